/*
 * Switches objects by index, each array with its own numbering; an index outside it throws.
 */
namespace Gigglewick.Game.Toolkit;

public sealed class AnimEventObjEnableDisable : Component
{
    public SceneObject[] objToEnable = [], objToDisable = [];

    public void EnableObj(int index) => objToEnable[index].SetActive(true);

    public void DisableObj(int index) => objToDisable[index].SetActive(false);
}
