/*
 * Names the moods for Poser.Face, which Performer calls last so its Mood wins.
 */
namespace Gigglewick.Content.Kit;

public enum Expression
{
    Neutral,
    Happy,
    Laughing,
    Pleased,
    Asleep,
    Sleepy,
    Curious,
    Shocked,
    Scared,
    InPain,
    Straining,
    Angry,
    Grumpy,
    Sad,
    Crying,
    Disgusted,
    Dizzy,
    Smug,
}
