using static Gigglewick.Engine.Graphics.MaterialProperties;

namespace Gigglewick.Game.Core;

/// <summary>Lays a coloured mask over a character, at once or along a curve.</summary>
public sealed class ToonCharacterOverlayController : Component
{
    const string SELECTED_MAT_INDEX = "TCOC_SELECTED_MAT_INDEX";

    /// <summary>When set, the mask's strength goes through it.</summary>
    public SkinMatController? skinMatControllerReference;

    /// <summary>Each gets a material of its own.</summary>
    public required Renderer[] arrayOfRenderer;

    Routine? transition;

    public void ChangeMainTexture(Texture? t_MainTexture) => SetTexture(MainTexture, t_MainTexture);

    public void ChangeOverlayMaskTexture(Texture? t_TexOverlay) => SetTexture(OverlayTexture, t_TexOverlay);

    public void ChangeMaskColor(Color t_MaskColor)
    {
        foreach (var part in arrayOfRenderer) part.OwnMaterial.SetColor(OverlayColor, t_MaskColor);
    }

    public void ChangeMaskStrength(float t_MaskStrength)
    {
        if (skinMatControllerReference is null)
        {
            foreach (var part in arrayOfRenderer) part.OwnMaterial.SetFloat(MaskStrength, t_MaskStrength);
        }
        else if (arrayOfRenderer.Length > 0)
        {
            skinMatControllerReference.SetMatValue(GetSelectedMatIndexFromSkinMatController(), MaskStrength, t_MaskStrength, false);
        }
    }

    /// <summary>A plain coat of the colour: it neither soaks nor shines, whatever look the parts wore before.</summary>
    public void ShowColorMask(Texture? mask, Color color, float strength)
    {
        foreach (var part in arrayOfRenderer)
        {
            part.OwnMaterial.SetFloat(OverlaySoaks, 0);
            part.OwnMaterial.SetFloat(OverlayGloss, 0);
        }
        ChangeOverlayMaskTexture(mask);
        ChangeMaskColor(color);
        ChangeMaskStrength(strength);
    }

    /// <summary>The strength is the curve times the colour's alpha, over real seconds. Ignored while a transition runs.</summary>
    public void ShowColorMaskTransation(
        Texture? t_TextureForColorMask, Color t_ColorOfColorMask, Curve t_TransitionCurve, float t_Duration)
    {
        if (IsColorMaskTransationRunning()) return;
        ShowColorMask(t_TextureForColorMask, t_ColorOfColorMask, t_ColorOfColorMask.A);
        transition = StartRoutine(ControllerForColorMaskTransation(t_ColorOfColorMask.A, t_TransitionCurve, t_Duration));
    }

    public bool IsColorMaskTransationRunning() => transition is { IsDone: false };

    public int GetSelectedMatIndexFromSkinMatController() => Preferences.GetInt(SELECTED_MAT_INDEX, 0);

    /// <summary>Changes nothing: the mask always goes on the stored variant.</summary>
    public void SetSelectedMatIndexFromSkinMatController(int t_NewMatIndex, Color t_ColorMask) { }

    IEnumerator<Wait> ControllerForColorMaskTransation(float peak, Curve curve, float seconds)
    {
        foreach (float share in Cycles.Shares(seconds, Cycles.OneFrame))
        {
            ChangeMaskStrength(curve.Evaluate(share) * peak);
            yield return Wait.RealSeconds(Cycles.OneFrame);
        }
        ChangeMaskStrength(curve.Evaluate(1) * peak);
    }

    void SetTexture(string property, Texture? texture)
    {
        foreach (var part in arrayOfRenderer) part.OwnMaterial.SetTexture(property, texture);
    }
}
