/*
 * Looks up driver functions by name and keeps them as typed pointers, which the renderer's other
 * classes call like methods. The lookups are static field initialisers, so they run once, with the
 * class's first use, and not call by call. Nothing checks a signature against the driver's: the
 * type in the field and the type in the cast must both match the C declaration, or arguments
 * arrive garbled. OpenGL's enums and object names travel as int, its booleans as byte, and its
 * sizes and offsets in buffers as nint.
 */
namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>
/// The driver calls that the renderer makes. Raylib offers no 32-bit indices, depth comparison or multisampled targets,
/// so the world is drawn through these. They may be used only once the window is open.
/// </summary>
internal static unsafe partial class Gl
{
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    /// <summary>
    /// While the scissor test is on, this rectangle also bounds Clear and BlitFramebuffer, not only
    /// draws.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    /// <summary>
    /// Takes 0 or 1. At 0 a Clear leaves the depth as it was too, so writing must be on before
    /// depth is cleared.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("glDepthRange");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    /// <summary>
    /// The fence is an opaque handle as wide as a pointer, hence nint; zero means that none was
    /// made.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, nint> FenceSync =
        (delegate* unmanaged<int, int, nint>)Find("glFenceSync");
    /// <summary>
    /// The long is a timeout in nanoseconds, so 1,000,000 waits at most a millisecond. The fence's
    /// own commands must have been flushed, or the wait may run out for nothing.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, long, int> ClientWaitSync =
        (delegate* unmanaged<nint, int, long, int>)Find("glClientWaitSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find("glCullFace");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// The first number scales with the triangle's slope, the second with the smallest step that
    /// the depth buffer can tell apart.
    /// </summary>
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    /// <summary>
    /// The bytes end in a zero and belong to the driver, so they are read or copied but not freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find("glGetString");

    /// <summary>
    /// The Gen and Delete calls share this shape, a count and a pointer to that many names, which
    /// lets Make and Free take them as arguments.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GenBuffers =
        (delegate* unmanaged<int, int*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteBuffers =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, int, void> BindBuffer =
        (delegate* unmanaged<int, int, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, int, int, void> BindBufferBase =
        (delegate* unmanaged<int, int, int, void>)Find("glBindBufferBase");
    /// <summary>
    /// The size is in bytes: 100 indices of 32 bits need 400. Null data reserves the room without
    /// filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, int*, void> GenVertexArrays =
        (delegate* unmanaged<int, int*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, int*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> BindVertexArray =
        (delegate* unmanaged<int, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The byte says whether whole numbers are scaled to fractions; then come the stride and offset
    /// in bytes. Three floats that follow three others in a vertex have stride 24 and offset 12.
    /// The buffer bound at the time of the call is the one remembered.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an index: starting at
    /// the sixth 32-bit index means 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");

    public static readonly delegate* unmanaged<int, int*, void> GenTextures =
        (delegate* unmanaged<int, int*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, int*, void> DeleteTextures =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteTextures");
    /// <summary>
    /// Expects the enum of a texture unit, while Uniform1i gives a sampler the unit's plain number.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, int, void> BindTexture =
        (delegate* unmanaged<int, int, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// In order: target, level, stored format, width, height, border (which must be 0), then the
    /// format, type and address of the pixels given. Null pixels leave the contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    /// <summary>
    /// For settings with a fraction, such as a level bias of -0.35, which the integer call could
    /// not carry.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterf =
        (delegate* unmanaged<int, int, float, void>)Find("glTexParameterf");
    /// <summary>
    /// Works from the base level, so that must be uploaded first. A 512 by 256 picture gains nine
    /// levels, down to 1 by 1.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<int, int*, void> GenFramebuffers =
        (delegate* unmanaged<int, int*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteFramebuffers");
    /// <summary>
    /// Name 0 stands for the window's own framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer =
        (delegate* unmanaged<int, int, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, int, int, int, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, int, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int*, void> GenRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, int*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, int*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, int, void> BindRenderbuffer =
        (delegate* unmanaged<int, int, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// The second argument is the number of samples, ahead of format, width and height.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    /// <summary>
    /// Each rectangle is given by two corners, not a corner and a size; the mask and filter follow.
    /// Copying depth needs the nearest filter, and multisampled pictures cannot be scaled on the
    /// way.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Find("glUseProgram");
    /// <summary>
    /// Uniform calls write to the program in use, so UseProgram goes first; location -1 is silently
    /// ignored.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is of vectors, not floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("glUniform4fv");
    /// <summary>
    /// The byte asks for a transpose. With 0, the rows of a Matrix4x4 become GLSL's columns, which
    /// suits its row-vector layout to shaders that multiply matrix by column.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    /// <summary>
    /// The name must end in a zero byte. A block that the program lacks comes back as -1 in an int.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*, int> GetUniformBlockIndex =
        (delegate* unmanaged<int, byte*, int>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Ties a program's block to a numbered slot; BindBufferBase must put the buffer in the same
    /// slot.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> UniformBlockBinding =
        (delegate* unmanaged<int, int, int, void>)Find("glUniformBlockBinding");
}
