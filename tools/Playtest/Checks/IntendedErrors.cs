/*
 * Holds the error lines, level by level, that LevelRules.NoErrorIsLogged passes over when it asks
 * Includes.
 */
using System.Collections.Immutable;

namespace Gigglewick.Playtest;

/// <summary>The lines that level scripts write to the error log in normal play.</summary>
public static class IntendedErrors
{
    /// <summary>
    /// Level and text must both match exactly, down to case and closing spaces: "True RESSTTTING"
    /// without its last space would be reported.
    /// </summary>
    static readonly ImmutableArray<(string Level, string Text)> Lines =
    [
        ("24A", "Extra RIGHT"),
        ("24A", "Extra Wrong!"),
        ("29A", "EXTRA Phaes Started"),
        ("29A", "do it here"),
        ("48A", "True RESSTTTING "),
        ("48A", "False RESSTTTING "),
        ("63", "STARTEDDDD ================== "),
        ("64", "Wrong Phase Called"),
        ("76", "Executed"),
        ("77", "STARTEDDDD ================== "),
        ("88", "Hit Particle Should Display Here"),
    ];

    public static bool Includes(string level, string error) => Lines.Contains((level, error));
}
