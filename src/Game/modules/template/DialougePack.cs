namespace Gigglewick.Game.Modules;

public enum DialougeTag
{
    Player = 0,
    NPC = 1,
    Random = 2,
}

/// <summary>One line of a dialogue: who says it, with which face, in which colour.</summary>
public sealed record DialougeScript(DialougeTag dialougeTag, Sprite? expression, Color speechColor, string speech);

/// <summary>
/// Dialogues by number, each a named list of lines. A line asked for by a number out of range is logged and answered with a
/// plain default.
/// </summary>
public sealed class DialougePack
{
    static readonly Color OpaqueBlack = new(0, 0, 0, 1);

    public List<Dialouge> dialouges = [];

    public bool IsValidDialouge(int t_DialougeIndex)
    {
        if (t_DialougeIndex >= 0 && t_DialougeIndex < dialouges.Count) return true;
        Log.Error($"Invalid DialougeIndex : {t_DialougeIndex}, Must be with in [0,{dialouges.Count})");
        return false;
    }

    public bool IsValidDialougeScript(int t_DialougeIndex, int t_DialougeScriptIndex)
    {
        if (!IsValidDialouge(t_DialougeIndex)) return false;
        int lines = dialouges[t_DialougeIndex].dialougeScripts.Count;
        if (t_DialougeScriptIndex >= 0 && t_DialougeScriptIndex < lines) return true;
        Log.Error($"Invalid DialougeScriptIndex : {t_DialougeScriptIndex}, Must be with in [0,{lines})");
        return false;
    }

    public int GetNumberOfDialougeScript(int t_DialougeIndex) =>
        IsValidDialouge(t_DialougeIndex) ? dialouges[t_DialougeIndex].dialougeScripts.Count : 0;

    public DialougeTag GetDialougeTag(int t_DialougeIndex, int t_DialougeScriptIndex) =>
        Line(t_DialougeIndex, t_DialougeScriptIndex)?.dialougeTag ?? DialougeTag.Random;

    public Sprite? GetDialougeExpression(int t_DialougeIndex, int t_DialougeScriptIndex) =>
        Line(t_DialougeIndex, t_DialougeScriptIndex)?.expression;

    /// <summary>A colour left fully clear reads as opaque black, as does a line out of range.</summary>
    public Color GetDialougeSpeechColor(int t_DialougeIndex, int t_DialougeScriptIndex) =>
        Line(t_DialougeIndex, t_DialougeScriptIndex) is { } line && line.speechColor.ToVector().LengthSquared() >= 1e-10f
            ? line.speechColor
            : OpaqueBlack;

    public string GetDialougeSpeech(int t_DialougeIndex, int t_DialougeScriptIndex) =>
        Line(t_DialougeIndex, t_DialougeScriptIndex)?.speech ?? "";

    DialougeScript? Line(int dialouge, int script) =>
        IsValidDialougeScript(dialouge, script) ? dialouges[dialouge].dialougeScripts[script] : null;

    /// <summary>One dialogue: its name and its lines in order.</summary>
    public sealed record Dialouge(string dialougeName, List<DialougeScript> dialougeScripts);
}
