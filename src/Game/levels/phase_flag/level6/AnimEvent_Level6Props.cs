namespace Gigglewick.Game.Levels;

/// <summary>Lets a prop's clip resume the scene before the answer's delay is over.</summary>
public sealed class AnimEvent_Level6Props : Component
{
    public void JustUnpause() => PauseController.Unpause();
}
