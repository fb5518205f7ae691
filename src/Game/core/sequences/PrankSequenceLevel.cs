namespace Gigglewick.Game.Core;

/// <summary>A level script on the camera rig, whose scene lists the camera stops and props of each phase.</summary>
public abstract class PrankSequenceLevel : KeyedLevel
{
    public required List<PrankSequence> prankSequenceList;

    protected virtual float XMoveSeconds => AxisMove.UsualSeconds;

    /// <summary>False keeps the start poses that the scene gave its props.</summary>
    protected virtual bool RecordsStartPoses => true;

    public override void PreProcess()
    {
        base.PreProcess();
        if (!RecordsStartPoses) return;
        foreach (var prop in prankSequenceList.SelectMany(sequence => sequence.propsList)) prop.RecordStartPose();
    }

    public IEnumerator<Wait> XAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, Action? t_Action) =>
        AxisMove.X(t_TargetTrans, t_Dest, t_Action, XMoveSeconds);

    protected override void StartLevel()
    {
        PreProcess();
        base.StartLevel();
    }

    protected CameraPosStruct Stop(int sequence, int index) => prankSequenceList[sequence].camPosList[index];

    protected PropsClass Prop(int sequence, int index) => prankSequenceList[sequence].propsList[index];

    /// <summary>Along x, to its final position. Yield it to wait for the end.</summary>
    protected Routine SlideIn(PropsClass prop, Action? onEnd = null) =>
        StartRoutine(XAxisMoveRoutine(prop.finalPos, prop.propObject, onEnd));

    /// <summary>Along x, back to its initial position.</summary>
    protected Routine SlideOut(PropsClass prop, Action? onEnd = null) =>
        StartRoutine(XAxisMoveRoutine(prop.initialPos, prop.propObject, onEnd));

    /// <summary>Squeezes out the bead of glue on the prop's object.</summary>
    protected Routine GrowGlue(PropsClass prop, float pace) => StartRoutine(prop.propObject.Get<GlueVisual>().Grow(pace));

    /// <summary>Brushes on the bead of paint on the prop's object.</summary>
    protected Routine GrowPaint(PropsClass prop, float pace) => StartRoutine(PaintOf(prop).Grow(pace));

    protected static PaintVisual PaintOf(PropsClass prop) => prop.propObject.Get<PaintVisual>();

    protected static void ResetGlue(PropsClass prop) => prop.propObject.Get<GlueVisual>().ResetGlue();

    protected static Animator AnimatorOf(PropsClass prop) => prop.propObject.Get<Animator>();

    protected static Animator ChildAnimatorOf(PropsClass prop) => prop.propObject.Children[0].Get<Animator>();
}
