/*
 * Turns float samples into a 16-bit WAV file or a 1200-pixel-wide picture. Picture writes the
 * title, then has DrawWave and DrawSpectrum fill the two areas below it, and Draw saves the result
 * as a PNG. DrawOverview and Beside combine finished pictures into larger ones without disposing
 * them. The methods share constants but no state, and whoever receives a returned image must
 * dispose of it.
 */
using NWaves.Transforms;

namespace Gigglewick.Playtest;

/// <summary>Writes a sound as a WAV file, and draws it as a waveform over a spectrogram, so that it can be judged by eye.</summary>
static class SoundPictures
{
    const int Width = 1200, WaveHeight = 240, SpectrumHeight = 360, Margin = 40, Window = 1024, Hop = 256;
    const float TopHertz = 12000, FloorDecibels = -90;

    /// <summary>Sixteen-bit mono PCM, which every player opens.</summary>
    public static void WriteWav(string path, ReadOnlySpan<float> samples, int rate, int channels = 1)
    {
        using var file = new BinaryWriter(File.Create(path));
        // The length counts the values of all channels together, so stereo samples must come
        // interleaved. The RIFF size below is 36 more than the data: a 44-byte header less the 8
        // bytes of the tag and the size itself.
        int bytes = samples.Length * 2;
        file.Write("RIFF"u8);
        file.Write(36 + bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels);
        file.Write(rate);
        file.Write(rate * channels * 2);
        file.Write((short)(channels * 2));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(bytes);
        // The clamp comes before the cast because a value beyond full scale would not fit a short:
        // 1.5 is written as 32767, and -1 as -32767.
        foreach (float sample in samples) file.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }

    /// <summary>The waveform above, the spectrogram (up to 12 kHz, brighter is louder) below, with the name and length.</summary>
    public static void Draw(string path, string title, ReadOnlySpan<float> samples, int rate)
    {
        using var image = Picture(title, samples, rate);
        Save(image, path);
    }

    /// <summary>The pictures at half size, two abreast, so that all can be compared at a glance.</summary>
    public static void DrawOverview(string path, IReadOnlyList<SKImage> pictures)
    {
        // The first picture's height sets that of all cells, so the list must not be empty. Five
        // pictures take (5 + 1) / 2 = 3 rows.
        int width = Width / 2, height = pictures[0].Height / 2, rows = (pictures.Count + 1) / 2;
        using var surface = SKSurface.Create(new SKImageInfo(2 * width, rows * height));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var (index, picture) in pictures.Index())
            surface.Canvas.DrawImage(picture, new SKRect(index % 2 * width, index / 2 * height, (index % 2 + 1) * width, (index / 2 + 1) * height), sampling);
        using var image = surface.Snapshot();
        Save(image, path);
    }

    /// <summary>A picture, such as a contact sheet, with the sound's picture at its right, both from the top.</summary>
    public static SKImage Beside(SKImage picture, SKImage sound)
    {
        using var surface = SKSurface.Create(new SKImageInfo(picture.Width + sound.Width, Math.Max(picture.Height, sound.Height)));
        surface.Canvas.Clear(new SKColor(24, 26, 34));
        surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
        surface.Canvas.DrawImage(sound, picture.Width, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    public static SKImage Picture(string title, ReadOnlySpan<float> samples, int rate)
    {
        int height = Margin + WaveHeight + SpectrumHeight + Margin / 2;
        using var surface = SKSurface.Create(new SKImageInfo(Width, height));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(24, 26, 34));
        using var font = new SKFont(SKTypeface.Default, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText($"{title}   {samples.Length / (float)rate:0.00} s", 12, 27, SKTextAlign.Left, font, ink);

        DrawWave(canvas, samples, new SKRect(0, Margin, Width, Margin + WaveHeight));
        DrawSpectrum(canvas, samples, rate, new SKRect(0, Margin + WaveHeight, Width, Margin + WaveHeight + SpectrumHeight));

        return surface.Snapshot();
    }

    public static void Save(SKImage image, string path)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 90);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    static void DrawWave(SKCanvas canvas, ReadOnlySpan<float> samples, SKRect area)
    {
        using var axis = new SKPaint { Color = new SKColor(70, 74, 90) };
        using var full = new SKPaint { Color = new SKColor(200, 70, 70) };
        using var wave = new SKPaint { Color = new SKColor(110, 200, 255) };
        // Six pixels stay free above and below, so full scale reaches 114 pixels from the middle,
        // where the red lines lie.
        float middle = area.MidY, half = area.Height / 2 - 6;
        canvas.DrawLine(area.Left, middle, area.Right, middle, axis);
        canvas.DrawLine(area.Left, middle - half, area.Right, middle - half, full);
        canvas.DrawLine(area.Left, middle + half, area.Right, middle + half, full);
        for (int x = 0; x < Width; x++)
        {
            // Each pixel column takes its share of the samples, and at least one when there are
            // fewer samples than columns. The long matters because an int product would overflow
            // beyond about 1.79 million samples.
            int from = (int)((long)samples.Length * x / Width), to = Math.Max(from + 1, (int)((long)samples.Length * (x + 1) / Width));
            // This is reached only for an empty sound, since x stays below Width.
            if (from >= samples.Length) break;
            var column = samples[from..Math.Min(to, samples.Length)];
            // Starting both at 0 ties each bar to the axis, even where all its samples have the
            // same sign.
            float low = 0, high = 0;
            foreach (float sample in column) (low, high) = (MathF.Min(low, sample), MathF.Max(high, sample));
            // Y grows downwards, so the highest sample gives the upper end. The extra pixel gives
            // a silent column a line to show.
            canvas.DrawLine(x, middle - high * half, x, middle - low * half + 1, wave);
        }
    }

    static void DrawSpectrum(SKCanvas canvas, ReadOnlySpan<float> samples, int rate, SKRect area)
    {
        var fft = new RealFft(Window);
        float[] frame = new float[Window], real = new float[Window], imaginary = new float[Window];
        // Whole windows are counted, but a sound shorter than one still gets a column, filled up
        // with zeros. 48000 samples make (48000 - 1024) / 256 + 1 = 184 columns, stretched to the
        // area's width at the end.
        int columns = Math.Max(1, (samples.Length - Window) / Hop + 1), rows = (int)area.Height;
        using var bitmap = new SKBitmap(columns, rows);
        for (int column = 0; column < columns; column++)
        {
            for (int i = 0; i < Window; i++)
            {
                int at = column * Hop + i;
                // The window fades the frame to zero at both ends; hard edges would smear a tone
                // over many bins.
                float hann = 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / (Window - 1));
                frame[i] = at < samples.Length ? samples[at] * hann : 0;
            }
            fft.Direct(frame, real, imaginary);
            for (int row = 0; row < rows; row++)
            {
                // Row 0 is the highest pitch. At 48000 Hz the rows run from bin 255 down to bin 0.
                // At rates below 24000 Hz, TopHertz lies beyond the last useful bin, and the
                // minimum holds the index at 512.
                int bin = Math.Min(Window / 2, (int)((1 - (row + 0.5f) / rows) * TopHertz / rate * Window));
                // A full-scale sine under this window peaks at a magnitude of about Window / 4, so
                // dividing by the square of that puts it at 0 decibels.
                float power = (real[bin] * real[bin] + imaginary[bin] * imaginary[bin]) / (Window * Window / 16f);
                // The small addend keeps the logarithm of silence finite, at -120 decibels, which
                // is below the floor.
                float decibels = 10 * MathF.Log10(power + 1e-12f);
                // 0 decibels gives a share of 1, -45 gives 0.5, and -90 or less gives 0.
                bitmap.SetPixel(column, row, Heat(Math.Clamp(1 - decibels / FloorDecibels, 0, 1)));
            }
        }
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, new SKRect(0, 0, columns, rows), area, new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Black through purple and orange to pale yellow.</summary>
    static SKColor Heat(float share)
    {
        // The channels rise at different points: share 0 is black, 0.5 is about (204, 0, 180), and
        // 1 is (255, 235, 55).
        float r = Math.Clamp(share * 2.2f - 0.3f, 0, 1), g = Math.Clamp(share * 2 - 1, 0, 1), b = Math.Clamp(MathF.Sin(share * MathF.PI) * 0.9f, 0, 1);
        return new((byte)(r * 255), (byte)(g * 235), (byte)(b * 200 + g * 55));
    }
}
