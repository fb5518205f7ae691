using SkiaSharp;

namespace Gigglewick.Engine.Graphics;

/// <summary>
/// A picture for a material or the UI. It never changes, so one may be kept in a static field; a <see cref="PixelTexture"/> may not.
/// Hold on to its <see cref="Image"/> only for as long as it is shown.
/// </summary>
[SharedByClones]
[SharedByWorlds("Immutable once drawn.")]
public class Texture
{
    static readonly Texture Missing = Paint(64, 64, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Magenta };
        canvas.Clear(SKColors.White);
        canvas.DrawRect(0, 0, 32, 32, paint);
        canvas.DrawRect(32, 32, 32, 32, paint);
    });

    readonly SKImage? image;

    public Texture(SKImage image) => this.image = image;

    /// <summary>For pictures that are only drawn when they are first shown.</summary>
    private protected Texture() { }

    /// <summary>Asking may draw the picture, so leave that to whatever shows it.</summary>
    public virtual SKImage Image => image!;

    public virtual int Width => Image.Width;
    public virtual int Height => Image.Height;

    /// <summary>Changes whenever the picture does; see <see cref="PixelTexture"/>.</summary>
    public virtual int Version => 0;

    /// <exception cref="InvalidDataException">The bytes are not a PNG or JPEG picture.</exception>
    public static Texture Decode(byte[] encoded) =>
        new((encoded.Length > 0 ? SKImage.FromEncodedData(encoded) : null) ?? throw new InvalidDataException("It is not a picture."));

    /// <summary>A picture in the resources folder. A missing one is logged once and shows as magenta checks.</summary>
    public static Texture Load(string path) => Resources.LoadPicture(path) ?? Missing;

    /// <summary>
    /// A picture painted on a clear canvas, in pixels from the top left, when it is first shown: without a window, never.
    /// </summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint) => new Painted(width, height, paint);

    public static Texture Solid(Color color) => Paint(1, 1, canvas => canvas.Clear(new SKColorF(color.R, color.G, color.B, color.A)));

    /// <summary>
    /// Its pixels are kept only while something that shows it holds them, and painted again when it is next shown: a long session
    /// visits every level, and would otherwise keep every level's pictures to the end.
    /// </summary>
    sealed class Painted(int width, int height, Action<SKCanvas> paint) : Texture
    {
        readonly WeakReference<SKImage?> drawn = new(null);

        public override SKImage Image
        {
            get
            {
                if (drawn.TryGetTarget(out var image)) return image;
                image = Draw();
                drawn.SetTarget(image);
                return image;
            }
        }
        public override int Width => width;
        public override int Height => height;

        SKImage Draw()
        {
            using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888));
            Guard.Run(paint, surface.Canvas, "Painting a texture");
            return surface.Snapshot();
        }
    }
}
