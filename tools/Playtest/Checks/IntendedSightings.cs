using System.Collections.Immutable;

namespace Gigglewick.Playtest;

/// <summary>
/// What the scene watch sees in a level that the level means, each with its reason: he runs off, the camera looks away on purpose.
/// An entry names the rule, the branch or the beginning of its name ("1" is every branch of question 1, "" all of them), and a
/// piece of the sighting's text, such as the slot's name ("" for any).
/// </summary>
public static class IntendedSightings
{
    static readonly ImmutableArray<(string Level, string Rule, string Branch, string About, string Reason)> Entries =
    [
        ("25", nameof(LevelRules.EverySlotIsFilled), "1", "propsOnHand[4]",
            "Hand prop 4 is what a skipped first phase would leave: the cookout shows the grill as the player saw it, untouched."),
        ("25", nameof(LevelRules.EverySlotIsFilled), "1", "propsOnHand[6]",
            "Hand prop 6 is what the trap would leave for the second question to clear: the popcorn heap stays where it fell."),
        ("40", nameof(LevelRules.TheVictimStaysInFrame), "1-right", "",
            "The camera follows his car as the rocket flies it off and it bursts, while he stands in the drive with its wheel."),
        ("16", nameof(LevelRules.TheVictimStaysInFrame), "2-rv", "",
            "The rocket on his mop blasts him up through the ceiling, and the picture stays on the rubble and smoke that he leaves."),
    ];

    public static bool Includes(string level, Sighting sighting) => Entries.Any(entry =>
        entry.Level == level && entry.Rule == sighting.Rule && sighting.Branch.StartsWith(entry.Branch, StringComparison.Ordinal)
        && sighting.Text.Contains(entry.About, StringComparison.Ordinal));
}
