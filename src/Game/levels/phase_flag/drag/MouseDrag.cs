namespace Gigglewick.Game.Levels;

/// <summary>
/// While <see cref="isGame"/> is set, a press anywhere picks the object up and it follows the pointer, keeping its grab offset,
/// with paste coming out. It writes each position to the log.
/// </summary>
public sealed class MouseDrag : Component
{
    /// <summary>How far in front of the camera the pointer is taken to be.</summary>
    const float PointerDepth = 2.3f;

    public bool isGame;
    public required Camera mainCamera;
    public required ParticleSystem pasteParticle;

    float mZCoord;
    Vector3 mOffset;

    protected override void OnUpdate()
    {
        if (!isGame) return;
        if (Input.PointerPressed)
        {
            mZCoord = mainCamera.WorldToScreenPoint(Owner.Position).Z;
            mOffset = Owner.Position - GetMouseWorldPos();
            pasteParticle.Play();
        }
        if (Input.PointerHeld)
        {
            Owner.Position = GetMouseWorldPos() + mOffset;
            Log.Error(Owner.Position.ToString());
        }
        else if (Input.PointerReleased) pasteParticle.Stop();
    }

    Vector3 GetMouseWorldPos()
    {
        var pointer = Input.PointerPosition;
        Log.Info($"{new Vector3(pointer, mZCoord)} Mouse point");
        return mainCamera.ScreenToWorldPoint(new(pointer, PointerDepth));
    }
}
