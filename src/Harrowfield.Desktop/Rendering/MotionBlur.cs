/*
 * Shrinks the window's picture into a small texture, then draws that texture back over the whole
 * window through the blur shader. The constructor makes the driver's objects, so it needs an open
 * window.
 */
namespace Harrowfield.Desktop.Rendering;

/// <summary>Streaks the picture in the window towards its edges, from a small copy of it.</summary>
internal sealed unsafe class MotionBlur
{
    private static readonly PixelSize CopySize = new(512, 256);

    public static readonly ShaderSource Source = new("screen.vert", "blur.frag");

    private readonly ShaderProgram program = new(Source);
    private readonly int noVertices = Gl.Make(Gl.GenVertexArrays);
    private readonly int framebuffer = Gl.Make(Gl.GenFramebuffers);
    private readonly int copy = Gl.MakeTexture(Gl.Linear, Gl.HoldEdge);

    public MotionBlur()
    {
        // Null pixels only reserve the room, which each Draw fills.
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, CopySize.Width, CopySize.Height, 0, Gl.Rgba, Gl.Bytes, null);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourSlot, Gl.Texture2D, copy, 0);
    }

    public void Draw(PixelSize window)
    {
        // The copy comes first, as the shader cannot read the window while drawing to it.
        RenderTarget.Copy(0, window, framebuffer, CopySize);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, window.Width, window.Height);
        program.Use();
        Gl.BindTexture(Gl.Texture2D, copy);
        // No vertex buffer is set up; a vertex array is bound because core OpenGL refuses to draw
        // without one.
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
