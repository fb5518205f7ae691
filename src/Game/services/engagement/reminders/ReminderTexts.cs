/*
 * Supplies the title and the texts of the game's reminder notifications, each text with its emoji
 * joined on. The six-hour and day-numbered methods have one fixed line each and build it on each
 * call, while the random one draws from a list that is built once, when the class is first used.
 */
using System.Collections.Immutable;
using static Gigglewick.Game.Services.EmojiList;

namespace Gigglewick.Game.Services;

public static class ReminderTexts
{
    public const string Title = "Gigglewick 3D!";

    static readonly ImmutableArray<string> Weekly =
    [
        "Life is like a box of chocolates, you never know who's going to prank you next!" + new Emoji(ZANY_FACE, CONFOUNDED),
        "Have you been thinking of Pranking someone lately?" + new Emoji(ZANY_FACE, FACE_WITH_HAND_OVER_MOUTH),
        "Come back, you fantastic Prank Monster!" + new Emoji(COOKIE, GOBLIN),
        "It's been too long! :alarm_clock: Come prank with us!" + new Emoji(PARTY_FACE, PARTY_FACE),
        "Bored?" + new Emoji(SLEEPING) + "Why don't we Prank a little?" + new Emoji(FACE_WITH_HAND_OVER_MOUTH, ROLLING_FLOOR),
        "Every prank is funny if it happens to someone else!" + new Emoji(ZANY_FACE, UPSIDE_DOWN_FACE),
    ];

    public static string GetSixHourNotification() => "Look at the time! It's Prank o'clock!" + new Emoji(ALARM_CLOCK);

    public static string GetDAYONENotification() => "Ready to pull some Pranks?" + new Emoji(BRAIN, ZANY_FACE);

    /// <summary>
    /// The first emoji stands between two sentences, so the text is joined from two emoji groups
    /// rather than ending in a single one.
    /// </summary>
    public static string GetDAYTHREENotification() =>
        "Your buddy just woke up in game!" + new Emoji(SLEEPING) + " Let's pull some pranks on him!"
            + new Emoji(FACE_WITH_HAND_OVER_MOUTH);

    public static string GetDAYFIVENotification() =>
        "'tis time to Crank up your Prank game!" + new Emoji(UPSIDE_DOWN_FACE, ZANY_FACE);

    public static string GetDAYSEVENNotification() =>
        "Get them before they get you!" + new Emoji(UPSIDE_DOWN_FACE, UPSIDE_DOWN_FACE);

    /// <summary>
    /// No record of earlier picks is kept here, so nothing in this class stops the same text from
    /// coming twice in a row.
    /// </summary>
    public static string GetRandomNotification() => Rng.Pick(Weekly);
}
