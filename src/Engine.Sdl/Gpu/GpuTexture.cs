/*
 * Copies an image into a mipmapped texture, converting it to premultiplied RGBA bytes on the way;
 * wrapping and filtering are left to the sampler bound beside it.
 */
namespace Gigglewick.Engine.Sdl;

/// <summary>A premultiplied picture in the graphics card's memory, its top row first.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;

    public GpuTexture(GL gl, SKImage image)
    {
        this.gl = gl;
        using var pixels = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // An image that cannot be read becomes plain magenta, which shows up on screen instead of
        // stopping the game.
        if (!image.ReadPixels(pixels.Info, pixels.GetPixels())) pixels.Erase(SKColors.Magenta);
        Handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Handle);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Handle { get; }

    public void Dispose() => gl.DeleteTexture(Handle);
}
