using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Kit;

// Hands on things. What he picks up he carries through the acts that follow, until he puts it down, drops it or throws it.
public static partial class Acts
{
    /// <summary>Puts his hand on something and leaves it there. He arrives at 0.6 s.</summary>
    public static Act Reach(Mark target, HandShape shape = Grip) =>
        Act.Pose(0.18f, p => p.LookAt(target).Lean(-3).Hand(0.34f, 0.88f, 0.14f, Spread))
            .To(0.42f, p => p.LookAt(target).HandOn(target, shape));

    /// <summary>Takes a prop at 0.6 s and straightens up with it. 1.1 s. Its grip is read now; see <see cref="Mark.GripOf"/>.</summary>
    public static Act PickUp(SceneObject prop) =>
        Reach(Mark.GripOf(prop)).Then(Taking(prop)).To(0.5f, p => p.Holding(true), Ease.OutBack);

    /// <summary>Lifts his hand to carry what a script puts into it. 0.3 s.</summary>
    public static Act Carry => Act.Pose(0.3f, p => p.Holding(true));

    /// <summary>Ends <see cref="Carry"/>. 0.3 s.</summary>
    public static Act LowerHand => Act.Pose(0.3f, p => p.Holding(false));

    /// <summary>Has a prop in his hand at once.</summary>
    /// <param name="yaw">At 0 its front faces him, and at 180 away from him. Left out, it stays turned as it is.</param>
    public static Act Hold(SceneObject prop, float? yaw = null) => Act.Pose(0, p => p.Holding(true)).Then(Taking(prop, yaw));

    /// <summary>Stands what he holds on a spot at 0.6 s. 1 s. The prop's grip and size are read now, as the act is built.</summary>
    public static Act PutDown(SceneObject prop, Mark spot)
    {
        var lift = Vector3.Up * Mark.GripOf(prop).Offset.Y * prop.LocalScale.Y;
        return Act.Pose(0.6f, p => p.LookAt(spot).HandOn(spot, Grip, lift))
            .Then(Releasing(prop)).Then(() => prop.Position = spot.Position)
            .To(0.4f, p => p.Holding(false));
    }

    /// <summary>Lets what he holds fall to the floor. 0.5 s.</summary>
    public static Act Drop(SceneObject prop) => Act.Pose(0.5f, p => p.Holding(false).Hand(0.38f, 0.98f, 0.3f, Spread), Ease.OutExpo)
        .Alongside(0, Flying(prop, 0.5f, (figure, from, t) =>
            from.WithY(float.Lerp(from.Y, figure.Root.Position.Y, Ease.OutBounce.Apply(t)))));

    /// <summary>Throws overarm with an empty hand, or one that a script fills. It opens at 0.65 s. 1.3 s.</summary>
    public static Act Throw() =>
        Act.Pose(0.5f, p => p.Face(Smug).Gaze(0).Hand(0.45f, 1.48f, -0.25f, Grip).OtherHand(0.25f, 1.15f, 0.42f, Spread)
                .Lean(-12, 4, 32).Head(6, -28).OtherFoot(0, 0.14f, 0.18f).Hips(0.04f, 0, -0.05f))
            .To(0.15f, p => Lunge(p).Face(Straining).Hand(0.34f, 1.45f, 0.42f, Spread), Ease.InQuad)
            .To(0.25f, p => Lunge(p.Holding(false)).Face(Happy).Lean(10).Hand(0.05f, 0.9f, 0.42f), Ease.OutCubic)
            .Then(Relax);

    /// <summary>Throws what he holds at 0.65 s. It lands <paramref name="flight"/> seconds later.</summary>
    public static Act Throw(SceneObject prop, Mark target, float flight = 0.65f, float height = 0.6f) =>
        Throw().Alongside(0.65f, Flying(prop, flight, (figure, from, t) =>
            Vector3.Lerp(from, target.Position, t) + figure.Model.Up * figure.Model.WorldScale.Y * (4 * height * t * (1 - t))));

    /// <summary>Pokes a button at 0.6 s. 1.2 s.</summary>
    public static Act Press(Mark button) =>
        Act.Pose(0.45f, p => p.LookAt(button).HandOn(button, Point, new(0, 0.03f, -0.26f)))
            .To(0.15f, p => p.LookAt(button).Lean(3).HandOn(button, Point, new(0, 0, -0.13f)), Ease.InQuad).Hold(0.2f).Then(Relax);

    /// <summary>Grips a handle, and from 0.8 s swings the door about its hinge's y axis. 1.8 s.</summary>
    public static Act OpenDoor(Mark handle, SceneObject hinge, float degrees = 80) => Reach(handle)
        .To(0.2f, p => p.LookAt(handle).HandOn(handle, PalmDown, new(0, -0.02f, 0)))
        .To(0.2f, p => p.HandOn(handle).Shrug(0.3f))
        .To(0.3f, p => p.Face(Curious).Gaze(0).Hand(0.3f, 0.95f, 0.4f, Spread)).To(0.5f, p => p.Face(Curious).Gaze(0))
        .At(0.8f, hinge.Spins(new(0, degrees, 0), 1, Ease.InOutSine));

    /// <summary>Raps on something. Loops.</summary>
    public static Act Knock(Mark door) =>
        Act.Cycle(1.2f, (p, b) => p.Face(Curious).HandOn(door, Fist, new(0, 0, -0.08f - 0.14f * b.Bounce(4)))
            .Head(0, -12, 8), blend: 0.4f);

    /// <summary>Rubs at a surface in circles. Loops.</summary>
    public static Act Wipe(Mark surface) => Act.Cycle(1.2f, (p, b) => p
        .LookAt(surface).HandOn(surface, PalmDown, new(0.13f * b.Swing(2), 0, 0.07f * b.Swing(2, 0.25f)))
        .Lean(3, 0, 7 * b.Swing(2)), blend: 0.4f);

    /// <summary>Hammers at a keyboard. Loops.</summary>
    public static Act Type(Mark keyboard) => Act.Cycle(1.6f, (p, b) => p
        .Lean(5).Head(3 + 3 * b.Pulse(2), 5 * b.Swing()).Gaze(14 * b.Swing(2), 8).Shrug(0.3f * b.Pulse(7))
        .HandOn(keyboard, PalmDown, new(0.13f + 0.03f * b.Swing(3), 0.02f + 0.09f * b.Lift(7), -0.05f))
        .OtherHandOn(keyboard, PalmDown, new(0.13f + 0.03f * b.Swing(2), 0.02f + 0.09f * b.Lift(7, 0.5f), -0.05f)), blend: 0.4f);

    /// <summary>Hauls at something that will not come. Loops.</summary>
    public static Act Tug(Mark grip) => Act.Cycle(1.1f, (p, b) => p
        .Face(Straining).Hips(0, -0.07f, -0.05f - 0.07f * b.Pulse()).Lean(-4 - 14 * b.Pulse()).Head(-8 * b.Pulse(), 16 * b.Swing())
        .Tremble(b.Pulse())
        .Foot(0.04f, 0, 0.14f, -18).OtherFoot(0.04f, 0, -0.14f).HandOn(grip, Fist).OtherHandOn(grip, Fist, new(0.04f, 0, -0.06f)),
            blend: 0.4f);

    /// <summary>Puts his weight against something. Loops.</summary>
    public static Act Push(Mark surface) => Act.Cycle(1.2f, (p, b) => p
        .Face(Straining).Hips(0, -0.07f).Lean(12 + 6 * b.Pulse(2)).Head(-12).Tremble(0.5f)
        .Foot(0, 0.05f * b.Lift(), -0.18f - 0.12f * b.Swing(1, -0.25f), 20)
        .OtherFoot(0, 0.05f * b.Lift(1, 0.5f), -0.18f - 0.12f * b.Swing(1, 0.25f), 20)
        .HandOn(surface, Spread, new(0.2f, 0, 0)).OtherHandOn(surface, Spread, new(0.2f, 0, 0)), blend: 0.4f);

    /// <summary>Tips what he holds over something. Loops.</summary>
    public static Act Pour(Mark over) => Act.Cycle(1, (p, b) => p
        .LookAt(over).HandOn(over, Grip, new(0.14f, 0.3f + 0.03f * b.Swing(2), 0)).Tip(0, -105 - 10 * b.Swing(2))
        .Elbows(0.7f), blend: 0.6f);

    /// <summary>Kicks straight ahead, and connects at 0.55 s about 0.5 m out. 1.3 s.</summary>
    public static Act Kick =>
        Act.Pose(0.42f, p => p.Face(Smug).Gaze(0, 22).Lean(16).Crouch(0.05f).Foot(0.02f, 0.26f, -0.38f, 60).Hand(0.45f, 1, 0.3f)
            .OtherHand(0.5f, 0.95f, -0.2f))
            .To(0.13f, p => p.Face(Straining).Lean(-4).Hips(0, -0.03f, 0.04f).Foot(0, 0.08f, 0.34f, 10)
                .Hands(0.58f, 0.98f, 0), Ease.InQuad)
            .To(0.25f, p => p.Face(Happy).Lean(-20).Hop(0.08f).Stretch(0.06f).Foot(0, 0.62f, 0.56f, -55).Hand(0.6f, 1, -0.2f)
                .OtherHand(0.5f, 1.25f, 0.3f), Ease.OutCubic)
            .To(0.3f, p => p.Crouch(0.06f).Lean(5)).To(0.2f, _ => { });

    /// <summary>Lands a punch at 0.5 s, on a target or 0.7 m ahead. 1.2 s.</summary>
    public static Act Punch(Mark? target = null) =>
        Act.Pose(0.4f, p => Spar(p).Lean(-6, 0, 34).Head(4, -30).Hand(0.38f, 1.08f, -0.15f, Fist))
            .To(0.1f, p => Jab(Spar(p).Lean(3, 0, -32).Head(-3, 28).Foot(0, 0, 0, 25), target), Ease.InQuad).Hold(0.25f)
            .To(0.45f, p => Spar(p), Ease.OutBack);

    /// <summary>
    /// Raises his palm high in so many seconds and slaps it down flat on something, where it lands 0.1 s later and rests 0.15 s.
    /// </summary>
    public static Act Slap(Mark surface, float windUp = 0.3f) =>
        Act.Pose(windUp, p => p.Face(Angry).Head(0, 25).Lean(0, 6).Hand(0.58f, 1.58f, 0.05f, Spread), Ease.OutBack)
            .To(0.1f, p => p.Face(Angry).Head(0, 25).HandOn(surface, PalmDown), Ease.InQuad).Hold(0.15f);

    /// <summary>Swings what he holds like a bat or a racket, through the ball at 0.65 s. 1.4 s.</summary>
    public static Act Swing =>
        Act.Pose(0.5f, p => p.Face(Smug).Feet(0.08f).Crouch(0.08f).Lean(4, 0, 45).Head(0, -42).Hand(0.52f, 1.25f, 0, Fist)
            .Tip(-35, 40))
            .To(0.15f, p => p.Face(Straining).Feet(0.08f).Crouch(0.1f).Lean(10).Hand(0.4f, 1, 0.45f, Fist).Tip(55, 60), Ease.InQuad)
            .To(0.3f, p => p.Face(Happy).Feet(0.08f).Lean(2, 0, -48).Head(-5, 40).Hand(-0.08f, 1.15f, 0.4f, Fist)
                .Tip(15, -65), Ease.OutCubic)
            .To(0.45f, _ => { });

    /// <summary>Brings a hammer down every 0.8 s, first at 0.55 s. Loops.</summary>
    public static Act Hammer(Mark nail) =>
        Act.Pose(0.42f, p => p.LookAt(nail).Hand(0.42f, 1.45f, 0.12f, Fist).Tip(-30).Stretch(0.05f))
            .To(0.13f, p => p.Face(Straining).HandOn(nail, Fist, new(0, 0.1f, -0.18f)).Tip(85).Stretch(-0.06f), Ease.InCubic)
            .Hold(0.25f).Loop();

    static Poser Spar(Poser p) =>
        p.Face(Angry).Crouch(0.06f).Foot(0.04f, 0, -0.1f).OtherFoot(0.04f, 0, 0.1f).Hands(0.22f, 1.14f, 0.33f, Fist);

    static Poser Jab(Poser p, Mark? target) =>
        target is { } mark ? p.HandOn(mark, Fist, new(0, 0, -0.06f)) : p.Hand(0.46f, 1.2f, 0.54f, Fist);

    static Poser Lunge(Poser p) =>
        p.Lean(14, 0, -24).Head(-12, 22).Hips(0, -0.05f, 0.08f).OtherFoot(0, 0, 0.18f).Foot(0, 0, -0.1f, 25);

    static Act Taking(SceneObject prop, float? yaw = null)
    {
        var grip = Mark.GripOf(prop);
        return new(performer => Clip.Call(() => performer.Figure.Take(grip, performer.Hand, yaw)));
    }

    static Act Releasing(SceneObject prop) => new(performer => Clip.Call(() => performer.Figure.LetGo(prop)));

    /// <summary>Lets go of a prop and moves it through the world, from wherever it left his hand.</summary>
    static Act Flying(SceneObject prop, float seconds, Func<Victim, Vector3, float, Vector3> path) => new(performer =>
    {
        Vector3? start = null;
        return Clip.Call(() => performer.Figure.LetGo(prop)).Then(() => start = prop.Position).Then(Clip.Drive(seconds, time =>
        {
            if (start is not { } from) return;
            prop.Position = path(performer.Figure, from, time / seconds);
            if (time >= seconds) start = null;
        }));
    });
}
