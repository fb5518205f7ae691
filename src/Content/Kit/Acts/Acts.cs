using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The repertoire. Acts keep the posture that they find, unless changing it is their point. Those that loop go on until they are cut
/// short or given a length with <see cref="Act.For"/>; for the others the usual length is noted. They use the right hand unless
/// <see cref="Act.Mirrored"/>. This file has resting, and getting up and down.
/// </summary>
public static partial class Acts
{
    /// <summary>Comes to rest. 0.4 s.</summary>
    public static Act Relax => Act.Pose(0.4f, _ => { });

    /// <summary>Shifts his weight and glances about. Loops.</summary>
    public static Act Idle =>
        Act.Cycle(4, (p, b) => p.Hips(0.025f * b.Swing(), -0.008f * b.Pulse(2)).Lean(0, -2.5f * b.Swing()), blend: 0.4f);

    /// <summary>Peers to one side and the other. Loops.</summary>
    public static Act LookAbout =>
        Act.Pose(0.45f, p => p.Face(Curious).Head(0, 42, 5).Lean(5, 3, 14).Gaze(24), Ease.OutBack).Hold(0.6f)
            .To(0.55f, p => p.Face(Curious).Head(0, -42, -5).Lean(5, -3, -14).Gaze(-24), Ease.InOutBack).Hold(0.6f)
            .To(0.4f, p => p.Face(Curious).Gaze(0)).Hold(0.4f).Loop();

    /// <summary>
    /// Leans back with his hands behind his head and swings a foot, his face turned so many degrees to his right. One round takes
    /// so many seconds. Loops.
    /// </summary>
    public static Act Bask(float round = 2, float turn = 0) => Act.Cycle(round, (p, b) => p
        .Face(Pleased).Lean(-10).Head(-8, turn, 6 * b.Swing()).HandsAtHead(0.3f, 1.55f, -0.15f).Elbows(1)
        .Foot(0, 0.1f * b.Pulse(2), 0.2f * b.Pulse(2)));

    /// <summary>Snores. Loops.</summary>
    public static Act Sleep => Act.Cycle(3, (p, b) => Snore(p, b), blend: 0.6f);

    /// <summary>Snores with his hand held out, palm up. Loops.</summary>
    public static Act SleepPalmUp => Act.Cycle(3, (p, b) => Snore(p, b).PalmOut(), blend: 0.6f);

    /// <summary>Starts out of his sleep and blinks about; on his back he also does <see cref="SitUp"/>. 1 s.</summary>
    public static Act Wake =>
        Act.Pose(0.15f, p => p.Face(Straining).Stretch(-0.08f).Head(12).Shrug(0.6f))
            .To(0.2f, p => p.Propped(true).Face(Shocked).Stretch(0.14f).Hop(0.15f).Hands(0.48f, 1.15f, 0.2f, Spread), Ease.OutBack)
            .To(0.3f, p => p.Propped(true).Face(Sleepy).Head(0, 22).Stretch(-0.03f))
            .To(0.35f, p => p.Propped(true).Face(Curious).Head(0, -14, -6));

    /// <summary>Stretches and yawns. 2 s.</summary>
    public static Act Yawn =>
        Act.Pose(0.35f, p => p.Face(Sleepy).Hands(0.3f, 1.15f, 0.2f, Fist).Stretch(-0.05f).Head(8))
            .To(0.6f, p => p.Face(Asleep).Mouth(MouthShape.Round, 0.2f, 0.2f).Hands(0.55f, 1.6f, 0, Fist).Stretch(0.12f)
                .Lean(-10, 5).Head(-14))
            .To(0.5f, p => p.Face(Asleep).Mouth(MouthShape.Round, 0.1f, 0.3f).Hands(0.62f, 1.55f, 0, Fist).Stretch(0.1f)
                .Lean(-10, -5).Head(-14))
            .To(0.55f, p => p.Face(Pleased).Shrug(-0.3f));

    /// <summary>Gets up: in front of his seat, beside his bed, or where he fell. 1 s.</summary>
    public static Act StandUp =>
        Act.Pose(0.4f, p => p.Become(p.Stance.Perched).Propped(true).Lean(24).Head(-14).Stretch(-0.05f).Crouch(0.08f))
            .To(0.3f, p => p.Become(p.Stance.Risen).Crouch(0.1f).Lean(22).Head(-12).Hands(0.36f, 0.75f, 0.2f), Ease.InSine)
            .To(0.12f, p => p.Stretch(0.06f).Lean(-3), Ease.OutSine)
            .To(0.18f, _ => { });

    /// <summary>Lying on his back, sits up from the waist and stays so until he sleeps or gets up. 0.6 s.</summary>
    public static Act SitUp => Act.Pose(0.6f, p => p.Propped(true), Ease.OutBack);

    /// <summary>Sits down on the floor where he is. 0.6 s.</summary>
    public static Act SitOnFloor =>
        Act.Pose(0.35f, p => p.Become(Posture.Sitting).Stretch(-0.1f).Lean(12), Ease.InQuad).To(0.25f, _ => { }, Ease.OutBack);

    /// <summary>At once stands on his root, wherever a script has put it.</summary>
    public static Act PutAtRoot => Restage(_ => default);

    /// <summary>Takes on a face, and keeps it whenever an act asks for no other. 0.25 s.</summary>
    public static Act Feel(Expression mood) =>
        Act.Pose(Act.BlendSeconds, p => p.Become(p.Stance with { Mood = mood }).Face(mood), Ease.OutBack);

    /// <summary>Idles for this long.</summary>
    public static Act Wait(float seconds) => Idle.At(seconds, new Act(_ => Clip.Empty));

    /// <summary>Turns his head to something, and follows it from then on. 0.4 s.</summary>
    public static Act LookAt(Mark target) => Act.Pose(0.4f, p => p.Face(Curious).LookAt(target).Lean(5), Ease.OutBack);

    /// <summary>
    /// Leans in for a closer look at something low in front of him, his head turned so many degrees to his right and tipped down by
    /// so many (up when less than 0). 0.4 s.
    /// </summary>
    public static Act Peer(float turn = 0, float down = 0) => Act.Pose(0.4f, p => p
        .Face(Curious).Lean(18, 0, turn / 3).Crouch(0.06f).Head(down, turn).Gaze(turn / 2, 20).Hands(0.3f, 1, 0.3f), Ease.OutBack);

    /// <summary>Sits down from nearby; see <see cref="WalkTo(Seat)"/>. 1 s.</summary>
    public static Act Sit(Seat seat) =>
        Act.Pose(0.35f, p => p.Become(p.Stance.On(seat, p.Model).Risen).Crouch(0.07f).Lean(20).Head(-8).Hands(0.38f, 0.72f, 0.1f))
            .To(0.3f, p => p.Become(p.Stance.On(seat, p.Model)).Lean(16).Stretch(-0.14f), Ease.InQuad)
            .Hold(0.15f)
            .To(0.2f, _ => { }, Ease.OutBack).Meeting(0.65f, figure => figure.Seat);

    /// <summary>Hops onto a bed from nearby. 1.3 s.</summary>
    public static Act Lie(Bed bed) =>
        Act.Pose(0.3f, p => p.Crouch(0.15f).Lean(15).Hands(0.38f, 0.7f, -0.1f))
            .To(0.4f, p => p.Become(p.Stance.On(bed, p.Model)).Shift(0, 0.35f, 0).Lean(55).Feet(0, 0.1f, 0.25f)
                .Hands(0.6f, 1.2f, 0.1f), Ease.OutQuad)
            .To(0.22f, p => p.Lean(20).Stretch(-0.06f).Feet(0, 0, 0.2f), Ease.InQuad)
            .To(0.38f, p => p.Face(Pleased));

    /// <summary>For restages: at once stands on a spot, at rest. What he still holds goes back where he found it.</summary>
    public static Act PutAt(SceneObject spot) => Restage(p => default(Stance).At(spot, p.Model));

    /// <inheritdoc cref="PutAt(SceneObject)"/>
    public static Act PutAt(Seat seat) => Restage(p => default(Stance).On(seat, p.Model));

    /// <inheritdoc cref="PutAt(SceneObject)"/>
    public static Act PutAt(Chair chair) => PutAt(chair.Seat);

    /// <inheritdoc cref="PutAt(SceneObject)"/>
    public static Act PutAt(Bed bed) => Restage(p => default(Stance).On(bed, p.Model));

    static Act Restage(Func<Poser, Stance> stance) => Act.Pose(0, p => p.Become(stance(p)))
        .Then(new Act(performer => performer.Figure.GestureShare.Set(0).Then(performer.Figure.PutThingsBack)));

    static Poser Snore(Poser p, Beat b) =>
        p.Propped(false).Face(Asleep).Jaw(0.35f * b.Pulse()).Stretch(0.04f * b.Pulse() - 0.03f).Bloat(0.07f * b.Pulse())
            .Head(3 - 8 * b.Pulse(1, 0.08f), 0, 13);
}
