/*
 * Gives scripts one spelling for their animation words, and ready waits from 0.05 to 5 seconds.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Animation words and waits that many scripts share.</summary>
public static class Const
{
    /// <summary>
    /// The value ends in a digit that the name lacks.
    /// </summary>
    public const string WORLD = "world1";
    public const string LEVEL = "level";
    public const string IDLE = "idle";
    /// <summary>
    /// ToolAnimEvent sets this as a bool, so the animator it drives needs a parameter of exactly
    /// this name.
    /// </summary>
    public const string WALK = "walk";
    public const string RUN = "run";
    public const string FALL = "fall";
    public const string DANCE = "dance";
    public const string VALUE = "value";
    public const string GRAB = "grab";
    public const string RELEASE = "release";
    public const string TARGET = "target";
    public const string RESET = "reset";
    public const string START = "start";
    public const string NEXT = "next";
    public const string WIN = "win";
    public const string DEFEAT = "defeat";
    public const string SUCCESS = "success";
    public const string FAIL = "fail";

    /// <summary>
    /// The waits are properties, so each read calls Wait.Seconds anew and no static field holds a
    /// wait for routines to share.
    /// </summary>
    public static Wait ONE_TENTHS_SECONDS => Wait.Seconds(0.1f);
    public static Wait TWO_TENTHS_SECONDS => Wait.Seconds(0.2f);
    public static Wait THREE_TENTHS_SECONDS => Wait.Seconds(0.3f);
    public static Wait FOUR_TENTHS_SECONDS => Wait.Seconds(0.4f);
    /// <summary>
    /// Counted in hundredths, not tenths: 5 of them make 0.05 seconds, half of ONE_TENTHS_SECONDS.
    /// </summary>
    public static Wait FIVE_HUNDREDTHS_SECONDS => Wait.Seconds(0.05f);
    public static Wait FIFTEEN_HUNDREDTHS_SECONDS => Wait.Seconds(0.15f);
    public static Wait THIRTYFIVE_HUNDREDTHS_SECONDS => Wait.Seconds(0.35f);
    public static Wait QUARTER_SECONDS => Wait.Seconds(0.25f);
    public static Wait HALF_SECONDS => Wait.Seconds(0.5f);
    public static Wait ONE_SECONDS => Wait.Seconds(1);
    public static Wait TWO_SECONDS => Wait.Seconds(2);
    public static Wait THREE_SECONDS => Wait.Seconds(3);
    public static Wait FOUR_SECONDS => Wait.Seconds(4);
    public static Wait FIVE_SECONDS => Wait.Seconds(5);
}
