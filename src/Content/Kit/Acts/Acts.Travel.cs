namespace Gigglewick.Content.Kit;

// Getting about. Set the time with For: he walks well at about 1 m/s, and runs at 2.5 m/s.
public static partial class Acts
{
    const float WalkSeconds = 2, RunSeconds = 1.2f;

    /// <summary>For scripts that move his root themselves. Loops.</summary>
    public static Act WalkOnTheSpot => Gait.Walk.OnTheSpot(0.36f);

    /// <inheritdoc cref="WalkOnTheSpot"/>
    public static Act RunOnTheSpot => Gait.Run.OnTheSpot(0.22f);

    /// <summary>Walks past the spots to the last one, and ends facing its way. 2 s.</summary>
    public static Act WalkTo(params SceneObject[] spots) => Travel(Gait.Walk, WalkSeconds, spots);

    /// <summary>Walks to the front of a seat and turns his back to it, ready to <see cref="Sit"/>. 2 s.</summary>
    public static Act WalkTo(Seat seat, params SceneObject[] via) =>
        Gait.Walk.Along(WalkSeconds, via, p => p.Stance.On(seat, p.Model).Risen);

    /// <summary>Walks to the side of a bed, ready to <see cref="Lie"/>. 2 s.</summary>
    public static Act WalkTo(Bed bed, params SceneObject[] via) =>
        Gait.Walk.Along(WalkSeconds, via, p => p.Stance.On(bed, p.Model).Risen);

    /// <summary>Walks straight ahead. 2 s.</summary>
    public static Act WalkAhead(float metres) =>
        Gait.Walk.Along(WalkSeconds, [], p => p.Stance with { Place = p.Stance.Risen.Ahead(new(0, 0, metres)) });

    /// <summary>Runs past the spots to the last one. 1.2 s.</summary>
    public static Act RunTo(params SceneObject[] spots) => Travel(Gait.Run, RunSeconds, spots);

    /// <summary>Runs for his life, waving his arms. 1.2 s.</summary>
    public static Act FleeTo(params SceneObject[] spots) => RunTo(spots).While(Panic);

    /// <summary>Tiptoes past the spots to the last one. 3 s.</summary>
    public static Act SneakTo(params SceneObject[] spots) => Travel(Gait.Sneak, 3, spots);

    /// <summary>Steps round to his right. 0.6 s.</summary>
    public static Act Turn(float degrees) => Gait.Walk.Along(0.6f, [], p => p.Stance.Risen with { Yaw = p.Stance.Yaw + degrees });

    /// <summary>Steps round to face something, such as the camera. 0.6 s.</summary>
    public static Act TurnTo(Mark target) => Gait.Walk.Along(0.6f, [], p =>
        p.Stance.Risen with { Yaw = Stance.Heading(p.Model.InverseTransformPoint(target.Position) - p.Stance.Risen.Place) });

    static Act Travel(Gait gait, float seconds, SceneObject[] spots) =>
        gait.Along(seconds, spots[..^1], p => p.Stance.At(spots[^1], p.Model));
}
