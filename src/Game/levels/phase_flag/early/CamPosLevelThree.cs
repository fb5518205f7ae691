/*
 * Holds the camera stops for the burger and the glass, building a CameraPosStruct from plain
 * fields on each read and splitting it into them on each write. LevelThreeA reads them through
 * Instance, which is set in OnCreate and has to exist before the level's opening runs.
 */
namespace Gigglewick.Game.Levels;

/// <summary>The camera stops of the third level.</summary>
public sealed class CamPosLevelThree : Component
{
    static readonly PerWorld<CamPosLevelThree> live = new();

    public SceneObject burgerCamPosTop = null!, burgerEatPlayerPos = null!, glassTopCamPos = null!;
    public List<SceneObject> burgerCamPosList = [], glassTopCapPosList = [];

    public static CamPosLevelThree Instance => live.Value;

    public required CameraPosStruct BurgerTop
    {
        get => new(burgerCamPosTop, burgerCamPosList);
        set => (burgerCamPosTop, burgerCamPosList) = value;
    }

    /// <summary>Shares its focus with <see cref="BurgerTop"/>: the one set last holds for both.</summary>
    public required CameraPosStruct BurgerEat
    {
        get => new(burgerEatPlayerPos, burgerCamPosList);
        set => (burgerEatPlayerPos, burgerCamPosList) = value;
    }

    public required CameraPosStruct GlassTop
    {
        get => new(glassTopCamPos, glassTopCapPosList);
        set => (glassTopCamPos, glassTopCapPosList) = value;
    }

    /// <summary>
    /// With two of these in one world, the first created stays the one in use.
    /// </summary>
    protected override void OnCreate() => live.Value ??= this;
}
