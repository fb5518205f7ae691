namespace Gigglewick.Game.Toolkit;

/// <summary>Fires its punishment when it is checked while guilty.</summary>
public sealed class ViewConeTargetObjGuilty : Component
{
    public SceneObject? targetObj;
    public bool guilty;
    public Action? punishmentEvent;

    public void MakeBabyGuilty() => guilty = true;

    public void MakeBabyNotGuilty() => guilty = false;

    public void CheckBabyGuiltyOrNot()
    {
        if (guilty) Guard.Run(punishmentEvent, this);
    }
}
