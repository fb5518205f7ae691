using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Kit;

// Being sent somewhere else, and ending with his face to the way that the spot faces.
public static partial class Acts
{
    /// <summary>Flies off at once, lands on his behind after <paramref name="flight"/> seconds, and reels. Loops.</summary>
    /// <param name="flips">Backward somersaults on the way.</param>
    public static Act BeTossedTo(SceneObject spot, float height = 0.5f, float flight = 0.6f, int flips = 0) =>
        Act.Motion(flight, (p, t) =>
            {
                Fly(p, p.Stance.At(spot, p.Model), height, Ease.InSine.Apply(t));
                Windmill(p, new(t)).Feet(0.08f, 0.45f * t, 0.4f * t).Shift(0, -0.5f * t * t, 0).Tumble(-360 * flips * t);
            }, blend: 0.1f)
            .To(0, p => Sprawl(p.Become(p.Stance.At(spot, p.Model)).Become(Posture.Sitting)).Face(Scared))
            .To(0.1f, p => p.Face(InPain).Flatten(0.25f).Lean(12).Hands(0.55f, 0.85f, 0.1f), Ease.OutQuad)
            .To(0.3f, p => p.Face(InPain).Stretch(0.04f), Ease.OutBack)
            .Then(BeDizzy);

    /// <summary>Skates to a spot on one foot, with whole pirouettes on the way.</summary>
    public static Act GlideTo(SceneObject spot, float seconds, int pirouettes = 0) => Act.Motion(seconds, (p, t) =>
    {
        Fly(p, p.Stance.At(spot, p.Model), 0, Ease.InSine.Apply(t));
        // He straightens up as he arrives.
        float poise = Scalar.SmoothStep((1 - t) / 0.15f);
        p.Face(Laughing).Crouch(0.06f * poise).Lean(14 * poise).Head(-14 * poise)
            .Foot(0.1f * poise, 0.3f * poise, -0.35f * poise, 50 * poise).Hands(0.72f, 1.2f, 0, HandShape.PalmDown)
            .Tumble(0, 360 * pirouettes * Scalar.SmoothStep(t));
    }, blend: 0.15f).To(0, p => p.Become(p.Stance.At(spot, p.Model)).Face(Laughing).Hands(0.72f, 1.2f, 0, HandShape.PalmDown));
}
