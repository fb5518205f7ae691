/*
 * Photographs a dressed figure before and after its skin changes look, and compares the colours
 * found at points on its body. A change of look is followed by a world step and then by Drawn,
 * which captures the picture, projects the point through the camera and averages the pixels there.
 * SoaksThrough then judges a dry and a wet colour by hue, lightness and saturation. The order
 * matters, since a colour can only be read while its look is worn.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Window.Tests;

/// <summary>A soaked figure as the player sees it: what he wears keeps its colour, only deeper and darker, and never goes brown.</summary>
public sealed class SoakingPictureTests : IDisposable
{
    /// <summary>
    /// These count the looks handed to Cast, from 1. The outfit test passes Looks.Wet twice so that
    /// number 2 exists there too.
    /// </summary>
    const int Coated = 1, Soaked = 2;

    readonly OffscreenRenderer studio = Needs.OpenGl();
    readonly TestWorld world = new();
    readonly Camera camera = new SceneObject("Camera").At(0, 1.1f, -2.6f).Add(new Camera { Background = Color.Black });

    public SoakingPictureTests() => Screen.Resize(270, 480);

    public void Dispose()
    {
        world.Dispose();
        studio.Dispose();
    }

    public static TheoryData<string> Outfits => new("Victim", "Grandpa", "Granny", "Neighbour", "Friend");

    [Theory]
    [MemberData(nameof(Outfits))]
    public void SoakedClothesKeepTheirHueDeeperAndDarkerWhateverHeWears(string outfit)
    {
        // Finds the public property by its name, so a name in Outfits without a matching property
        // fails here with a null reference.
        var appearance = (Appearance)typeof(Appearance).GetProperty(outfit)!.GetValue(null)!;
        var figure = Cast.Extra(new SceneObject("Set"), appearance, Looks.Wet, Looks.Wet);
        world.Step();
        // The shine has tests of its own; here only the colour counts.
        figure.Skin.SetMatValue(Soaked, MaterialProperties.OverlayGloss, 0, assignNow: false);
        // Look 2 has lost its gloss by now but is not yet worn, so these are still the dry
        // colours.
        var (shirt, trousers) = (Drawn(figure.Chest), Drawn(figure.Belt));

        figure.Skin.SetMat(Soaked);
        world.Step();
        SoaksThrough(shirt, Drawn(figure.Chest), $"{outfit}'s shirt");
        SoaksThrough(trousers, Drawn(figure.Belt), $"{outfit}'s trousers");
    }

    [Fact]
    public void ASoakingShinesAndOnHisBareArmsBarelyDarkens()
    {
        const int Wet = 1;
        var figure = Cast.Victim(new SceneObject("Set"), Looks.Wet);
        world.Step();
        // Halfway between the wrist and its parent joint, which lands on the bare arm.
        var forearm = (figure.LeftWrist.Position + figure.LeftWrist.Parent!.Position) / 2;
        var dry = Drawn(forearm);

        figure.Skin.SetMat(Wet);
        world.Step();
        var wet = Drawn(forearm);
        // The bound that cloth must fall below is the one that skin must stay above: an arm of
        // lightness 0.6 has to keep more than 0.51.
        Assert.True(HueGap(dry, wet) < 8 && Lightness(wet) > Lightness(dry) * 0.85f, $"His arm goes from #{dry.ToHex()} to #{wet.ToHex()}.");

        // Measured while the gloss is still on; the same spot is measured again once it is set to
        // 0.
        float shining = Lightest(figure.Chest.Position);
        figure.Skin.SetMatValue(Wet, MaterialProperties.OverlayGloss, 0, assignNow: false);
        world.Step();
        float matt = Lightest(figure.Chest.Position);
        Assert.True(shining > matt + 0.08f, $"A soaking shows no sheen on his shirt: {shining} against {matt} matt.");
    }

    [Fact]
    public void PaintUnderASoakingStaysPaintUntilARestageTakesItOff()
    {
        var set = new SceneObject("Set");
        var figure = Cast.Victim(set, Looks.Coated(Palette.Leaf).On(BodyZones.Hips | BodyZones.Legs), Looks.Wet);
        // Taken before any paint goes on, since Restore below returns to this state.
        var dry = new SetSnapshot(set, withLooks: true);
        world.Step();
        figure.Skin.SetMatValue(Soaked, MaterialProperties.OverlayGloss, 0, assignNow: false);
        var trousers = Drawn(figure.Belt);
        figure.Skin.SetMat(Coated);
        world.Step();
        var (painted, shirt) = (Drawn(figure.Belt), Drawn(figure.Chest));
        // Pure green lies at 120 degrees. This makes sure that the paint is showing before its
        // colour serves as the dry one.
        Assert.True(Hue(painted) > 90 && Hue(painted) < 160, $"#{painted.ToHex()} is no leaf green.");

        figure.Skin.SetMat(Soaked);
        world.Step();
        SoaksThrough(painted, Drawn(figure.Belt), "the paint");
        SoaksThrough(shirt, Drawn(figure.Chest), "the shirt");

        // A soaking put on dry shows no paint.
        dry.Restore();
        world.Step();
        figure.Skin.SetMat(Soaked);
        world.Step();
        SoaksThrough(trousers, Drawn(figure.Belt), "the trousers after a restage");
        Assert.Empty(world.TakeProblems());
    }

    /// <summary>
    /// Wet cloth is darker by a good share and no greyer. A colour keeps its hue; one that is nearly grey may only grow cooler,
    /// never warmer, since brown is where a warm grey goes.
    /// </summary>
    static void SoaksThrough(Color dry, Color wet, string what)
    {
        string shown = $"{what}: #{dry.ToHex()} dry, #{wet.ToHex()} soaked";
        // Hue means little near grey: (0.50, 0.50, 0.52) has hue 240 and (0.52, 0.50, 0.50) has
        // hue 0. Below a saturation of 0.3, the share of blue to red is compared instead.
        if (Saturation(dry) > 0.3f) Assert.True(HueGap(dry, wet) < 8, $"The hue of {shown} strays.");
        else Assert.True(wet.B / wet.R >= dry.B / dry.R, $"{shown} grows warmer.");
        // With the next check this leaves a band: a dry lightness of 0.4 must end between 0.2 and
        // 0.34.
        Assert.True(Lightness(wet) < Lightness(dry) * 0.85f, $"{shown} is hardly darker.");
        Assert.True(Lightness(wet) > Lightness(dry) * 0.5f, $"{shown} is too dark.");
        Assert.True(Saturation(wet) >= Saturation(dry) - 0.02f, $"{shown} is greyer.");
    }

    /// <summary>The lightest of the pixels in a patch about a point, where a sheen would show.</summary>
    float Lightest(Vector3 point)
    {
        using var pixels = Pixels();
        var centre = OnScreen(point);
        // A grid of 17 by 17 points, 3 pixels apart, reaches 24 pixels each way. Each point is
        // itself a mean of 25 pixels, so a single bright pixel cannot decide the result.
        return Enumerable.Range(-8, 17).SelectMany(dx => Enumerable.Range(-8, 17).Select(dy => centre + new Vector2(dx, dy) * 3))
            .Max(at => Lightness(Drawn(at, pixels)));
    }

    Color Drawn(SceneObject place) => Drawn(place.Position);

    Color Drawn(Vector3 point)
    {
        using var pixels = Pixels();
        return Drawn(OnScreen(point), pixels);
    }

    /// <summary>The mean of the pixels about a point, which a seam or an outline cannot sway much.</summary>
    static Color Drawn(Vector2 at, SKBitmap pixels)
    {
        var sum = Vector4.Zero;
        for (int dx = -2; dx <= 2; dx++)
        {
            // Screen points count up from the bottom and bitmap rows down from the top: on a
            // screen 480 high, y = 0 is row 479.
            for (int dy = -2; dy <= 2; dy++)
                sum += Color.Hex((uint)pixels.GetPixel((int)at.X + dx, Screen.Height - 1 - (int)at.Y + dy)).ToVector();
        }
        return Color.From(sum / 25);
    }

    Vector2 OnScreen(Vector3 point)
    {
        var at = camera.WorldToScreenPoint(point);
        return new(at.X, at.Y);
    }

    /// <summary>
    /// The caller disposes the bitmap. It holds its own pixels, so the captured image can go at
    /// once.
    /// </summary>
    SKBitmap Pixels()
    {
        using var picture = studio.Capture();
        return SKBitmap.FromImage(picture);
    }

    static float Lightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    static float Value(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));

    static float Saturation(Color color)
    {
        float max = Value(color), min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        // Black has no saturation; the test avoids dividing by zero.
        return max <= 0 ? 0 : (max - min) / max;
    }

    static float Hue(Color color)
    {
        // The floor under span keeps a pure grey from dividing by zero, and gives it hue 0.
        float max = Value(color), min = MathF.Min(color.R, MathF.Min(color.G, color.B)), span = MathF.Max(max - min, 1e-5f);
        // Each primary starts a stretch of two sixths. Red with half as much blue, (1, 0, 0.5),
        // gives -0.5, so -30 degrees, which the next line turns into 330.
        float sixths = max == color.R ? (color.G - color.B) / span : max == color.G ? 2 + (color.B - color.R) / span : 4 + (color.R - color.G) / span;
        return (sixths * 60 + 360) % 360;
    }

    /// <summary>
    /// The shorter way round the circle: hues 350 and 10 differ by 340 one way, so the gap is 20.
    /// </summary>
    static float HueGap(Color a, Color b)
    {
        float gap = MathF.Abs(Hue(a) - Hue(b)) % 360;
        return MathF.Min(gap, 360 - gap);
    }
}
