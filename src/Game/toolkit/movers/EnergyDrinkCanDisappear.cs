/*
 * OnStart records the can's place and a second one 5 units along z, so it has to run before either
 * move is asked for. DisAppearCan lets OnUpdate slide the can there; AppearCan puts it back at
 * once.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Slides a can out of the shot along the world's z axis, and puts it back.</summary>
public sealed class EnergyDrinkCanDisappear : Component
{
    const float SlideDistance = 5;
    const float SnapDistance = 0.1f;

    public required SceneObject CanObj;
    public Vector3 rootPos, sidePos, targetPos;
    public bool reached;

    public void DisAppearCan() => (targetPos, reached) = (sidePos, false);

    public void AppearCan()
    {
        targetPos = rootPos;
        Arrive();
    }

    protected override void OnStart()
    {
        rootPos = CanObj.Position;
        sidePos = rootPos + Vector3.Forward * SlideDistance;
        reached = true;
    }

    protected override void OnUpdate()
    {
        if (!reached) CanObj.Position = Vector3.LerpClamped(CanObj.Position, targetPos, Time.Delta);
        // Each frame covers only a share of the remaining gap, so the last 0.1 is jumped to end
        // the slide.
        if (Vector3.Distance(CanObj.Position, targetPos) < SnapDistance) Arrive();
    }

    void Arrive() => (CanObj.Position, reached) = (targetPos, true);
}
