namespace Gigglewick.Game.Foundation;

/// <summary>Shows the objects of the current state and hides those of all others. States may share objects and lists.</summary>
public sealed class StateSwitchController<T> where T : struct, Enum
{
    readonly Dictionary<T, IReadOnlyList<SceneObject>> switchBoard = [];

    public T currentState { get; private set; }

    /// <summary>Each state can be added once. The list is kept, so later changes to it count.</summary>
    public void AddState(T state, IReadOnlyList<SceneObject> activeList) => switchBoard.Add(state, activeList);

    /// <exception cref="KeyNotFoundException">The state was never added. Everything has been hidden.</exception>
    public void SwtichState(T state)
    {
        currentState = state;
        foreach (var (other, objects) in switchBoard)
        {
            if (!other.Equals(state)) SetActive(objects, false);
        }
        SetActive(switchBoard[state], true);
    }

    static void SetActive(IReadOnlyList<SceneObject> objects, bool active)
    {
        foreach (var target in objects) target.SetActive(active);
    }
}
