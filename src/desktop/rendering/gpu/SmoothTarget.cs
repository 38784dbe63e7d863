using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>A multisampled picture off the screen. A window's own sampling is fixed before the device can be asked what it is.</summary>
public sealed unsafe class SmoothTarget : IDisposable
{
    const int Samples = 4;
    const uint Screen = 0;

    readonly uint sampled, resolved;
    readonly uint[] buffers;

    public SmoothTarget((int Width, int Height) size)
    {
        (Size, sampled, resolved) = (size, Rlgl.LoadFramebuffer(), Rlgl.LoadFramebuffer());
        buffers =
        [
            Attach(sampled, Gl.ColourAttachment, Gl.Rgba8, Samples),
            Attach(sampled, Gl.DepthAttachment, Gl.Depth24, Samples),
            Attach(resolved, Gl.ColourAttachment, Gl.Rgba8, 0),
        ];
    }

    public (int Width, int Height) Size { get; }

    /// <summary>What is drawn from now on goes here.</summary>
    public void Begin() => Rlgl.BindFramebuffer(Gl.Framebuffer, sampled);

    public void CopyToScreen()
    {
        // By way of a buffer of the same format, which some drivers insist on.
        Copy(sampled, resolved);
        Copy(resolved, Screen);
        Rlgl.BindFramebuffer(Gl.Framebuffer, Screen);
    }

    /// <summary>The pixels, packed as a texture's are, but from the bottom row up.</summary>
    public uint[] Read()
    {
        Copy(sampled, resolved);
        Rlgl.BindFramebuffer(Gl.Framebuffer, resolved);
        var pixels = new uint[Size.Width * Size.Height];
        fixed (uint* data = pixels)
            Gl.ReadPixels(0, 0, Size.Width, Size.Height, Gl.Rgba, Gl.UnsignedByte, data);
        return pixels;
    }

    public void Dispose()
    {
        fixed (uint* ids = (ReadOnlySpan<uint>)[sampled, resolved])
            Gl.DeleteFramebuffers(2, ids);
        fixed (uint* ids = buffers)
            Gl.DeleteRenderbuffers(buffers.Length, ids);
    }

    uint Attach(uint target, int attachment, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Size.Width, Size.Height);
        Rlgl.BindFramebuffer(Gl.Framebuffer, target);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }

    void Copy(uint from, uint to)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, from);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, Gl.ColourBufferBit, Gl.Nearest);
    }
}
