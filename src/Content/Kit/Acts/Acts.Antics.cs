using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Kit;

// Working out, and being thrown about.
public static partial class Acts
{
    /// <summary>With his eyes shut. Loops.</summary>
    public static Act StarJumps => Act.Cycle(1.15f, (p, b) => p
        .Face(Pleased).Hop(0.1f * b.Bounce(2)).Crouch(0.06f - 0.06f * b.Bounce(2)).Feet(0.16f * b.Pulse())
        .Hands(0.42f + 0.3f * b.Bounce(2), 0.72f + 0.92f * b.Pulse(), 0.04f, Spread));

    /// <summary>Stretches to one side and the other, with his eyes shut. Loops.</summary>
    public static Act SideBends => Act.Cycle(2.6f, (p, b) => p
        .Face(Pleased).Feet(0.08f).Hips(-0.05f * b.Swing()).Lean(0, 17 * b.Swing()).Head(0, 0, 8 * b.Swing()).HandsOnHips(), 0.4f);

    /// <summary>Pants, and fans his hot face. Loops.</summary>
    public static Act Swelter => Act.Cycle(1.6f, (p, b) => p
        .Face(Sleepy).Mouth(MouthShape.Tongue, 0, 0.15f * b.Swing(3)).Flush(0.35f).HandsOnHips().Shrug(0.4f * b.Pulse(3) - 0.3f)
        .Head(-8, 16 + 5 * b.Swing()).Hand(0.4f, 1.32f + 0.09f * b.Swing(4), 0.34f, Inward), blend: 0.4f);

    /// <summary>Swells up like a balloon, in three gulps. 1.2 s.</summary>
    public static Act Inflate =>
        Act.Pose(0.4f, p => Inflated(p, 0.35f), Ease.OutBack)
            .To(0.4f, p => Inflated(p, 0.7f), Ease.OutBack).To(0.4f, p => Inflated(p, 1), Ease.OutBack);

    /// <summary>After <see cref="Inflate"/>, rises and bobs in the air. Loops.</summary>
    public static Act DriftUp(float height) => Act.Cycle(1.2f, (p, b) => Inflated(p, 1)
        .Shift(0, height + 0.06f * b.Swing(), 0).Tumble(0, 0, 12 * b.Swing(1, 0.25f))
        .Foot(0.04f, 0.12f * b.Pulse(3), 0, 35).OtherFoot(0.04f, 0.12f * b.Pulse(3, 0.5f), 0, 35), blend: 0.9f);

    /// <summary>From <see cref="DriftUp"/>, whirls about as he empties, and drops onto a seat at 1.4 s. 1.5 s.</summary>
    public static Act Deflate(float height, Seat onto) =>
        Act.Motion(1.2f, (p, t) => Inflated(Fly(p, p.Stance.On(onto, p.Model), 0.2f, t * t), 1 - t).Mouth(MouthShape.Wail)
                .Shift(0.3f * new Beat(t).Swing(2), height, 0).Tumble(0, 720 * t, 25 * new Beat(t).Swing(2)), blend: 0.1f)
            .To(0, p => p.Face(Scared).Shift(0, height, 0))
            .To(0.2f, p => p.Become(p.Stance.On(onto, p.Model)).Face(Scared).Hands(0.5f, 1.6f, 0.1f, Spread), Ease.InQuad)
            .To(0.1f, p => p.Face(Dizzy).Stretch(-0.15f), Ease.OutQuad);

    static Poser Inflated(Poser p, float share) => Mouthful(p).Bloat(1.5f * share).Swell(0.25f * share).Feet(0.1f * share)
        .Hands(0.45f + 0.35f * share, 0.8f + 0.35f * share, 0.1f, Spread);
}
