/*
 * Changes the look of the skin, the pan handle and the cloths through one material value,
 * MaskStrength, and leaves the tracks to the base class. RampSkin switches the skin to a variant
 * and then ramps its value, while Stain sets the value on a prop. StartLevel and ResetPhaseTwo
 * both prepare the looks first and then hand over to the base.
 */
using static Gigglewick.Engine.Graphics.MaterialProperties;

namespace Gigglewick.Game.Levels;

/// <summary>Level 38: a hot pan handle and spilt oil, then a cloth that dyes him or wipes him clean.</summary>
public sealed class Level_38_Gameplay : TrackTableLevel
{
    const float OilStrength = 0.4f, DyeStrength = 0.8f, HandleGlow = 0.5f;
    const float EncoreSeconds = 15;

    public required SkinMatController skinMatController;
    public int shirtTornBodyMatIndex = 1, coloredBodyMatIndex = 2, oilSpilledBodyMatIndex = 3;

    /// <summary>The torn piece takes the body's material when the level starts.</summary>
    public required Renderer body, tornPiece;

    public required Renderer animatedCloth, propCloth, panHandle;

    public void TearShirt() => skinMatController.SetMat(shirtTornBodyMatIndex);

    public void ReddeningOfPanHandle() => Ramp(0, HandleGlow, seconds: 3, strength => Stain(panHandle, strength));

    /// <summary>
    /// The animated cloth takes the full dye in one step, when the prop cloth's ramp has ended.
    /// </summary>
    public void ColorPropCloth() => Ramp(0, 1, seconds: 1, strength => Stain(propCloth, strength), () => Stain(animatedCloth, 1));

    public void ColorPlayerBody() => RampSkin(coloredBodyMatIndex, 0, DyeStrength, seconds: 1.5f);

    public void OilSpilledOnPlayerBody() => RampSkin(oilSpilledBodyMatIndex, 0, OilStrength, seconds: 2);

    /// <summary>
    /// Starts from the value the skin has at the call, so there is no jump if the spill had reached
    /// only, say, 0.2 of its 0.4.
    /// </summary>
    public void RubOilOffPlayerBody() =>
        RampSkin(oilSpilledBodyMatIndex, skinMatController.GetMatCurrentValue(oilSpilledBodyMatIndex, MaskStrength), 0, seconds: 2);

    /// <summary>The timeline plays on behind the success screen.</summary>
    public override void LevelComplete()
    {
        PauseTimelineAfter(EncoreSeconds);
        ReportWin();
    }

    protected override void StartLevel()
    {
        tornPiece.SharedMaterial = body.SharedMaterial;
        base.StartLevel();
    }

    protected override void ResetPhaseTwo()
    {
        // The value is the one where OilSpilledOnPlayerBody ends, so rubbing the oil off after a
        // revive starts from the full spill.
        skinMatController.SetMatValue(oilSpilledBodyMatIndex, MaskStrength, OilStrength, assignNow: true);
        Stain(propCloth, 0);
        Stain(animatedCloth, 0);
        base.ResetPhaseTwo();
    }

    static void Stain(Renderer prop, float strength) => prop.OwnMaterial.SetFloat(MaskStrength, strength);

    void RampSkin(int variant, float from, float to, float seconds)
    {
        skinMatController.SetMat(variant);
        Ramp(from, to, seconds, strength => skinMatController.SetMatValue(variant, MaskStrength, strength, assignNow: false));
    }
}
