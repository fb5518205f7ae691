namespace Gigglewick.Game.Core;

/// <summary>The base of a sequencer level's receiver, whose operations are called by the events of the level's clips.</summary>
public abstract class IAnimationBaseClass : Component
{
    /// <summary>The triggers that several levels' props answer to.</summary>
    public const string Appear = "APPEAR", Disappear = "DISAPPEAR", Throw = "THROW", Default = "DEFAULT";

    const float GlueDelay = 1, GluePace = 2;

    public ControllerForPranksInLevel controllerForPrankInLevels = null!;

    protected static CameraMovementController Rig => CameraMovementController.Instance;

    public void GoToNextSequence() => controllerForPrankInLevels.GoToNextSequence();

    /// <param name="offset">Along the view.</param>
    protected static void FocusOn(SceneObject origin, List<SceneObject> focuses, Vector3 offset) =>
        Rig.FocusCameraWithOrigin(origin, focuses, t_UseFocusOffsetOnLocalSpace: true, offset);

    /// <summary>Tracks the focuses sideways only: the rig looks at the height that the offset gives.</summary>
    protected static void FollowAtHeight(SceneObject origin, List<SceneObject> focuses, Vector3 offset) =>
        Rig.FollowCameraWithFocusConstraint(origin, focuses, new Constraint(y: true), localFocusOffset: false, offset);

    protected IEnumerator<Wait> ControllerForGluefied(GlueVisual glue)
    {
        yield return Wait.Seconds(GlueDelay);
        yield return StartRoutine(glue.Grow(GluePace));
    }
}
