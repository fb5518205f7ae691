using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Kit;

// Leaving the floor and meeting it again. Falls end with him lying dazed, which loops; StandUp gets him back on his feet.
public static partial class Acts
{
    /// <summary>His feet run away under him, and he lands on his back at 1.2 s.</summary>
    public static Act Slip =>
        Act.Motion(0.7f, (p, t) => Windmill(p.Become(p.Stance.Risen), new(t)).Lean(-14 * t)
                .Foot(0, 0.14f * new Beat(t).Lift(3), 0.26f * new Beat(t).Swing(3, 0.25f))
                .OtherFoot(0, 0.14f * new Beat(t).Lift(3, 0.5f), -0.26f * new Beat(t).Swing(3, 0.25f)), blend: 0.1f)
            .To(0.32f, p => Sprawl(p.Become(Posture.OnBack)).Face(Shocked).Shift(0, 0.95f, 0).Tumble(-18)
                .Foot(0, 0.1f, 0.4f), Ease.OutQuad)
            .Then(Crash(0.18f));

    /// <summary>Catches his foot and lands on his front at 0.65 s, 0.9 m further on.</summary>
    public static Act Trip =>
        Act.Pose(0.2f, p => p.Become(p.Stance.Risen).Face(Shocked).Lean(22).Head(-20).Hips(0, -0.03f, 0.14f).Foot(0, 0.05f, -0.2f, 50)
                .Hands(0.5f, 1.2f, 0.3f, Spread), Ease.OutQuad)
            .To(0.28f, p => Sprawl(p.Become(Posture.OnFront, 0.9f)).Face(Scared).Shift(0, 0.55f, -0.2f).Tumble(-12), Ease.OutSine)
            .Then(Crash(0.17f));

    /// <summary>Teeters, and goes over backwards like a plank. He lands at 1.3 s.</summary>
    public static Act FallBack => Topple(Posture.OnBack, -1);

    /// <summary>Teeters, and falls flat on his face with his feet where they were. He lands at 1.3 s.</summary>
    public static Act FallForward => Topple(Posture.OnFront, 1);

    /// <summary>The same from standing, without the teeter. He lands at 0.5 s.</summary>
    public static Act Faceplant => KeelOver(Posture.OnFront, 1);

    /// <summary>Drops onto his behind at 0.45 s, from his feet or from a seat that has gone.</summary>
    public static Act FallOnBottom =>
        Act.Pose(0.22f, p => p.Face(Shocked).Hop(0.12f).Stretch(0.14f).Feet(0.04f, 0.08f, 0.15f).Hands(0.55f, 1.5f, 0.1f, Spread),
            Ease.OutQuad)
            .To(0.23f, p => p.Become(Posture.Sitting).Face(Scared).Feet(0.05f, 0.4f).Hands(0.45f, 1.65f, 0.1f, Spread)
                .Stretch(0.1f), Ease.InQuad)
            .To(0.1f, p => p.Face(InPain).Flatten(0.22f).Lean(12).Hands(0.55f, 0.85f, 0.1f), Ease.OutQuad)
            .Hold(0.15f)
            .To(0.2f, p => p.Face(InPain).Stretch(0.04f), Ease.OutBack).Then(BeDizzy).Meeting(0.45f, figure => figure.Seat, Mishap.Fall);

    /// <summary>
    /// Lying in a bed or a hammock that gives way under him, drops onto his back on the ground beneath at 0.35 s, and lies dazed.
    /// </summary>
    public static Act DropThrough =>
        Act.Pose(0.12f, p => p.Face(Shocked).Shift(0, 0.06f, 0).Hands(0.55f, 1.5f, 0.1f, Spread), Ease.OutQuad)
            .To(0.23f, p => Sprawl(p.Become(Posture.OnBack)).Face(Scared).Feet(0, 0.25f, 0.3f), Ease.InQuad)
            .Then(Crash(0));

    /// <summary>
    /// Loses his footing, curls up and rolls head over heels to a spot, arriving after 0.25 s and <paramref name="seconds"/> more,
    /// and lands there on his back 0.25 s later, dazed.
    /// </summary>
    public static Act RollTo(SceneObject spot, float seconds, int turns = 3) =>
        Act.Pose(0.25f, p => p.Face(Shocked).Crouch(0.25f).Lean(35).Hands(0.3f, 0.95f, 0.35f, Spread), Ease.OutQuad)
            .Then(Act.Motion(seconds, (p, t) =>
            {
                var to = p.Stance.At(spot, p.Model);
                var place = Vector3.Lerp(p.Stance.Place, to.Place, t);
                p.Become(p.Stance.Moved(Posture.Standing, place, Scalar.LerpAngle(p.Stance.Yaw, to.Yaw, t))).Face(Scared)
                    .Crouch(0.45f).Lean(55).Head(-25).Feet(0.05f, 0.3f, 0.35f).Hands(0.2f, 0.95f, 0.4f, Fist)
                    .Tumble(360 * turns * t).Shift(0, 0.5f, 0);
            }, blend: 0.1f))
            .Then(Crash(0.25f));

    /// <summary>Waves his arms for balance. Loops.</summary>
    public static Act Teeter => Act.Cycle(1.2f, (p, b) => Windmill(p, b)
        .Lean(8 * b.Swing(1, 0.25f), 13 * b.Swing()).Hips(-0.06f * b.Swing() - 0.05f, -0.03f)
        .Foot(0.12f + 0.1f * b.Swing(), 0.2f, 0.06f));

    /// <summary>Hops up at 0.3 s and lands at 0.85 s, on a spot if one is given. 1.2 s.</summary>
    public static Act Jump(SceneObject? onto = null, float height = 0.5f) =>
        Act.Pose(0.3f, p => p.Become(p.Stance.Risen).Crouch(0.2f).Lean(20).Head(-14).Stretch(-0.08f).Hands(0.36f, 0.75f, -0.25f))
            .Then(Act.Motion(0.55f, (p, t) => Fly(p, onto is null ? p.Stance : p.Stance.At(onto, p.Model), height, t)
                .Face(Happy).Stretch(0.12f).Feet(0.03f, 0.2f * float.SinPi(t), 0, 30 * float.SinPi(t))
                .Hands(0.5f, 1.55f, 0.1f, Spread), blend: 0.08f))
            .To(0.1f, p => p.Face(Happy).Crouch(0.17f).Lean(14).Stretch(-0.1f).Hands(0.5f, 0.9f, 0.2f), Ease.OutQuad)
            .To(0.25f, _ => { }, Ease.OutBack);

    /// <summary>Is shot into the air at 0.1 s, somersaults, and lands on his back <paramref name="flight"/> seconds later.</summary>
    /// <param name="onto">Where he lands; left out, the floor where he would stand.</param>
    public static Act BeLaunched(SceneObject? onto = null, float height = 1.6f, float flight = 1.2f) =>
        Act.Pose(0.1f, p => p.Face(Shocked).Flatten(0.15f).Shrug(1))
            .Then(Act.Motion(flight, (p, t) =>
            {
                float start = p.Stance.Height;
                Fly(p, onto is null ? p.Stance.Risen : p.Stance.At(onto, p.Model), height, t);
                Windmill(p, new(t)).Feet(0.12f, 0.1f).Stretch(0.2f * (1 - t)).Shift(0, start * (1 - t) - 0.5f * t * t, 0)
                    .Tumble(-450 * t);
            }, blend: 0.1f))
            .Then(Crash(0));

    /// <summary>Shoots straight up at 0.15 s, out of the picture, and stays there until he is put back. 0.9 s.</summary>
    public static Act BlastOff(float height = 8) => Act.Pose(0.15f, p => p.Face(Shocked).Flatten(0.2f).Shrug(1))
        .To(0.1f, p => Soar(p).Shift(0, 0.5f, 0), Ease.InQuad).To(0.65f, p => Soar(p).Shift(0, height, 0), Ease.InSine);

    /// <summary>Rises in a second, and hangs in the air kicking. Loops.</summary>
    public static Act Float(float height = 0.8f) => Act.Cycle(2, (p, b) => Windmill(p.Become(p.Stance.Risen), b)
        .Shift(0, height + 0.08f * b.Swing(), 0).Tumble(10, 0, 9 * b.Swing(1, 0.25f))
        .Foot(0.03f, 0.16f * b.Pulse(3), 0.16f * b.Swing(3), 35)
        .OtherFoot(0.03f, 0.16f * b.Pulse(3, 0.5f), -0.16f * b.Swing(3), 35), blend: 1);

    /// <summary>Lies seeing stars. Loops.</summary>
    static Act Dazed => Act.Cycle(1.5f, (p, b) => p
        .Face(Dizzy).Head(5 * b.Swing(1, 0.25f), 14 * b.Swing(), 7 * b.Swing()).Feet(0.08f).Foot(0, 0.06f * b.Lift(2), 0)
        .Hands(0.66f, 1.3f, p.Posture == Posture.OnBack ? -0.1f : 0.11f, Spread));

    /// <summary>Comes down on the side he is falling on, bounces, and lies dazed.</summary>
    static Act Crash(float seconds) =>
        Act.Pose(seconds, p => Sprawl(p.IsStanding ? p.Become(Posture.OnBack) : p).Face(Scared).Feet(0, 0.1f, Skywards(p) * 0.4f),
            Ease.InQuad)
            .To(0.07f, p => Sprawl(p).Face(InPain).Bloat(-0.2f).Stretch(0.1f).Feet(0, 0.15f, Skywards(p) * 0.55f), Ease.OutQuad)
            .Hold(0.15f)
            .To(0.12f, p => Sprawl(p).Face(InPain).Shift(0, 0.14f, 0).Feet(0, 0.1f, Skywards(p) * 0.3f), Ease.OutQuad)
            .To(0.15f, p => Sprawl(p).Face(InPain), Ease.InQuad)
            .Then(Dazed).Meeting(seconds, figure => figure.Body, Mishap.Fall);

    static Act Topple(Posture landing, float way) =>
        Act.Motion(0.8f, (p, t) => Windmill(p.Become(p.Stance.Risen), new(t)).Lean(way * 16 * t)
            .Hips(0, 0, way * 0.08f * t), blend: 0.15f)
            .Then(KeelOver(landing, way));

    static Act KeelOver(Posture landing, float way) =>
        Act.Motion(0.5f, (p, t) =>
        {
            // He turns about his feet, so his hips come down on a quarter circle.
            float turn = t * t / 2;
            p.Become(Posture.Standing, way * Physique.HipHeight * float.SinPi(turn));
            Sprawl(p).Face(Shocked).Tumble(way * 180 * turn).Shift(0, 0.53f * (float.CosPi(turn) - 1), 0);
        }, blend: 0.15f).To(0, p => Sprawl(p.Become(landing))).Then(Crash(0));

    static float Skywards(Poser p) => p.Posture == Posture.OnBack ? 1 : -1;

    static Poser Fly(Poser p, in Stance to, float height, float t)
    {
        var (place, yaw) = (Vector3.Lerp(p.Stance.Place, to.Place, t), Scalar.LerpAngle(p.Stance.Yaw, to.Yaw, t));
        return p.Become(p.Stance.Moved(Posture.Standing, place, yaw)).Shift(0, 4 * height * t * (1 - t), 0);
    }

    static Poser Soar(Poser p) =>
        p.Face(Scared).Mouth(MouthShape.Wail).Stretch(0.25f).Feet(-0.04f, 0, 0, 50).Hands(0.36f, 0.6f, 0, Spread);

    static Poser Sprawl(Poser p) => p.Feet(0.07f).Hands(0.62f, 1.45f, 0.1f, Spread);

    static Poser Windmill(Poser p, Beat b) => p.Face(Scared).Mouth(MouthShape.Wail)
        .Hand(0.62f, 1.25f + 0.28f * b.Swing(3), 0.26f * b.Swing(3, 0.25f), Spread)
        .OtherHand(0.62f, 1.25f + 0.28f * b.Swing(3, 0.4f), 0.26f * b.Swing(3, 0.65f), Spread);
}
