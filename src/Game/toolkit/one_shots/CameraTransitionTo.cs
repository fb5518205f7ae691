/*
 * Sets the priorities once the delay is over, reading the fields only then.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Raises one virtual camera above the others.</summary>
public sealed class CameraTransitionTo : Component
{
    const int Raised = 20;
    const int Lowered = 10;

    public required VirtualCamera camToFocus;
    /// <summary>
    /// Leave camToFocus out of this list: the lowering comes last and would undo its raise.
    /// </summary>
    public VirtualCamera[] otherCams = [];

    public void CameraTransitionHappen(float delay = 0) => this.After(delay, () =>
    {
        camToFocus.Priority = Raised;
        foreach (var other in otherCams) other.Priority = Lowered;
    });
}
