namespace Gigglewick.Game.Services;

/// <summary>Takes the player's A/B groups from the experiment service at boot, and then declares the values final.</summary>
public sealed class ABAssigner : Component
{
    // At the start, because the analytics bridges that hear of an assignment are created in the same scene.
    protected override void OnStart()
    {
        foreach (var value in Enum.GetValues<ABtype>().Select(ABManager.GetABAccess))
        {
            if (Host.Find<IExperiments>()?.GetAssignment(value.GetID()) is { } group) value.Assign_IfUnassigned(group);
        }
        ABManager.SetFetchComplete();
    }
}
