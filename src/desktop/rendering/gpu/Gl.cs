/*
 * Reaches OpenGL functions through the pointers that Raylib's own native library holds, so that
 * the renderer can call them directly. Static initialisers run from top to bottom: the library is
 * loaded, Find reads each pointer out of it once, and the device's name is asked for last. A
 * pointer is copied as it stands at that moment, so only the constants may be touched before the
 * window has opened and the pointers are filled in.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>The few OpenGL calls that Raylib loads but does not wrap. They can be used once the window is open.</summary>
static unsafe class Gl
{
    public const int Triangles = 0x0004, UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406, Rgba = 0x1908;
    public const int Front = 0x0404, Back = 0x0405, PolygonOffsetFill = 0x8037, ColourBufferBit = 0x4000, Nearest = 0x2600;
    public const int ArrayBuffer = 0x8892, UniformBuffer = 0x8A11, StreamDraw = 0x88E0;
    /// <summary>
    /// Framebuffer binds for reading and drawing at once. The next two bind one side each, which
    /// lets a blit go from one buffer to another.
    /// </summary>
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int Rgba8 = 0x8058, Depth24 = 0x81A6, ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const int CommandsComplete = 0x9117;

    const int RendererName = 0x1F01;

    /// <summary>
    /// Has to stay above the pointers: static fields are set in textual order, and Find needs this
    /// handle.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("Flush");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("Enable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("Disable");
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find("CullFace");
    public static readonly delegate* unmanaged<int, int, nint> FenceSync = (delegate* unmanaged<int, int, nint>)Find("FenceSync");
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find("DeleteSync");

    /// <summary>
    /// The last argument is a timeout in nanoseconds. Without flags the wait does not flush, so the
    /// fence has to be flushed beforehand.
    /// </summary>
    public static readonly delegate* unmanaged<nint, int, ulong, int> ClientWaitSync =
        (delegate* unmanaged<nint, int, ulong, int>)Find("ClientWaitSync");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("PolygonOffset");

    /// <summary>
    /// The last argument is a byte offset into the bound vertex array's index buffer, so 0 starts
    /// at the first index.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("DrawElements");

    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("BufferData");

    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase =
        (delegate* unmanaged<int, int, uint, void>)Find("BindBufferBase");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("GenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("BindRenderbuffer");

    /// <summary>
    /// The second argument is the number of samples, and 0 gives an ordinary buffer with one value
    /// to a pixel.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("RenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("FramebufferRenderbuffer");

    /// <summary>
    /// Takes two corners of the source, two of the destination, the mask and the filter.
    /// Multisampled sources need both rectangles to be the same size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("BlitFramebuffer");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("ReadPixels");

    /// <summary>What the driver calls the device that draws.</summary>
    public static string DeviceName { get; } =
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("GetString"))(RendererName)) ?? "";

    /// <summary>
    /// The export is a variable that holds the function's address, not the function itself, hence
    /// the extra read. An unknown name throws, which leaves the whole type unusable.
    /// </summary>
    static nint Find(string name) => *(nint*)NativeLibrary.GetExport(Library, "glad_gl" + name);
}
