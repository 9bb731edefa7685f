/*
 * Binds OpenGL by hand: when the class is first used, its static fields load the system's library
 * and fill a table of raw function pointers, each looked up by name through Find. Callers go
 * through the pointers directly, and a call acts on whichever context is current on the calling
 * thread. The small methods at the end wrap the patterns that need a pointer or a fixed order,
 * such as making one object, filling a buffer, laying out a vertex, or ordering work between two
 * contexts with Fence and After.
 */
using System.Runtime.InteropServices;

namespace Jumpseat.Desktop;

/// <summary>The OpenGL 3.3 functions that the renderer calls. They can be used once a window is open.</summary>
static unsafe class Gl
{
    /// <summary>
    /// These values are set by the OpenGL headers and go to the driver as they are, so none can be
    /// renumbered.
    /// </summary>
    public const uint Triangles = 4, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Bits of the mask that Clear and BlitFramebuffer take, to be joined with |: all three
    /// together make 0x4500.
    /// </summary>
    public const uint DepthBit = 0x100, StencilBit = 0x400, ColorBit = 0x4000;
    public const uint CullFace = 0xB44, DepthTest = 0xB71, StencilTest = 0xB90, Blend = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    public const uint LessOrEqual = 0x203, NotEqual = 0x205, Always = 0x207, Keep = 0x1E00, Replace = 0x1E01;
    /// <summary>
    /// Zero, One and OneMinusSourceAlpha are blend factors here, not plain numbers or booleans.
    /// </summary>
    public const uint Clockwise = 0x900, CounterClockwise = 0x901, Zero = 0, One = 1, OneMinusSourceAlpha = 0x303;
    public const uint Texture2D = 0xDE1, Texture2DMultisample = 0x9100, Rgba = 0x1908, Rgba8 = 0x8058;
    public const uint Depth24Stencil8 = 0x88F0, DepthStencil = 0x84F9, UnsignedInt248 = 0x84FA;
    public const uint MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const uint Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const uint ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint ReadFramebuffer = 0x8CA8, Framebuffer = 0x8D40, Renderbuffer = 0x8D41;
    public const uint SyncGpuCommandsComplete = 0x9117;
    /// <summary>
    /// The one timeout that glWaitSync accepts; it means that the driver's own limit applies.
    /// </summary>
    public const ulong TimeoutIgnored = ulong.MaxValue;
    public const uint ColorAttachment = 0x8CE0, DepthStencilAttachment = 0x821A, Renderer = 0x1F01, MaxSamples = 0x8D57;

    /// <summary>
    /// Must stay above the function pointers: static initialisers run from top to bottom, and each
    /// Find below reads this handle.
    /// </summary>
    static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    /// <summary>
    /// OpenGL's booleans are one byte wide, so they are passed as byte, 0 or 1, here and in the
    /// other signatures that take a flag.
    /// </summary>
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    /// <summary>
    /// Takes the source and target factors for colour, then the same for alpha. With
    /// BlendPremultiplied, a half-covering white (colour 0.5, alpha 0.5) over white gives 0.5 + 1 ×
    /// (1 − 0.5) = 1. When alpha is erased, its source factor is Zero, so a target alpha of 1
    /// becomes 0 + 1 × 0.5 = 0.5.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> BlendFuncSeparate =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glBlendFuncSeparate");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<double, double, void> DepthRange = (delegate* unmanaged<double, double, void>)Find("glDepthRange");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<uint, int, uint, void> StencilFunc = (delegate* unmanaged<uint, int, uint, void>)Find("glStencilFunc");
    public static readonly delegate* unmanaged<uint, uint, uint, void> StencilOp = (delegate* unmanaged<uint, uint, uint, void>)Find("glStencilOp");
    /// <summary>
    /// Returns a pointer to zero-terminated text that belongs to the driver and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find("glGetString");
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<uint, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<uint, uint, nint>)Find("glFenceSync");
    /// <summary>
    /// Holds back the context's command queue on the driver's side and returns at once; the calling
    /// thread does not sleep.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, void> WaitSync = (delegate* unmanaged<nint, uint, ulong, void>)Find("glWaitSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync");

    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer, not an address in
    /// memory. That buffer is recorded in the bound vertex array, so both must be bound before the
    /// call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<uint, int, int, void> DrawArrays = (delegate* unmanaged<uint, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// The last argument is a byte offset into the element buffer of the bound vertex array, and
    /// the count is of indices, not triangles.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");

    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// A last argument of 0 reserves storage without filling it, so the pixels are undefined until
    /// something writes them.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, nint, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, nint, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, byte, void> TexImage2DMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, byte, void>)Find("glTexImage2DMultisample");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Takes two corners of the source and then two of the target, not widths and heights. It reads
    /// from the framebuffer bound for reading and writes to the one bound for drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, nint, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, nint, void>)Find("glReadPixels");

    /// <summary>
    /// Picks one of the two pointers, then calls it. The state stays set in the context until it is
    /// switched again.
    /// </summary>
    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <param name="erasesAlpha">What is drawn takes alpha out of the picture instead of adding its own.</param>
    public static void BlendPremultiplied(bool erasesAlpha = false) =>
        BlendFuncSeparate(One, OneMinusSourceAlpha, erasesAlpha ? Zero : One, OneMinusSourceAlpha);

    /// <summary>Makes one object with a function of the <c>Gen</c> family.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        // Generators write an array of ids. A count of 1 with the address of a local makes that
        // local the whole array.
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The parameter is a copy on the stack, so its address holds for the length of the call.
    /// OpenGL silently ignores an id of 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>Marks the end of what this context has been given so far, where another can wait for it.</summary>
    public static nint Fence()
    {
        // The condition and the zero flags are the only values that OpenGL accepts here.
        var fence = FenceSync(SyncGpuCommandsComplete, 0);
        // Without the flush, the fence could stay in this context's unsent commands, and another
        // context waiting for it might wait for ever.
        Flush();
        return fence;
    }

    /// <summary>Lets nothing given to this context from now on be done before what another gave it up to a fence.</summary>
    public static void After(nint fence)
    {
        // Only commands given after this call are held back. The flags must be 0.
        WaitSync(fence, 0, TimeoutIgnored);
        // This uses the fence up, so each one may be passed to After only once. Deleting it
        // straight away is allowed: OpenGL keeps it until no wait depends on it.
        DeleteSync(fence);
    }

    /// <summary>
    /// The first parameter is a binding target such as ArrayBuffer or ElementBuffer, not an id, so
    /// the buffer to fill must already be bound there. The call replaces its whole storage: 3
    /// elements of 12 bytes make a buffer of 36.
    /// </summary>
    public static void Upload<T>(uint buffer, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        // Pinning keeps the garbage collector from moving the data during the call. OpenGL copies
        // it before returning, so nothing needs to stay pinned afterwards. An empty span gives a
        // null pointer and a size of 0.
        fixed (T* first = data)
            BufferData(buffer, data.Length * sizeof(T), first, usage);
    }

    /// <summary>Describes the bound buffer's vertices, whose fields lie one after another.</summary>
    public static void DescribeVertex<T>(params ReadOnlySpan<(uint Type, int Count)> fields) where T : unmanaged
    {
        // Bytes from the start of a vertex to the current field. Fields of 3 floats, 2 floats and
        // 4 bytes start at 0, 12 and 20 and end at 24, which should equal the size of T; the
        // fields must be listed in the order in which T stores them, without gaps.
        var offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            // A field's place in the list is its attribute number, so the order must also agree
            // with the input locations in the vertex shader.
            EnableVertexAttribArray((uint)i);
            // The 0 after the type turns normalising off: a byte of 255 reaches the shader as
            // 255.0, not 1.0. The stride is the size of T, whatever the fields add up to.
            VertexAttribPointer((uint)i, fields[i].Count, fields[i].Type, 0, sizeof(T), offset);
            // Any type other than Float is counted as one byte per component, so only byte-sized
            // types may stand beside it.
            offset += fields[i].Count * (fields[i].Type == Float ? sizeof(float) : sizeof(byte));
        }
    }

    /// <summary>
    /// Tries the library's own exports first, then asks the system's lookup function. Glx uses it
    /// too, for a function that the library may not export.
    /// </summary>
    public static nint Find(string name)
    {
        // On Windows, opengl32.dll exports only the functions of OpenGL 1.1, and wglGetProcAddress
        // does not return those, so both ways are needed.
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;

        // On Windows this lookup works only while a context is current. The results are kept in
        // readonly fields, so the class must not be touched before then. GetExport throws if the
        // lookup function itself is missing.
        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup expects a C string, and GetBytes adds no terminator, hence the zero at the
        // end of the name.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
