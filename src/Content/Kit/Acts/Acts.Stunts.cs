using static Gigglewick.Content.Kit.Expression;

namespace Gigglewick.Content.Kit;

// Acrobatics, meant and not.
public static partial class Acts
{
    /// <summary>One turn on his toes. 0.6 s.</summary>
    public static Act Pirouette => Act.Motion(0.6f, (p, t) => p
        .Become(p.Stance.Risen).Face(Pleased).Tumble(0, 360 * Scalar.SmoothStep(t)).Hop(0.08f).Foot(0, 0.25f, 0, 40)
        .Hands(0.4f, 1.7f, 0.05f), blend: 0.1f).To(0, p => p.Face(Pleased).Hands(0.4f, 1.7f, 0.05f));

    /// <summary>Somersaults onto a seat, lands <paramref name="flight"/> seconds later, and sits there dazed. Loops.</summary>
    public static Act BeFlungOnto(Seat seat, float height = 1.6f, float flight = 1.2f) =>
        Act.Motion(flight, (p, t) =>
            {
                // He covers the ground while he is high, so that he clears what is in the way and drops from straight above.
                Fly(p, p.Stance.On(seat, p.Model), 0, Scalar.SmoothStep((t - 0.1f) / 0.6f));
                Windmill(p, new(t)).Feet(0.05f, 0.2f, 0.3f * t).Shift(0, 4 * height * t * (1 - t) - 0.2f * t, 0)
                    .Tumble(360 * Ease.OutSine.Apply(t));
            }, blend: 0.15f)
            .To(0, p => Windmill(p.Become(p.Stance.On(seat, p.Model)), new(1)))
            .To(0.12f, p => p.Face(InPain).Stretch(-0.25f), Ease.OutQuad)
            .Then(BeDizzy);
}
