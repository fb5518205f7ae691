namespace Gigglewick.Game.Levels;

/// <summary>
/// A prank-sequence level that also lists prop animators, hand props and pose markers, and whose scene sets the start
/// poses.
/// </summary>
public abstract class GameManagerLevel : PrankSequenceLevel
{
    const float ZMoveSeconds = 0.2f;

    public List<Animator> propsAnimatorReference = [];

    /// <summary>Objects that the routines show and hide, mostly in the character's hands.</summary>
    public List<SceneObject> propsOnHand = [];

    /// <summary>Poses that a restage puts props back on.</summary>
    public List<SceneObject> posForResetOne = [];

    protected override bool RecordsStartPoses => false;

    public void PlayPropAnimation(string t_Key, int num) => PlayAnimation(propsAnimatorReference[num], t_Key);

    public IEnumerator<Wait> ZAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, Action? t_Action) =>
        AxisMove.Z(t_TargetTrans, t_Dest, t_Action, ZMoveSeconds);

    /// <summary>Along z, to its final position. Yield it to wait for the end.</summary>
    protected Routine SlideInAlongZ(PropsClass prop) => StartRoutine(ZAxisMoveRoutine(prop.finalPos, prop.propObject, static () => { }));

    protected void ShowHandProp(int index) => propsOnHand[index].Active();

    protected void HideHandProp(int index) => propsOnHand[index].Inactive();
}
