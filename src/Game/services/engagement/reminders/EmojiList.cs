/*
 * Holds the code points as plain integers, which Emoji turns into text with char.ConvertFromUtf32.
 * That call throws for surrogates and for values above 0x10FFFF, so a new entry must be a valid
 * code point.
 */
namespace Gigglewick.Game.Services;

/// <summary>Code points for <see cref="Emoji"/>.</summary>
public static class EmojiList
{
    public const int BRAIN = 0x1F9E0;
    public const int ZANY_FACE = 0x1F92A;
    /// <summary>
    /// Fits in one UTF-16 char; the others lie above 0xFFFF and become two chars each, which
    /// matters when text length is counted.
    /// </summary>
    public const int ALARM_CLOCK = 0x23F0;
    public const int SLEEPING = 0x1F634;
    public const int FACE_WITH_HAND_OVER_MOUTH = 0x1F92D;
    public const int UPSIDE_DOWN_FACE = 0x1F643;
    public const int COOKIE = 0x1F36A;
    public const int GOBLIN = 0x1F47A;
    public const int PARTY_FACE = 0x1F973;
    public const int ROLLING_FLOOR = 0x1F923;
    public const int CONFOUNDED = 0x1F616;
    public const int GRINNING_FACE = 0x1F603;
    public const int GRINNING_WITH_SWEAT = 0x1F605;
    public const int ROLLING_ON_THE_FLOOR = ROLLING_FLOOR;
    public const int SMILING_FACE_WITH_HEARTS = 0x1F970;
    public const int KISSING_FACE = 0x1F617;
    public const int FACE_WITH_ROLLING_EYES = 0x1F644;
}
