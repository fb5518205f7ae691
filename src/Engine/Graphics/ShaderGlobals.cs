namespace Gigglewick.Engine.Graphics;

/// <summary>
/// Switches and values that every material's shader reads, for the whole world at once. The renderer's shader knows the
/// keywords and properties named here; others are kept for whoever asks.
/// </summary>
public static class ShaderGlobals
{
    /// <summary>Bends the world down away from the camera, as on a small planet, by <see cref="WorldBendCurvature"/>.</summary>
    public const string WorldBendingKeyword = "TQ_WB_ENABLE_WORLD_BENDING";

    /// <summary>Lights bent surfaces by their bent slope, so the sun falls on them as on a hill; without it they keep their shading.</summary>
    public const string BentShadingKeyword = "TQ_WB_SHADE_ON_MAIN_LIGH";

    /// <summary>How far a point drops for each square metre of its distance along the ground from the camera.</summary>
    public const string WorldBendCurvature = "_WorldBendCurvature";

    /// <summary>The curvature where none is set: a point 10 m away drops 0.5 m.</summary>
    public const float UsualCurvature = 0.005f;

    static readonly PerWorld<State> state = new(() => new());

    public static void EnableKeyword(string keyword) => state.Value.Keywords.Add(keyword);

    public static void DisableKeyword(string keyword) => state.Value.Keywords.Remove(keyword);

    public static bool IsKeywordEnabled(string keyword) => state.Value.Keywords.Contains(keyword);

    public static void SetGlobalFloat(string name, float value) => state.Value.Floats[name] = value;

    public static float GetGlobalFloat(string name, float fallback = 0) => state.Value.Floats.GetValueOrDefault(name, fallback);

    sealed class State
    {
        public readonly HashSet<string> Keywords = [];
        public readonly Dictionary<string, float> Floats = [];
    }
}
