namespace Gigglewick.Content.Kit;

/// <summary>Who plays an act, on which of his channels, and in what manner.</summary>
sealed record Performer(Victim Figure, Channel<Pose> Channel)
{
    public bool Mirrored { get; init; }

    /// <summary>Replaces the act's own expressions.</summary>
    public Expression? Mood { get; init; }

    public SceneObject Hand => Mirrored ? Figure.LeftHand : Figure.RightHand;

    /// <param name="weight">How far he is from the pose he started in towards the one that is told, by the key's progress.</param>
    public Clip Key(float seconds, Action<Poser, float> tell, Func<float, float> weight) => Channel.Shape(seconds, (from, progress) =>
    {
        var poser = Figure.Poser.Begin(from.Stance, Mirrored);
        tell(poser, progress);
        if (Mood is { } mood) poser.Face(mood);
        return Pose.Mix(from, poser.Pose, weight(progress));
    });
}
