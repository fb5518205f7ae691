/*
 * Wraps a framebuffer that can be drawn on, copied to another framebuffer or read back as an
 * image. The public constructor makes a framebuffer with its own colour and depth-stencil buffers,
 * which Dispose frees, while OfWindow wraps framebuffer 0 and owns nothing. The size is fixed when
 * the target is made.
 */
namespace Gigglewick.Engine.Sdl;

/// <summary>Something to draw on, with depth and stencil: a picture of its own, or the window's.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint color, depth;

    /// <param name="samples">0 for no multisampling.</param>
    public RenderTarget(GL gl, int width, int height, int samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so this comes first. It is still bound when the
        // constructor ends.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    /// <summary>
    /// Leaves Framebuffer at 0, by which Dispose knows that there is nothing to free.
    /// </summary>
    RenderTarget(GL gl, int width, int height) => (this.gl, Width, Height) = (gl, width, height);

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The window's own pictures, which are shown in turn. Drawing there spares a copy of each frame.</summary>
    public static RenderTarget OfWindow(GL gl, int width, int height) => new(gl, width, height);

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Also resolves multisampling. Framebuffer 0 is the window.</summary>
    public void CopyTo(uint framebuffer)
    {
        // The scissor also clips a blit, so a rectangle left switched on would cut the copy short.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Resolving needs source and destination rectangles of the same size. Afterwards reading
        // and drawing go to different framebuffers, so call Bind before drawing here again.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Only for a target without multisampling.</summary>
    public SKImage Read()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var upsideDown = new SKBitmap(info);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());

        using var upright = new SKBitmap(info);
        Span<byte> from = upsideDown.GetPixelSpan(), to = upright.GetPixelSpan();
        // OpenGL gives the bottom row first. With a height of 4, row 0 goes to row 3 and row 3 to
        // row 0.
        for (int row = 0; row < Height; row++)
            from.Slice(row * info.RowBytes, info.RowBytes).CopyTo(to[((Height - 1 - row) * info.RowBytes)..]);
        // Lets the image share the bitmap's pixels instead of copying them; they outlive the
        // bitmap for as long as the image holds them.
        upright.SetImmutable();
        return SKImage.FromBitmap(upright);
    }

    public void Dispose()
    {
        if (Framebuffer == 0) return;
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    /// <summary>
    /// Both attachments get the same number of samples, without which the framebuffer would be
    /// incomplete.
    /// </summary>
    uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
