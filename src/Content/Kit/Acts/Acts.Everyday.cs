using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Kit;

// What he is busy with when the prank finds him. Give him the prop first, with Hold or PickUp.
public static partial class Acts
{
    /// <summary>Bites at 0.6 s and chews. Loops every 2 s.</summary>
    public static Act Eat => Bite().Then(Act.Motion(1.4f, (p, t) => Chew(p.Hand(0.3f, 1, 0.36f, Grip), new(t)))).Loop();

    /// <summary>Brings what he holds to his open mouth in so many seconds, and bites it 0.15 s later.</summary>
    public static Act Bite(float lift = 0.45f) =>
        Act.Pose(lift, p => p.Face(Happy).Mouth(MouthShape.Round, 0.4f, 0.1f).Gaze(8, 22).HandAtHead(0.17f, 1.27f, 0.46f, Grip)
            .Head(-6))
            .To(0.15f, p => p.Face(Pleased).HandAtHead(0.1f, 1.31f, 0.33f, Grip).Lean(6).Head(4).Stretch(-0.04f), Ease.InQuad);

    /// <summary>Gulps from 0.6 s to 1.7 s, and sighs. 2.4 s.</summary>
    public static Act Drink =>
        Act.Pose(0.4f, p => p.Face(Happy).Mouth(MouthShape.Round, -0.3f, -0.4f).Gaze(0, 22).HandAtHead(0.1f, 1.27f, 0.38f, Grip)
            .Tip(-15))
            .Then(Act.Motion(1.3f, (p, t) => p
                .Face(Pleased).Mouth(MouthShape.Round, -0.4f, -0.5f).Cheeks(0.4f + 0.4f * new Beat(t).Pulse(4))
                .Lean(-7).Head(-14 - 12 * t).Stretch(0.04f * new Beat(t).Pulse(4))
                .HandAtHead(0.08f, 1.33f, 0.39f, Grip).Tip(-65 - 35 * t)))
            .To(0.4f, p => p.Face(Laughing).Jaw(-0.4f).Hand(0.34f, 1, 0.34f, Grip).Shrug(-0.4f), Ease.OutBack)
            .To(0.3f, p => p.Face(Pleased));

    /// <summary>Chats with his hand at his ear. Loops.</summary>
    public static Act Phone => Act.Cycle(3, (p, b) => p
        .Face(Happy).Jaw(-0.65f * b.Pulse(9)).Gaze(-14 * b.Swing(), -6).Head(3 * b.Swing(3), 8 * b.Swing(), 9)
        .HandAtHead(0.39f, 1.42f, 0.07f, Grip).Tip(-20, 8)
        .OtherHand(0.42f + 0.07f * b.Swing(2), 0.96f + 0.06f * b.Swing(4), 0.3f, PalmUp), blend: 0.45f);

    /// <summary>Taps at what he holds. Loops.</summary>
    public static Act Text => Act.Cycle(1.6f, (p, b) => p
        .Face(Neutral).Gaze(5 + 6 * b.Swing(2), 22).Head(13, 5).Hand(0.14f, 1.02f, 0.42f, Grip).Tip(40)
        .OtherHand(0.1f, 1.06f + 0.05f * b.Bounce(5), 0.3f, Point), blend: 0.4f);

    /// <summary>Follows the lines of what he holds in both hands. Loops.</summary>
    public static Act Read => Act.Cycle(2.4f, (p, b) => p
        .Face(Neutral).Gaze(18 * b.Swing(2), 20).Head(9, 7 * b.Swing(2, 0.05f)).Hands(0.2f, 1, 0.42f, Grip).Tip(30), blend: 0.4f);

    /// <summary>With a brush that he holds at a yaw of 0. Loops.</summary>
    public static Act BrushTeeth => Act.Cycle(1.2f, (p, b) => p
        .Face(Happy).Mouth(MouthShape.Gritted).HandsOnHips().HandAtHead(0.3f + 0.05f * b.Swing(5), 1.35f, 0.32f, Fist).Elbows(1)
        .Tip(-90)
        .Head(0, 4 * b.Swing(5, 0.3f), 3 * b.Swing()), blend: 0.4f);

    /// <summary>Scrubs his scalp with both hands. Loops.</summary>
    public static Act WashHair => Act.Cycle(1.4f, (p, b) => p
        .Face(Pleased).Head(5, 0, 7 * b.Swing()).Hips(0.03f * b.Swing()).Shrug(0.8f)
        .HandAtHead(0.29f, 1.69f + 0.035f * b.Swing(4), 0.06f * b.Swing(4, 0.25f), Grip)
        .OtherHandAtHead(0.29f, 1.69f - 0.035f * b.Swing(4), -0.06f * b.Swing(4, 0.25f), Grip).Elbows(1), blend: 0.4f);

    /// <summary>Rubs his face with his palm, which lands at 0.4 s. Loops.</summary>
    public static Act WipeFace => Act.Cycle(1.2f, (p, b) => p
        .Face(Grumpy).Eyes(EyeShape.Squeezed).Head(3, -9 * b.Swing(2))
        .HandAtHead(0.07f + 0.11f * b.Swing(2), 1.49f + 0.06f * b.Swing(2, 0.25f), 0.33f), blend: 0.4f);

    /// <summary>Holds up his palm and stares at it. 0.6 s.</summary>
    public static Act LookAtHand =>
        Act.Pose(0.6f, p => p.Face(Shocked).Jaw(-0.5f).Hand(0.3f, 1.15f, 0.42f, PalmUp).Head(10, 18).Gaze(14, 18)
            .Lean(-4), Ease.OutBack);

    /// <summary>Lifts his nose and sniffs about. Loops.</summary>
    public static Act Sniff => Act.Cycle(1.8f, (p, b) => p
        .Face(Curious).Eyes(EyeShape.Shut).Lean(11).Head(-19 - 6 * b.Pulse(6), 26 * b.Swing()).Stretch(0.04f * b.Pulse(6))
        .Shrug(0.5f * b.Pulse(6)));

    /// <summary>Presses weights overhead. Loops.</summary>
    public static Act LiftWeights => Act.Cycle(1.8f, (p, b) => p
        .Face(Straining).Cheeks(0.6f * b.Pulse()).Feet(0.07f).Knees(14).Crouch(0.13f - 0.13f * b.Pulse())
        .Stretch(0.12f * b.Pulse() - 0.05f)
        .Shrug(b.Pulse()).Hands(0.47f, 1.2f + 0.56f * b.Pulse(), 0.1f, Fist).Tremble(0.7f * b.Pulse()), blend: 0.4f);

    /// <summary>Shows his palm and talks. Loops.</summary>
    public static Act Talk => Act.Cycle(2.4f, (p, b) => p
        .Face(Happy).Jaw(-0.7f * b.Pulse(8)).Head(3 * b.Swing(4), 6 * b.Swing(), 4 * b.Swing(2))
        .Hand(0.42f + 0.08f * b.Swing(2), 0.98f + 0.07f * b.Swing(3), 0.32f, PalmUp), blend: 0.35f);

    /// <summary>Points at something. 0.4 s.</summary>
    public static Act PointAt(Mark target) => Act.Pose(0.4f, p =>
    {
        var way = Quaternion.Euler(0, -p.Stance.Yaw, 0) * (p.Model.InverseTransformPoint(target.Position) - p.Stance.Place);
        var shoulder = new Vector3(0.22f, Physique.ShoulderHeight, 0);
        var hand = shoulder + (way.WithX(way.X * p.Handedness) - shoulder).Normalized * Physique.Reach;
        p.LookAt(target).Hand(hand.X, hand.Y, hand.Z, Point);
    }, Ease.OutBack);

    static Poser Chew(Poser p, Beat b) =>
        p.Face(Pleased).Mouth(MouthShape.Smile, -0.4f + 0.2f * b.Swing(4)).Cheeks(0.75f + 0.25f * b.Swing(4))
            .Head(3 * b.Swing(4), 0, 5 * b.Swing());
}
