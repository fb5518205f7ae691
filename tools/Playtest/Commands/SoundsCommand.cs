/*
 * Writes the kit's sounds as WAV files with a picture of each and an overview of all, or does the
 * same for one raw recording. The command chooses between the two: Run goes through the kit, and
 * DrawRecording handles the file given with --recording. Both pass mono samples to SoundPictures
 * and print each path once its file is written.
 */
using Gigglewick.Content.Kit;

using System.CommandLine;

namespace Gigglewick.Playtest;

public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = CommonOptions.Out();
        var recording = new Option<FileInfo>("--recording")
        {
            Description = "Draws this recording instead: raw 32-bit float stereo at 48 kHz, as SDL's disk audio driver writes it.",
        };
        var beside = new Option<FileInfo>("--beside")
        {
            Description = "With --recording: also draws the recording at the right of this picture, such as the contact sheet of the route played.",
        };
        var command = new Command("sounds", "Writes every sound of the kit as a WAV file, and draws its waveform and spectrogram, and all of them in sounds.png.")
        {
            folder, recording, beside,
        };
        command.SetAction(given =>
        {
            string path = given.GetRequiredValue(folder).FullName;
            // Without --recording the kit is drawn and --beside has no effect.
            if (given.GetValue(recording) is { } raw) DrawRecording(raw.FullName, given.GetValue(beside)?.FullName, path, Console.Out);
            else Run(path, Console.Out);
        });
        return command;
    }

    /// <summary>Prints each file that it writes.</summary>
    public static void Run(string folder, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        // The clips are prepared asynchronously, and the loop below reads their samples, so this
        // blocks until they are ready.
        Sounds.Prepare().Wait();
        // The pictures stay undisposed until the overview is drawn, since it is made from the same
        // images.
        List<SKImage> pictures = [];
        foreach (var sound in Sounds.All.OrderBy(sound => sound.Kind))
        {
            string stem = Path.Combine(folder, sound.Name);
            SoundPictures.WriteWav(stem + ".wav", sound.Clip.Samples, AudioClip.SampleRate);
            pictures.Add(SoundPictures.Picture($"{sound.Name} ({sound.Kind})", sound.Clip.Samples, AudioClip.SampleRate));
            SoundPictures.Save(pictures[^1], stem + ".png");
            output.WriteLine(stem + ".wav");
            output.WriteLine(stem + ".png");
        }
        string overview = Path.Combine(folder, "sounds.png");
        SoundPictures.DrawOverview(overview, pictures);
        pictures.ForEach(picture => picture.Dispose());
        output.WriteLine(overview);
    }

    /// <summary>Mixes the recording down to mono for its picture, and writes it as a WAV beside it.</summary>
    static void DrawRecording(string raw, string? beside, string folder, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        var bytes = File.ReadAllBytes(raw);
        // One stereo frame is two 4-byte floats, so the length is cut down to a multiple of 8 and
        // a partial frame at the end is dropped: 1003 bytes give 1000, which is 250 floats or 125
        // mono samples.
        var stereo = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / 8 * 8));
        var mono = new float[stereo.Length / 2];
        // Left and right samples alternate, and their mean stays within the range of the two: 0.5
        // and -0.1 give 0.2.
        for (int i = 0; i < mono.Length; i++) mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        string stem = Path.Combine(folder, Path.GetFileNameWithoutExtension(raw));
        SoundPictures.WriteWav(stem + ".wav", mono, AudioClip.SampleRate);
        using var picture = SoundPictures.Picture($"Recording: {Path.GetFileName(raw)}", mono, AudioClip.SampleRate);
        SoundPictures.Save(picture, stem + ".png");
        output.WriteLine(stem + ".wav");
        output.WriteLine(stem + ".png");
        if (beside is null) return;
        // FromEncodedData returns null for data it cannot decode. The recording's own WAV and
        // picture are already written by then.
        using var sheet = SKImage.FromEncodedData(beside) ?? throw new PlaytestException($"{beside} is not a picture.");
        using var both = SoundPictures.Beside(sheet, picture);
        SoundPictures.Save(both, stem + ".beside.png");
        output.WriteLine(stem + ".beside.png");
    }
}
