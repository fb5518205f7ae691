namespace Gigglewick.Content.Levels;

/// <summary>One stretch of a <see cref="TimelineShow"/>. Times count from its own start.</summary>
/// <param name="Seconds">When it ends, in a question or a verdict. The act loops or holds its pose until then.</param>
/// <param name="Act">What he does, with the props' clips and the script's signals laid on it by <c>At</c>.</param>
public sealed record Take(float Seconds, Act Act)
{
    internal IEnumerable<(float At, Shot Shot, float Blend)> Shots { get; private init; } = [];

    /// <summary>For a take that ends in a question: the loop that he plays while the timeline waits for the answer.</summary>
    public Act? Waiting { get; init; }

    /// <param name="blend">Seconds that the camera travels; 0 is a cut.</param>
    public Take Shot(float at, Shot shot, float blend = 0.7f) => this with { Shots = [.. Shots, (at, shot, blend)] };
}
