namespace Gigglewick.Content.Levels;

/// <summary>A copy of a shot that starts out on someone who is walking into it, and comes to rest as he arrives.</summary>
sealed class Escort(Shot shot, SceneObject walker, float seconds) : Component
{
    public SceneObject Origin { get; } = new("Escort's origin");

    public SceneObject Focus { get; } = new("Escort's focus");

    public void SetOff() => StartRoutine(KeepPace());

    IEnumerator<Wait> KeepPace()
    {
        for (float start = Time.Now; Time.Now < start + seconds;)
        {
            float pull = 1 - MathF.Pow((Time.Now - start) / seconds, 3);
            Shift((walker.Position - shot.Focus.Position).XZ() * pull);
            yield return Wait.EndOfFrame;
        }
        Shift(Vector3.Zero);
    }

    void Shift(Vector3 offset) => (Origin.Position, Focus.Position) = (shot.Origin.Position + offset, shot.Focus.Position + offset);
}
