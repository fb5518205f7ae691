/*
 * Holds four camera stops, each kept as an origin and a list in separate fields and handed out as
 * a CameraPosStruct built on demand. Writing a stop replaces both of its fields, so origin and
 * list change together. Readers go through Instance, which is filled when the component is
 * created.
 */
namespace Gigglewick.Game.Levels;

/// <summary>The camera stops of the second level.</summary>
public sealed class CamPosObjectHolder : Component
{
    static readonly PerWorld<CamPosObjectHolder> live = new();

    public SceneObject toiletOriginTrans = null!, toiletPlayerOriginTrans = null!, mirrorOriginTrans = null!;
    public SceneObject brushOriginTrans = null!;
    public List<SceneObject> toiletTransList = [], toiletPlayerTransList = [], mirrorTransList = [], brushTransList = [];

    public static CamPosObjectHolder Instance => live.Value;

    public required CameraPosStruct Toilet
    {
        get => new(toiletOriginTrans, toiletTransList);
        set => (toiletOriginTrans, toiletTransList) = value;
    }

    public required CameraPosStruct ToiletPlayer
    {
        get => new(toiletPlayerOriginTrans, toiletPlayerTransList);
        set => (toiletPlayerOriginTrans, toiletPlayerTransList) = value;
    }

    public required CameraPosStruct Mirror
    {
        get => new(mirrorOriginTrans, mirrorTransList);
        set => (mirrorOriginTrans, mirrorTransList) = value;
    }

    public required CameraPosStruct Brush
    {
        get => new(brushOriginTrans, brushTransList);
        set => (brushOriginTrans, brushTransList) = value;
    }

    /// <summary>
    /// Assigns only while the slot is empty, so a duplicate holder in the same world is ignored by
    /// readers of Instance.
    /// </summary>
    protected override void OnCreate() => live.Value ??= this;
}
