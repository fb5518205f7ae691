namespace Gigglewick.Game.Toolkit;

/// <summary>Brings a prank tool out of hiding, lets it act and puts it away. Shown, the tool has a scale of 1.</summary>
public sealed class ToolAppearanceVadrin : Component
{
    public const int RestAnchor = 0, ActionAnchor = 1, ExitAnchor = 2;

    const float ApproachRate = 8;
    const float ArrivalDistance = 0.001f;
    const float ParticleLingerSeconds = 7;

    public required SceneObject tool;

    /// <summary>Where it rests hidden, where it acts, and where it goes before it vanishes.</summary>
    public required SceneObject[] positions;

    public int curPosIndex;
    public bool moving;

    /// <summary>Found on the tool. It gets the triggers "action" and "stopAction".</summary>
    public Animator? toolAnim;

    /// <summary>Frozen when the tool is put away, and cleared some seconds later.</summary>
    public ParticleSystem[] particlesToPause = [];

    public void GoToPosition(int i)
    {
        if (i < 0 || i >= positions.Length) throw new ArgumentOutOfRangeException(nameof(i), $"{this} has no anchor {i}.");
        (moving, curPosIndex) = (true, i);
        if (i == ExitAnchor) toolAnim?.SetTrigger("stopAction");
        if (i == ActionAnchor) tool.Scaled(1);
    }

    protected override void OnStart()
    {
        toolAnim = tool.FindInChildren<Animator>();
        Rest();
    }

    protected override void OnUpdate()
    {
        if (!moving) return;
        var anchor = positions[curPosIndex].Position;
        tool.Position = Vector3.LerpClamped(tool.Position, anchor, Time.Delta * ApproachRate);
        if (Vector3.Distance(tool.Position, anchor) >= ArrivalDistance) return;

        (tool.Position, moving) = (anchor, false);
        tool.Scaled(curPosIndex == ActionAnchor ? 1 : 0);
        if (curPosIndex == ActionAnchor) toolAnim?.SetTrigger("action");
        if (curPosIndex == ExitAnchor) PutAway();
    }

    void Rest()
    {
        curPosIndex = RestAnchor;
        tool.Scaled(0).Move(positions[RestAnchor]);
    }

    void PutAway()
    {
        Rest();
        if (particlesToPause.Length == 0) return;
        foreach (var particles in particlesToPause) particles.Pause();
        this.After(ParticleLingerSeconds, ClearParticles);
    }

    void ClearParticles()
    {
        if (!particlesToPause[0].IsAlive()) return;
        foreach (var particles in particlesToPause)
        {
            particles.Stop();
            particles.Clear();
        }
    }
}
