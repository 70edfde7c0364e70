/*
 * Wraps the driver's OpenGL calls, which are held as function pointers, in short helpers for
 * making, filling and freeing objects. Find turns a call's name into its address, and TryFind
 * turns a failed search into null for calls that may be missing. The static pointers are looked up
 * as the class is initialised, and Windows answers only for a current context, so the window must
 * exist before the first use. The helpers share the driver's bindings: Fill and MakeTexture leave
 * their object bound, and Describe relies on what is bound already.
 */
using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Rendering.OpenGl;

internal static unsafe partial class Gl
{
    public const int DepthTest = 0x0B71, Culling = 0x0B44, Blending = 0x0BE2, DepthOffset = 0x8037, Scissoring = 0x0C11;
    public const int ColourBit = 0x4000, DepthBit = 0x0100, StencilBit = 0x0400;
    public const int Anticlockwise = 0x0404, Clockwise = 0x0405;
    public const int One = 1, SourceAlpha = 0x0302, RestOfSourceAlpha = 0x0303;
    public const int Triangles = 4, Bytes = 0x1401, Shorts = 0x1403, Ints = 0x1405, Floats = 0x1406;

    public const int VertexBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11;
    /// <summary>
    /// These are hints on usage, not limits: a buffer first filled as WrittenOnce may be filled
    /// again later.
    /// </summary>
    public const int WrittenOnce = 0x88E4, WrittenEachFrame = 0x88E0;

    public const int Texture2D = 0x0DE1, FirstTextureUnit = 0x84C0;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth = 0x1902, Depth16 = 0x81A5, DepthAndStencil = 0x88F0;
    public const int MagnifyFilter = 0x2800, ShrinkFilter = 0x2801, WrapU = 0x2802, WrapV = 0x2803, FinestLevel = 0x813C;
    public const int LevelBias = 0x8501;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearInNearestLevel = 0x2701, LinearAcrossLevels = 0x2703;
    public const int Repeat = 0x2901, HoldEdge = 0x812F, Anisotropy = 0x84FE, CompareMode = 0x884C, CompareDepth = 0x884E;

    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColourSlot = 0x8CE0, DepthSlot = 0x8D00, DepthAndStencilSlot = 0x821A;

    private const int RendererName = 0x1F01, AllCallsDone = 0x9117, TimedOut = 0x911B;

    public static string DeviceName => Marshal.PtrToStringUTF8((nint)GetString(RendererName)) ?? "";

    /// <summary>Makes one object with one of the Gen calls.</summary>
    public static int Make(delegate* unmanaged<int, int*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with one of the Delete calls.</summary>
    public static void Free(delegate* unmanaged<int, int*, void> delete, int name) => delete(1, &name);

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>Sets the driver to work on all calls so far, and waits at most the given time for it to finish them.</summary>
    public static bool FinishesWithin(TimeSpan patience)
    {
        var fence = FenceSync(AllCallsDone, 0);
        // Without the flush the fence could sit unsent in the queue, and the wait below, which is
        // given no flag to flush, would run out its time.
        Flush();
        // The driver counts in nanoseconds, so 5 ms is passed as 5,000,000. A negative time
        // becomes 0, which only asks and does not wait.
        var finished = ClientWaitSync(fence, 0, (long)Math.Max(0, patience.TotalNanoseconds)) != TimedOut;
        DeleteSync(fence);
        return finished;
    }

    /// <summary>
    /// Replaces the buffer's whole storage, whatever its size was, and leaves it bound to the given
    /// kind. An index buffer is thereby also tied to the bound vertex array.
    /// </summary>
    public static void Fill<T>(int kind, int buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        BindBuffer(kind, buffer);
        fixed (T* first = data)
        {
            BufferData(kind, data.Length * sizeof(T), first, usage);
        }
    }

    /// <summary>Says where a shader's input lies in the bound buffer's vertices. Bytes are read as 0 to 1.</summary>
    public static void Describe<T>(int slot, nint offset, int count, int type) where T : unmanaged
    {
        EnableVertexAttribArray(slot);
        // The driver notes the vertex buffer bound at this moment, so that buffer and the vertex
        // array must be bound first. Only Bytes are scaled, so 255 reaches the shader as 1.
        VertexAttribPointer(slot, count, type, (byte)(type == Bytes ? 1 : 0), sizeof(T), offset);
    }

    /// <summary>Makes a texture and leaves it bound.</summary>
    public static int MakeTexture(int shrinkFilter, int wrap)
    {
        var name = Make(GenTextures);
        BindTexture(Texture2D, name);
        TexParameteri(Texture2D, MagnifyFilter, Linear);
        TexParameteri(Texture2D, ShrinkFilter, shrinkFilter);
        TexParameteri(Texture2D, WrapU, wrap);
        TexParameteri(Texture2D, WrapV, wrap);
        return name;
    }

    private static nint Find(string name)
    {
        if (OperatingSystem.IsMacOS())
        {
            return NativeLibrary.GetExport(NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL"), name);
        }

        // The oldest calls are plain exports; the rest have to be asked of the driver.
        var (file, lookUp) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress") : ("libGL.so.1", "glXGetProcAddressARB");
        var library = NativeLibrary.Load(file);
        if (NativeLibrary.TryGetExport(library, name, out var address))
        {
            return address;
        }

        // The look-up reads up to a zero byte, which GetBytes does not add by itself.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookUp))(text);
        }
    }
}
