/*
 * Compiles a ShaderSource through Raylib, then connects the program to the shared shadow texture
 * unit and frame block. Callers look up places with Find, and must call Use before Set, which
 * writes to whichever program is in use.
 */
using Raylib_cs;

namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>A shader program that the driver has compiled.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int FrameSlot = 0;
    public const int ShadowUnit = 1;

    private readonly uint name;

    public ShaderProgram(ShaderSource source)
    {
        name = Raylib.LoadShaderFromMemory(source.Vertex, source.Fragment).Id;
        // Raylib can answer a failed compile with its default shader, which would otherwise draw
        // wrongly without a word.
        if (name == 0 || name == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The graphics driver refused {source.VertexFile} with {source.FragmentFile}.");
        }

        Use();
        Gl.Uniform1i(Find("shadowMap"), ShadowUnit);
        fixed (byte* block = "Frame"u8)
        {
            // A program without the block answers 0xFFFFFFFF, which is -1 as an int and is
            // skipped.
            if (Gl.GetUniformBlockIndex((int)name, block) is >= 0 and var index)
            {
                Gl.UniformBlockBinding((int)name, index, FrameSlot);
            }
        }
    }

    public static void Set(int place, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4fv(place, values.Length, first);
        }
    }

    public static void Set(int place, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
        {
            Gl.UniformMatrix4fv(place, values.Length, 0, first);
        }
    }

    public int Find(string uniform) => Raylib.GetShaderLocation(new Shader { Id = name }, uniform);

    public void Use() => Gl.UseProgram((int)name);
}
