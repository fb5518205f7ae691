/*
 * Stores camera stops as flat pairs of fields, an origin object and a list, and offers each pair
 * as one CameraPosStruct. A getter builds the struct from the fields as they stand and a setter
 * splits it back into them, so a field changed directly shows in the next read. Other code reaches
 * the stops through Instance, which OnCreate fills, so it must not be read earlier.
 */
namespace Gigglewick.Game.Levels;

/// <summary>The camera stops of the first level and its variant.</summary>
public sealed class CamPosLevelOne : Component
{
    static readonly PerWorld<CamPosLevelOne> live = new();

    public SceneObject handOriginTrans = null!, clockOriginTrans = null!, wakeUpOriginTrans = null!, footOriginTrans = null!;
    /// <summary>
    /// Landing is backed by temp and tempList. Watch and ExtraShow are not required, so their
    /// origins stay null on a level that leaves them unset; null! only silences the compiler.
    /// </summary>
    public SceneObject fallDownOriginTrans = null!, temp = null!, watchTrans = null!, extraShowTrans = null!;
    public List<SceneObject> handShowTransList = [], clockTransList = [], wakeUpTransList = [], footTransList = [];
    public List<SceneObject> fallDownTransList = [], tempList = [], watchTransList = [], extraShowTransList = [];

    public static CamPosLevelOne Instance => live.Value;

    public required CameraPosStruct Hand
    {
        get => new(handOriginTrans, handShowTransList);
        set => (handOriginTrans, handShowTransList) = value;
    }

    public required CameraPosStruct Clock
    {
        get => new(clockOriginTrans, clockTransList);
        set => (clockOriginTrans, clockTransList) = value;
    }

    public required CameraPosStruct WakeUp
    {
        get => new(wakeUpOriginTrans, wakeUpTransList);
        set => (wakeUpOriginTrans, wakeUpTransList) = value;
    }

    public required CameraPosStruct Foot
    {
        get => new(footOriginTrans, footTransList);
        set => (footOriginTrans, footTransList) = value;
    }

    public required CameraPosStruct FallDown
    {
        get => new(fallDownOriginTrans, fallDownTransList);
        set => (fallDownOriginTrans, fallDownTransList) = value;
    }

    /// <summary>Where he hits the floor.</summary>
    public required CameraPosStruct Landing
    {
        get => new(temp, tempList);
        set => (temp, tempList) = value;
    }

    /// <summary>Only a level with a watch needs it.</summary>
    public CameraPosStruct Watch
    {
        // Unset, this builds a struct from a null origin and an empty list.
        get => new(watchTrans, watchTransList);
        set => (watchTrans, watchTransList) = value;
    }

    /// <summary>Only a level with a watch needs it: he reaches for the watch.</summary>
    public CameraPosStruct ExtraShow
    {
        get => new(extraShowTrans, extraShowTransList);
        set => (extraShowTrans, extraShowTransList) = value;
    }

    /// <summary>
    /// The first component created in a world keeps the slot; a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => live.Value ??= this;
}
