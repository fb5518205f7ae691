namespace Gigglewick.Game.Toolkit;

/// <summary>Shows one object and then hides another.</summary>
public sealed class ObjEnableDisableTo : Component
{
    public SceneObject? objToEnable, objToDisable;

    public void ObjEnableDisableHappen(float delay = 0) => this.After(delay, () =>
    {
        objToEnable?.SetActive(true);
        objToDisable?.SetActive(false);
    });
}
