using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Kit;

// What pranks do to him short of knocking him over. A blow lands as its act begins.
public static partial class Acts
{
    /// <summary>How long he holds the pose in which something meets him, so that the contact is seen.</summary>
    const float ContactSeconds = 0.25f;

    /// <summary>Takes a blow in the face, and reels. Loops.</summary>
    public static Act BeHit =>
        Act.Pose(0.09f, p => p.Face(InPain).Lean(-24).Head(-26, 16).Stretch(0.12f).Hips(0, 0, -0.1f).Foot(0, 0.16f, 0.2f, -30)
                .Hands(0.45f, 1.15f, 0.42f, Spread), Ease.OutCubic).Hold(ContactSeconds)
            .To(0.25f, p => p.Face(InPain).Lean(14).Crouch(0.08f).Stretch(-0.06f).HandsAtHead(0.2f, 1.42f, 0.27f), Ease.OutBack)
            .Hold(0.19f)
            .Then(BeDizzy).Meeting(0.09f, figure => figure.Face, Mishap.Bump);

    /// <summary>
    /// A bang goes off in his face: he is blown stiff and back, leaning so many degrees to his right, with his hands flung up, and
    /// stands dazed with his mouth agape. What he held should go with the bang. 1.15 s.
    /// </summary>
    public static Act BeBlasted(float right = 0) =>
        Act.Pose(0.15f, p => p.Holding(false).Face(Shocked).Lean(-14, right).Hop(0.2f).Stretch(0.15f).Hands(0.6f, 1.5f, 0, Spread),
                Ease.OutCubic)
            .Hold(0.6f)
            .To(0.4f, p => p.Face(Shocked).Jaw(-0.6f).Shrug(0.8f).Lean(-6).Hands(0.45f, 1.1f, 0.2f, Spread), Ease.OutBack);

    /// <summary>Something lands on his head, and he nurses it. Loops.</summary>
    public static Act BeBonked =>
        Act.Pose(0.08f, p => p.Face(Straining).Stretch(-0.32f).Crouch(0.16f).Knees(25).Shrug(1.3f)
            .Hands(0.62f, 1.1f, 0.05f, Spread), Ease.OutCubic)
            .Hold(ContactSeconds - 0.05f).To(0.35f, p => p.Face(Dizzy).Stretch(0.05f), Ease.OutElastic)
            .Then(Act.Cycle(1.2f, (p, b) => p
                .Face(InPain).Crouch(0.05f).Lean(5, 6 * b.Swing()).Shrug(1)
                .HandsAtHead(0.28f, 1.7f + 0.02f * b.Swing(3), 0.06f, Grip).Elbows(1))).Meeting(0.08f, figure => figure.Crown, Mishap.Bump);

    /// <summary>Is squashed flat, and springs back from 1.2 s. 1.9 s.</summary>
    public static Act BeFlattened =>
        Act.Pose(0.08f, p => p.Face(Dizzy).Flatten(0.78f).Feet(0.12f).Hands(0.7f, 1, 0, Spread), Ease.OutCubic)
            .Hold(1.12f).To(0.7f, p => p.Face(Dizzy), Ease.OutElastic);

    /// <summary>Gets a faceful, and stands dripping. 1.4 s.</summary>
    public static Act BeSplashed =>
        Act.Pose(0.1f, p => p.Face(Straining).Lean(-14).Head(-8, -20).Shrug(1.2f).Crouch(0.06f).Hands(0.3f, 1.32f, 0.4f, Spread),
            Ease.OutCubic)
            .Hold(0.4f)
            .Then(Act.Motion(0.5f, (p, t) => p.Face(Straining).Head(4, 28 * new Beat(t).Swing(3))
                .Hands(0.52f, 0.85f, 0.15f, Spread), blend: 0.12f))
            .To(0.4f, p => p.Face(Grumpy).Shrug(0.7f).Feet(0.05f).Hands(0.55f, 0.78f, 0.12f, PalmDown), Ease.OutBack)
            .Meeting(0.1f, figure => figure.Face);

    /// <summary>Jerks about in an electric current. Loops.</summary>
    public static Act BeZapped => Act.Cycle(0.6f, (p, b) => p
        .Face(Shocked).Mouth(MouthShape.Gritted).Hop(0.1f + 0.05f * b.Swing(5)).Stretch(0.1f + 0.07f * b.Swing(7)).Tremble(3)
        .Feet(0.18f + 0.04f * b.Swing(6), 0.05f, 0, 25).Tumble(0, 0, 4 * b.Swing(4))
        .Hand(0.68f, 1.4f + 0.14f * b.Swing(5), 0, Spread).OtherHand(0.68f, 1.4f + 0.14f * b.Swing(4, 0.5f), 0, Spread),
            blend: 0.07f);

    /// <summary>Strains to get free: of the floor when he stands, else of his seat or bed. Loops.</summary>
    public static Act BeStuck =>
        Act.Pose(0.4f, p => p.Face(Shocked).Jaw(-0.5f).Lean(12).Head(2).Gaze(0, 20).Hands(0.48f, 0.8f, 0.1f, Spread), Ease.OutBack)
            .Hold(0.2f)
            .Then(Heave(1).Then(Heave(-1)).Loop());

    /// <summary>Holds one foot and hops on the other. Loops.</summary>
    public static Act HopInPain => BeStung.Then(Act.Cycle(1.2f, (p, b) => p
        .Face(InPain).Hop(0.16f * b.Bounce(3)).Crouch(0.07f - 0.07f * b.Bounce(3)).Stretch(0.08f * b.Bounce(3) - 0.04f)
        .Tumble(0, 18 * b.Swing())
        .Foot(-0.06f, 0.4f, 0.3f, -25).OtherFoot(-0.05f, 0, 0).Knees(22).Lean(20).Head(-26, 0, 8 * b.Swing())
        .Hand(0.24f, 0.74f, 0.4f, Grip).OtherHand(0.04f, 0.74f, 0.42f, Grip), blend: 0.15f));

    /// <summary>Leaps up, off his seat if he has one, and prances with his hands on his behind. Loops.</summary>
    public static Act ClutchBottom =>
        Act.Pose(0.25f, p => Clutch(p.Become(p.Stance.Risen)).Face(Shocked).Hop(0.55f).Stretch(0.2f)
            .Feet(0.05f, 0.1f, 0, 40), Ease.OutCubic)
            .Then(Act.Cycle(1, (p, b) => Clutch(p).Hop(0.1f * b.Bounce(4)).Tumble(0, 28 * b.Swing())
                .Foot(0, 0.22f * b.Lift(2), 0.1f, 20).OtherFoot(0, 0.22f * b.Lift(2, 0.5f), 0.1f, 20)));

    /// <summary>Snatches his hand back and flaps it. Loops.</summary>
    public static Act HurtHand => BeStung.Then(Act.Cycle(1, (p, b) => p
        .Face(InPain).Crouch(0.06f * b.Pulse(2)).Knees(-20).Lean(4, -6).Head(-6, 10).Shrug(0.7f)
        .Hand(0.5f, 1.22f + 0.15f * b.Swing(5), 0.3f, Spread).OtherHand(0.04f, 1, 0.27f, Fist), blend: 0.12f));

    /// <summary>Rubs his stinging eyes. Loops.</summary>
    public static Act RubEyes => Act.Cycle(1.2f, (p, b) => p
        .Face(InPain).Lean(5, 0, 14 * b.Swing()).Head(-6).Crouch(0.05f)
        .HandsAtHead(0.13f + 0.02f * b.Swing(4), 1.52f + 0.02f * b.Swing(4, 0.25f), 0.31f, Fist).Elbows(0.6f));

    /// <summary>Clamps his hands over his ears. Loops.</summary>
    public static Act CoverEars => Act.Cycle(1, (p, b) => p
        .Face(Straining).Crouch(0.1f).Knees(-22).Shrug(1).Head(0, 14 * b.Swing(2)).Tremble().HandsAtHead(0.37f, 1.48f, 0.02f, Loose)
        .Elbows(0.6f), 0.15f);

    /// <summary>Scratches all over. Loops.</summary>
    public static Act Itch => Act.Cycle(1.4f, (p, b) => p
        .Face(Straining).Hips(0.05f * b.Swing(2), -0.04f).Lean(4, -10 * b.Swing(2), 14 * b.Swing()).Head(0, 0, 10 * b.Swing(2))
        .Hand(-0.06f, 0.98f + 0.08f * b.Swing(7), 0.25f, Inward)
        .OtherHandAtHead(0.33f, 1.55f + 0.06f * b.Swing(7, 0.5f), -0.04f, Grip).Elbows(1)
        .Foot(-0.08f, 0.14f + 0.06f * b.Swing(4), -0.1f, 35));

    /// <summary>Hacks into his fist. Loops.</summary>
    public static Act Cough => Act.Pose(0.3f, p => Hack(p, -0.3f))
        .Then(Act.Pose(0.09f, p => Hack(p, 1), Ease.OutQuad).To(0.2f, p => Hack(p, 0.2f)).Repeat(3)).Loop();

    /// <summary>Fills his cheeks, and spits it out from 0.7 s to 1.1 s. 1.7 s.</summary>
    public static Act Spit =>
        Act.Pose(0.2f, p => Mouthful(p), Ease.OutBack).To(0.4f, p => Mouthful(p).Lean(-13).Head(-8).Stretch(0.08f).Tremble(0.7f))
            .To(0.1f, p => p.Face(Straining).Mouth(MouthShape.Round, 0.1f).Lean(26).Head(-24).Crouch(0.06f)
                .Hands(0.5f, 0.9f, -0.22f, Spread).Tremble(),
                Ease.InQuad).Hold(0.4f)
            .To(0.6f, p => p.Face(Disgusted).Lean(8).Head(-6).Shrug(0.5f), Ease.OutBack);

    /// <summary>Winds up, and sneezes at 1.1 s. 1.9 s.</summary>
    public static Act Sneeze =>
        Act.Pose(0.35f, p => Gasp(p, 0.5f)).To(0.2f, p => Gasp(p, 0.25f)).To(0.45f, p => Gasp(p, 1))
            .To(0.1f, p => p.Face(InPain).Lean(32).Head(-8).Crouch(0.12f).Stretch(-0.12f).Hands(0.5f, 0.95f, -0.2f, Spread),
                Ease.InQuad).Hold(0.25f)
            .To(0.55f, p => p.Face(Sleepy).HandAtHead(0.12f, 1.41f, 0.33f, Point), Ease.OutBack);

    /// <summary>Fans his burning tongue. Loops.</summary>
    public static Act FanMouth => Act.Cycle(1, (p, b) => p
        .Face(Scared).Mouth(MouthShape.Tongue, 0.25f, 0.25f).Flush(0.85f).Lean(8).Head(-12, 10 * b.Swing())
        .Stretch(0.04f * b.Swing(4))
        .Foot(0, 0.14f * b.Lift(3), 0).OtherFoot(0, 0.14f * b.Lift(3, 0.5f), 0)
        .Hand(0.3f, 1.28f + 0.1f * b.Swing(5), 0.38f, Inward).OtherHand(0.3f, 1.28f - 0.1f * b.Swing(5), 0.38f, Inward),
            blend: 0.15f);

    /// <summary>Doubles over a rumbling belly. Loops.</summary>
    public static Act FeelSick => Act.Cycle(1.8f, (p, b) => p
        .Face(Disgusted).Mouth(MouthShape.Wobble, -0.3f).Cheeks(b.Pulse(2)).HandsOnBelly().Bloat(0.12f + 0.1f * b.Swing(4))
        .Lean(14 + 8 * b.Pulse(2), 5 * b.Swing()).Head(-18).Crouch(0.09f).Knees(-32), blend: 0.35f);

    /// <summary>Stiffens in mid-gasp. 0.2 s.</summary>
    public static Act Freeze => Act.Pose(0.2f, p => p
        .Face(Scared).Shrug(1).Lean(-5).Foot(0.03f, 0.14f, 0.12f).Hand(0.5f, 1.35f, 0.2f, Spread)
        .OtherHand(0.48f, 1.05f, 0.25f, Spread).Tremble(0.2f), Ease.OutBack);

    static Act BeStung =>
        Act.Pose(0.16f, p => p.Face(Shocked).Hop(0.18f).Stretch(0.18f).Shrug(1).Hands(0.55f, 1.35f, 0.1f, Spread), Ease.OutCubic)
            .Hold(ContactSeconds - 0.12f).Meeting(0.16f, figure => figure.Body, Mishap.Sting);

    /// <summary>Draws himself out to one side like rubber, and snaps back.</summary>
    static Act Heave(float side) =>
        Act.Pose(0.55f, p => p.Face(Straining).Hips(0.1f * side, 0.1f, 0.06f).Feet(0, 0, 0, 18).Stretch(0.2f).Lean(12, 13 * side)
            .Head(-16).Tremble()
                .Hands(0.36f, 1.3f, 0.42f, Fist))
            .To(0.35f, p => p.Face(Scared).Gaze(0, 24).Crouch(0.1f).Stretch(-0.08f).Hands(0.48f, 0.85f, 0.1f, Spread), Ease.OutBack);

    static Poser Clutch(Poser p) => p.Face(InPain).Hips(0, 0, 0.07f).Lean(-13).Head(2).Hands(0.21f, 0.76f, -0.22f, Spread).Elbows(1);

    static Poser Hack(Poser p, float force) => p
        .Face(Straining).Mouth(MouthShape.Round, -0.1f, 0.4f * force - 0.4f).Cheeks(0.8f * force).Lean(20 * force).Head(-8 * force)
        .Stretch(-0.08f * force).Shrug(force).Crouch(0.04f + 0.04f * force).HandAtHead(0.13f, 1.31f, 0.37f, Fist)
        .OtherHand(0.08f, 1, 0.24f, Inward);

    static Poser Mouthful(Poser p) => p.Face(Shocked).Mouth(MouthShape.Frown, -0.6f, -0.5f).Cheeks(1).Shrug(0.8f);

    static Poser Gasp(Poser p, float depth) => p
        .Face(Sleepy).Mouth(MouthShape.Round, 0, depth * 0.7f - 0.5f).Lean(-14 * depth).Head(-20 * depth).Stretch(0.13f * depth)
        .Hands(0.4f, 0.85f + 0.35f * depth, 0.25f, Spread);

    /// <summary>Like a wet dog.</summary>
    public static Act ShakeDry => Act.Motion(0.8f, (p, t) => p.Face(Straining).Crouch(0.1f)
        .Hands(0.55f, 0.9f, 0.1f, Spread).Tumble(0, 35 * new Beat(t).Swing(4)), blend: 0.1f);
}
