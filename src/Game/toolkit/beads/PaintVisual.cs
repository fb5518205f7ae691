namespace Gigglewick.Game.Toolkit;

/// <summary>A bead of paint, which can also be wiped away.</summary>
public sealed class PaintVisual : Bead
{
    const float SecondsPerPiece = 0.2f;

    /// <summary>Despite its name, the same as <see cref="Bead.manualglue"/>.</summary>
    public bool disbaleGlue(float deltime) => manualglue(deltime);

    public void StartDisabling() => StartRoutine(DisablePaint());

    /// <summary>Hides the balls one by one and then the rods, taking its time over hidden ones too.</summary>
    public IEnumerator<Wait> DisablePaint()
    {
        animateddistance = 0;
        foreach (var piece in spheres.Concat(cylinders))
        {
            piece.SetActive(false);
            yield return Wait.Seconds(SecondsPerPiece);
        }
    }
}
