namespace Gigglewick.Game.Core;

/// <summary>A scene component that restages itself when a phase is replayed after a revive.</summary>
public interface IResetOnAdCallback
{
    void ResetToPhase(int phaseIndex);

    /// <summary>Tells every active implementer in the loaded scenes, in no order that may be relied on.</summary>
    static void Broadcast(int phaseIndex)
    {
        foreach (var listener in Scenes.FindAll<IResetOnAdCallback>()) listener.ResetToPhase(phaseIndex);
    }
}
