namespace Gigglewick.Platform;

/// <summary>Videos of our own for the demo ads: a joke-shop product on a poster, with a bar that runs to the clip's end.</summary>
public static class DemoVideos
{
    /// <param name="product">Which of the joke shop's products it praises; any number will do.</param>
    public static VideoClip Product(int product, float seconds)
    {
        var ad = HouseAd.All[Math.Abs(product) % HouseAd.All.Length];
        return new(ad.Product, seconds, screen =>
        {
            var frame = screen.Child("Video");
            frame.PosterBackground(ad.Color, y: 110);
            var title = frame.Heading(ad.Product, 128).At(0, 610).Sized(980, 190).Tilted(3);
            var picture = frame.Icon(ad.Picture, 680).At(0, 110);
            frame.Sparkles(y: 110);
            frame.Panel().At(0, -430).Sized(880, 230).Label(ad.Slogan, 56).Inset(50, 20, 50, 20);
            var played = frame.ProgressBar(out var track, Theme.Gold);
            track.At(Anchor.Bottom, 0, 150).Sized(760, 50);
            return time =>
            {
                // The product rocks and swells in the video's own time, so a paused video holds its picture.
                float beat = MathF.Sin(time * MathF.Tau / 1.4f);
                picture.Owner.LocalRotation = Quaternion.Euler(new(0, 0, 6 * beat));
                picture.Owner.LocalScale = new(1 + 0.06f * MathF.Abs(beat), 1 + 0.06f * MathF.Abs(beat), 1);
                title.Owner.LocalScale = new(1 + 0.04f * MathF.Sin(time * 5), 1 + 0.04f * MathF.Sin(time * 5), 1);
                played.Fill = seconds > 0 ? time / seconds : 1;
            };
        });
    }
}
