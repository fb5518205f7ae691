namespace Gigglewick.Game.Levels;

/// <summary>Level 50: a spinning blade, or a grease puddle, brought by the prank tool.</summary>
public sealed class Level_50_Gameplay : PrankToolLevel;

/// <summary>The events of level 50's tool clips.</summary>
public sealed class Level_50_PranksTools : Component
{
    const float SpinUpSeconds = 0.3f;

    public required Level_50_Gameplay level_50_Gameplay;
    public required SceneObject blade;

    /// <summary>Degrees per second.</summary>
    public float bladeMaxSpeed = 720, bladeSpeed;

    public required SceneObject greasePuddle;

    public void ResumeTimeline() => level_50_Gameplay.ResumeTimeline();

    public void SpawnGreasePuddle() => greasePuddle.SetActive(true);

    public void SpinBladeAndResumeTimeline()
    {
        StartRoutine(Spin());
        level_50_Gameplay.ResumeTimeline();
    }

    // Spins up over real time and then spins on until the scene ends.
    IEnumerator<Wait> Spin()
    {
        yield return Wait.NextFrame;
        double start = Time.PreciseReal;
        for (float progress = 0; progress < 1;)
        {
            progress = Scalar.Clamp01((float)(Time.PreciseReal - start) / SpinUpSeconds);
            bladeSpeed = bladeMaxSpeed * progress;
            Turn();
            yield return Wait.NextFrame;
        }
        while (true)
        {
            Turn();
            yield return Wait.NextFrame;
        }
    }

    void Turn() => blade.RotateAround(blade.Position, blade.Right, bladeSpeed * Time.Delta);
}
