namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>
/// Calls that only watch the driver. Any that a driver lacks is left null, and what would have used it is not done.
/// </summary>
internal static unsafe partial class Gl
{
    public const int NoError = 0, TimeElapsed = 0x88BF, FragmentShaderInvocations = 0x82F4;
    public const int QueryResult = 0x8866, QueryResultAvailable = 0x8867;
    private const int Extensions = 0x1F03, ExtensionCount = 0x821D;

    public static readonly delegate* unmanaged<int> GetError = (delegate* unmanaged<int>)TryFind("glGetError");
    public static readonly delegate* unmanaged<int, int*, void> GenQueries =
        (delegate* unmanaged<int, int*, void>)TryFind("glGenQueries");
    public static readonly delegate* unmanaged<int, int*, void> DeleteQueries =
        (delegate* unmanaged<int, int*, void>)TryFind("glDeleteQueries");
    public static readonly delegate* unmanaged<int, int, void> BeginQuery =
        (delegate* unmanaged<int, int, void>)TryFind("glBeginQuery");
    public static readonly delegate* unmanaged<int, void> EndQuery = (delegate* unmanaged<int, void>)TryFind("glEndQuery");
    public static readonly delegate* unmanaged<int, int, int*, void> GetQueryObjectiv =
        (delegate* unmanaged<int, int, int*, void>)TryFind("glGetQueryObjectiv");
    public static readonly delegate* unmanaged<int, int, ulong*, void> GetQueryObjectui64v =
        (delegate* unmanaged<int, int, ulong*, void>)TryFind("glGetQueryObjectui64v");
    private static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)TryFind("glGetIntegerv");
    private static readonly delegate* unmanaged<int, int, int, int*, void> GetFramebufferAttachmentParameteriv =
        (delegate* unmanaged<int, int, int, int*, void>)TryFind("glGetFramebufferAttachmentParameteriv");
    private static readonly delegate* unmanaged<int, int, byte*> GetStringi =
        (delegate* unmanaged<int, int, byte*>)TryFind("glGetStringi");

    public static bool HasQueries =>
        GenQueries != null && DeleteQueries != null && BeginQuery != null && EndQuery != null && GetQueryObjectiv != null
        && GetQueryObjectui64v != null;

    /// <summary>Whether the driver names the extension among its own.</summary>
    public static bool Offers(string extension)
    {
        if (GetIntegerv == null || GetStringi == null)
        {
            return false;
        }

        int count;
        GetIntegerv(ExtensionCount, &count);
        for (var i = 0; i < count; i++)
        {
            if (System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)GetStringi(Extensions, i)) == extension)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The bits of depth and stencil of an attachment of the bound framebuffer, and whether the framebuffer is
    /// multisampled; null if the driver cannot say.
    /// </summary>
    public static (int Depth, int Stencil, bool Multisampled)? DepthOf(int depthSlot, int stencilSlot)
    {
        const int DepthSize = 0x8216, StencilSize = 0x8217, SampleBuffers = 0x80A8;
        if (GetFramebufferAttachmentParameteriv == null || GetIntegerv == null)
        {
            return null;
        }

        int depth = 0, stencil = 0, sampleBuffers = 0;
        if (Attached(depthSlot))
        {
            GetFramebufferAttachmentParameteriv(Framebuffer, depthSlot, DepthSize, &depth);
        }

        if (Attached(stencilSlot))
        {
            GetFramebufferAttachmentParameteriv(Framebuffer, stencilSlot, StencilSize, &stencil);
        }

        GetIntegerv(SampleBuffers, &sampleBuffers);
        return (depth, stencil, sampleBuffers > 0);

        // Asked of an attachment that is not there, a driver answers with an error.
        static bool Attached(int slot)
        {
            const int ObjectType = 0x8CD0;
            var type = 0;
            GetFramebufferAttachmentParameteriv(Framebuffer, slot, ObjectType, &type);
            return type != 0;
        }
    }

    /// <summary>The driver's name for an error code.</summary>
    public static string ErrorName(int code) => code switch
    {
        0x0500 => "GL_INVALID_ENUM",
        0x0501 => "GL_INVALID_VALUE",
        0x0502 => "GL_INVALID_OPERATION",
        0x0503 => "GL_STACK_OVERFLOW",
        0x0504 => "GL_STACK_UNDERFLOW",
        0x0505 => "GL_OUT_OF_MEMORY",
        0x0506 => "GL_INVALID_FRAMEBUFFER_OPERATION",
        _ => $"error 0x{code:X}",
    };

    private static nint TryFind(string name)
    {
        try
        {
            // Some Windows drivers answer a small number in place of null for a call they lack.
            return Find(name) is var address && address is >= -1 and <= 3 ? 0 : address;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return 0;
        }
    }
}
