namespace Gigglewick.Game.Core;

/// <summary>The animator triggers that bring the parts of a screen in and out.</summary>
public static class ScreenTriggers
{
    public const string ENTRY = UIClips.EntryTrigger;
    public const string EXIT = UIClips.ExitTrigger;

    /// <summary>Puts the part away, out of turn.</summary>
    public const string RESET = UIClips.ResetTrigger;

    /// <summary>Brings back a part that was put away.</summary>
    public const string SET = "set";

    public static void Fire(this IEnumerable<Animator> parts, string trigger)
    {
        foreach (var part in parts) part.SetTrigger(trigger);
    }
}
