using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Kit;

// How he takes it. All of these work standing, sitting and lying.
public static partial class Acts
{
    /// <summary>Jumps out of his skin, and stays aghast. 0.8 s.</summary>
    public static Act BeShocked =>
        Act.Pose(0.1f, p => p.Face(Straining).Crouch(0.1f).Stretch(-0.12f).Shrug(0.8f).Hands(0.25f, 1, 0.22f, Fist))
            .To(0.2f, p => p.Face(Shocked).Hop(0.28f).Stretch(0.2f).Feet(0.1f, 0.08f, 0, 25).Hands(0.6f, 1.58f, 0.05f, Spread),
                Ease.OutCubic)
            .To(0.18f, p => p.Face(Shocked).Crouch(0.1f).Stretch(-0.08f).Feet(0.05f).Hands(0.6f, 1.25f, 0.1f, Spread), Ease.InQuad)
            .To(0.32f, p => p.Face(Shocked).Lean(-7).Feet(0.05f).Shrug(0.5f).Hands(0.55f, 1.4f, 0.14f, Spread)
                .Tremble(0.3f), Ease.OutBack);

    /// <summary>
    /// It dawns on him: he freezes aghast, shoulders up and trembling, his eyes down on what he has seen by so many degrees, or up
    /// at it when less than 0. 0.2 s.
    /// </summary>
    public static Act Realise(float down = 25) => Act.Pose(0.2f, p => p
        .Face(Shocked).Head(0.4f * down).Gaze(0, down).Shrug(1).Stretch(0.1f).Hands(0.55f, 1.15f, 0.12f, Spread).Tremble(1.2f),
        Ease.OutBack);

    /// <summary>Boils up, then stamps and shakes his fists. Loops.</summary>
    public static Act Rage =>
        Act.Pose(0.35f, p => p.Face(Angry).Crouch(0.1f).Lean(14).Shrug(1).Stretch(-0.1f).Hands(0.36f, 0.72f, 0.08f, Fist).Tremble())
            .Then(Act.Cycle(1.1f, (p, b) => p
                .Face(Angry).Jaw(0.25f * b.Pulse(4)).Lean(4, 5 * b.Swing(2)).Head(-4, 9 * b.Swing(2, 0.15f)).Swell(0.06f)
                .Tremble(0.6f)
                .Stretch(0.07f * b.Bounce(4)).Crouch(0.05f - 0.04f * b.Bounce(4))
                .Foot(0.04f, 0.2f * b.Lift(2), 0.04f).OtherFoot(0.04f, 0.2f * b.Lift(2, 0.5f), 0.04f).Knees(14)
                .Hand(0.48f, 1.38f - 0.17f * b.Swing(2), 0.18f, Fist).OtherHand(0.48f, 1.38f + 0.17f * b.Swing(2), 0.18f, Fist),
                    0.15f));

    /// <summary>Folds his arms and taps his foot. Loops.</summary>
    public static Act Sulk => Act.Cycle(2.4f, (p, b) => p
        .Face(Grumpy).ArmsFolded().Shrug(0.5f).Lean(-4).Head(3, -16 + 5 * b.Swing(), -4).Gaze(20 * b.Pulse(), 8)
        .Foot(0.03f, 0.02f * b.Pulse(5), 0.08f, -24 * b.Pulse(5)), blend: 0.4f);

    /// <summary>Shakes his fist at whoever did it. Loops.</summary>
    public static Act ShakeFist => Act.Cycle(1.2f, (p, b) => p
        .Face(Angry).Mouth(MouthShape.Wail, -0.1f, -0.5f * b.Pulse(3)).HandsOnHips().Hand(0.52f, 1.5f, 0.2f + 0.1f * b.Swing(4), Fist)
        .Lean(9, 0, -10).Head(-8, 10, 3 * b.Swing(2)).Foot(0.02f, 0, 0.12f));

    /// <summary>
    /// Wails with his arms flung up, his face turned so many degrees to his right, as to whoever is watching: give it to a prance
    /// with <see cref="Act.While"/>. 0.2 s.
    /// </summary>
    public static Act Howl(float turn) => Act.Pose(0.2f, p => p
        .Face(Crying).Lean(0, 0, turn * 0.35f).Head(0, turn).Hands(0.72f, 1.5f, 0, Spread));

    /// <summary>Bawls and rubs his eyes. Loops.</summary>
    public static Act Cry => Act.Cycle(1.8f, (p, b) => p
        .Face(Crying).Jaw(-0.25f * b.Pulse(5)).Shrug(0.8f * b.Bounce(5)).Stretch(0.04f * b.Bounce(5) - 0.03f).Crouch(0.03f).Knees(-22)
        .Lean(3 + 5 * b.Swing()).Head(-10 + 6 * b.Swing(), 8 * b.Swing(2))
        .HandsAtHead(0.25f + 0.015f * b.Swing(5), 1.48f + 0.02f * b.Swing(5, 0.25f), 0.22f, Fist), blend: 0.35f);

    /// <summary>Holds his belly and rocks. Loops.</summary>
    public static Act Laugh => Act.Cycle(1.6f, (p, b) => p
        .Face(Laughing).Jaw(-0.3f * b.Pulse(6)).HandsOnBelly().Shrug(0.7f * b.Bounce(6)).Stretch(0.05f * b.Bounce(6))
        .Crouch(0.03f * b.Bounce(6))
        .Lean(-3 - 13 * b.Swing()).Head(-8 - 8 * b.Swing(1, 0.1f), 0, 5 * b.Swing()));

    /// <summary>Hugs what he has to his chest and sways, smitten, as hearts rise over him from 0.3 s to 2.3 s. Loops.</summary>
    public static Act Cuddle => Act.Of(victim => Act.Cycle(1.4f, (p, b) => p
            .Face(Pleased).Flush(0.25f).Lean(0, 8 * b.Swing(), 12 * b.Swing()).Head(0, 0, 10 * b.Swing())
            .Hands(0.14f, 0.9f, 0.42f, Inward).Elbows(0.8f))
        .At(0.3f, Effects.Hearts(victim.Crown).Scaled(0.8f).For(2).Plays()));

    /// <summary>Jumps for joy. Loops.</summary>
    public static Act Cheer => Act.Cycle(1.2f, (p, b) => p
        .Face(Laughing).Hop(0.25f * b.Lift(2)).Crouch(0.12f * b.Lift(2, 0.5f)).Stretch(0.1f * b.Swing(2))
        .Feet(0.03f, 0, 0, 25 * b.Lift(2))
        .Hands(0.48f, 1.48f + 0.17f * b.Swing(2, 0.05f), 0.08f, Fist).Head(-7, 0, 6 * b.Swing()));

    /// <summary>Loops.</summary>
    public static Act Dance => Act.Cycle(1.8f, (p, b) => p
        .Face(Happy).Hips(0.08f * b.Swing(2), -0.07f * b.Pulse(4)).Lean(0, -11 * b.Swing(2)).Head(0, 0, 9 * b.Swing(2, 0.1f))
        .Feet(0.05f)
        .Hand(0.45f, 1.25f + 0.33f * b.Swing(2), 0.2f, Point).OtherHand(0.45f, 1.25f - 0.33f * b.Swing(2), 0.2f, Point));

    /// <summary>Loops.</summary>
    public static Act Wave => Act.Cycle(1.2f, (p, b) => p
        .Face(Happy).Hand(0.55f + 0.11f * b.Swing(3), 1.52f, 0.12f, Spread).Lean(0, -5).Head(0, 0, -6 + 2 * b.Swing(3)));

    /// <summary>Who knows? 1.5 s.</summary>
    public static Act Shrug =>
        Act.Pose(0.2f, p => p.Face(Curious).Shrug(-0.4f).Stretch(-0.04f).Hands(0.26f, 0.8f, 0.22f))
            .To(0.3f, p => p.Face(Curious).Mouth(MouthShape.Frown, -0.2f, -0.4f).Shrug(1.3f).Head(0, 0, 13)
                .Hands(0.58f, 1.08f, 0.2f, PalmUp), Ease.OutBack)
            .Hold(0.6f).Then(Relax);

    /// <summary>Scratches his head. Loops.</summary>
    public static Act Wonder => Act.Cycle(1.6f, (p, b) => p
        .Face(Curious).Gaze(-16 * b.Swing(1, 0.25f), -16).HandsOnHips().HandAtHead(0.33f, 1.64f + 0.03f * b.Swing(5), 0.06f, Grip)
        .Elbows(1)
        .Head(0, -8, 11), blend: 0.4f);

    /// <summary>Stands proud with his hands on his hips. Loops.</summary>
    public static Act Gloat => Act.Cycle(2, (p, b) => p
        .Face(Smug).HandsOnHips().Feet(0.05f).Stretch(0.05f).Lean(-7).Head(-3 + 4 * b.Pulse(2), 10, 5 * b.Swing()), blend: 0.35f);

    /// <summary>Hangs his head. Loops.</summary>
    public static Act Mope => Act.Cycle(2.6f, (p, b) => p
        .Face(Sad).Shrug(b.Pulse() - 0.8f).Stretch(0.06f * b.Pulse() - 0.07f).Lean(9).Head(4, 9 * b.Swing()).Knees(-14), blend: 0.5f);

    /// <summary>Shrinks back with his fists at his mouth. Loops.</summary>
    public static Act Cower => Act.Cycle(1.6f, (p, b) => p
        .Face(Scared).Gaze(22 * b.Swing()).Crouch(0.12f).Knees(-34).Feet(0.04f).Shrug(1).Lean(-4).Stretch(-0.07f).Tremble()
        .HandsAtHead(0.13f, 1.24f, 0.28f, Fist), blend: 0.2f);

    /// <summary>Screams and flails. Loops.</summary>
    public static Act Panic => Act.Cycle(1, (p, b) => p
        .Face(Scared).Mouth(MouthShape.Wail, 0, 0.15f * b.Swing(4)).Head(-6, 18 * b.Swing()).Stretch(0.06f)
        .Foot(0, 0.15f * b.Lift(3), 0).OtherFoot(0, 0.15f * b.Lift(3, 0.5f), 0)
        .Hand(0.5f + 0.1f * b.Swing(3), 1.58f, 0.12f * b.Swing(3, 0.25f), Spread)
        .OtherHand(0.5f - 0.1f * b.Swing(3), 1.58f, -0.12f * b.Swing(3, 0.25f), Spread), blend: 0.15f);

    /// <summary>Hugs himself, teeth chattering. Loops.</summary>
    public static Act Shiver => Act.Cycle(1, (p, b) => p
        .Face(Sad).Mouth(MouthShape.Gritted, -0.15f, -0.4f * b.Pulse(8)).Crouch(0.07f).Knees(-36 + 8 * b.Swing(7)).Shrug(1.1f)
        .Lean(7).Head(-5)
        .Hand(-0.1f, 1.1f + 0.04f * b.Swing(3), 0.21f, Grip).OtherHand(-0.1f, 1 - 0.04f * b.Swing(3), 0.24f, Grip).Elbows(0.4f)
        .Tremble(1.3f));

    /// <summary>Holds his nose and fans the air. Loops.</summary>
    public static Act BeDisgusted => Act.Cycle(1.4f, (p, b) => p
        .Face(Disgusted).Lean(-10, -4).Head(-2, -14 + 4 * b.Swing()).Shrug(0.6f)
        .OtherHandAtHead(0.08f, 1.44f, 0.35f, Grip).Hand(0.4f + 0.11f * b.Swing(4), 1.25f, 0.36f, Spread));

    /// <summary>Reels, with spinning eyes. Loops.</summary>
    public static Act BeDizzy => Act.Cycle(1.5f, (p, b) => p
        .Face(Dizzy).Hips(0.05f * b.Swing(), -0.04f).Knees(-16).Lean(5 + 6 * b.Swing(1, 0.25f), 8 * b.Swing(1, 0.1f)).Shrug(-0.4f)
        .Head(9 * b.Swing(1, 0.4f) - 3, 0, 13 * b.Swing(1, 0.2f)));

    /// <summary>Claps a hand to his brow. 1.6 s.</summary>
    public static Act Facepalm =>
        Act.Pose(0.3f, p => p.Face(Grumpy).Hand(0.35f, 1.45f, 0.4f, Inward).Head(-8))
            .To(0.12f, p => p.Face(Grumpy).Eyes(EyeShape.Shut).HandAtHead(0.08f, 1.6f, 0.29f).Head(12).Stretch(-0.06f), Ease.InQuad)
            .Then(Act.Motion(1.18f, (p, t) => p.Face(Grumpy).Eyes(EyeShape.Shut).HandAtHead(0.08f, 1.6f, 0.29f)
                .Head(12, 12 * float.SinPi(4 * t))));
}
