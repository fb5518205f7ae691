using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;

namespace Gigglewick.Content.Kit;

/// <summary>What he feels at a question, from what he has just been through; see <see cref="Acts.Brooding"/>.</summary>
public enum Mood { None, Shivering, Coughing, FlickingGoo, DustingOff, Dismayed, RubbingBehind, RubbingHead, NursingHand, Smug, Suspicious }

/// <summary>What a prank did to his body, as the mood it leaves him in remembers it.</summary>
enum Mishap { None, Fall, Bump, Sting }

// This file has his moods at a question.
public static partial class Acts
{
    internal const float MoodRound = 2.4f;

    /// <summary>
    /// What he does while a question waits, and after a revive: the act itself, unless he has just been through something. Every act
    /// given to <see cref="Victim.On(string, Act, string?)"/> or <see cref="Victim.Idle"/> is one; use this for an act that a recipe
    /// puts in his animator itself. While he stands or sits at a question his
    /// upper body shows it for as long as the question waits: soaked he shivers and wrings his shirt, sooty he coughs, gooey he flicks
    /// it off his hands, dusted he pats himself down, stained he stares at his hands; after a fall he rubs his behind, after a bump
    /// his head, after a sting he blows on his hand; and after a card that fizzled he is smug, or looks about him suspiciously.
    /// </summary>
    public static Act Brooding(Act waiting) => waiting.Brooding();

    /// <summary>Something meets a part of him so many seconds in, and leaves him in the mood that the mishap calls for.</summary>
    static Act Meeting(this Act act, float at, Func<Victim, SceneObject> part, Mishap mishap = Mishap.None) => Act.Of(figure =>
        act.At(at, () =>
        {
            if (mishap != Mishap.None) figure.Suffer(mishap);
            figure.Meet(part(figure));
        }));

    internal static Poser InMood(Mood mood, Poser p, Beat b) => mood switch
    {
        Mood.Shivering when b.Progress < 0.5f => p.Face(Sad).Mouth(MouthShape.Gritted, -0.15f, -0.4f * b.Pulse(16)).Shrug(1.1f)
            .Lean(7).Head(-5).Hand(-0.1f, 1.1f + 0.04f * b.Swing(6), 0.21f, Grip).OtherHand(-0.1f, 1 - 0.04f * b.Swing(6), 0.24f, Grip)
            .Elbows(0.4f).Tremble(1.3f),
        Mood.Shivering => p.Face(Grumpy).Lean(12).Head(-16).Shrug(0.4f).Tremble(0.6f)
            .Hand(0.04f, 0.92f + 0.05f * b.Swing(4), 0.3f, Fist).OtherHand(0.04f, 0.92f - 0.05f * b.Swing(4), 0.3f, Fist),
        Mood.Coughing => Hack(p, 0.2f + 0.8f * MathF.Max(0, b.Swing(3))),
        Mood.FlickingGoo => p.Face(Disgusted).Lean(6).Head(-12, 8 * b.Swing()).Shrug(0.4f)
            .Hand(0.36f, 1 + 0.14f * b.Lift(4), 0.34f, Spread).OtherHand(0.36f, 1 + 0.14f * b.Lift(4, 0.5f), 0.34f, Spread),
        Mood.DustingOff => p.Face(Grumpy).Lean(10).Head(-14)
            .Hand(0.08f, 1.15f - 0.2f * b.Pulse(4), 0.3f, Inward).OtherHand(0.1f, 1.05f - 0.2f * b.Pulse(4, 0.5f), 0.3f, Inward),
        Mood.Dismayed => p.Face(Sad).Head(-18, 12 * b.Swing()).Shrug(0.6f)
            .Hand(0.3f, 1.1f + 0.08f * b.Swing(2), 0.35f, Spread).OtherHand(0.3f, 1.1f - 0.08f * b.Swing(2), 0.35f, Spread),
        Mood.RubbingBehind => Clutch(p).Lean(-6).Head(2, 18).Hands(0.21f, 0.76f + 0.05f * b.Swing(5), -0.22f, Spread),
        Mood.RubbingHead => p.Face(InPain).Head(-6, 0, 4 * b.Swing(2)).Shrug(0.4f)
            .HandAtHead(0.08f + 0.04f * b.Swing(6), 1.74f, 0.04f, Loose).OtherHand(0.05f, 1, 0.25f, Inward),
        Mood.NursingHand => p.Face(InPain).Mouth(MouthShape.Round, 0.1f, 0.2f * b.Pulse(3)).Head(-8, -6)
            .Hand(0.1f, 1.38f, 0.36f, Spread).OtherHand(0.04f, 1.12f, 0.3f, Inward),
        Mood.Smug => p.Face(Smug).Lean(-5).Head(-6, 12 * b.Swing(), 6).Shrug(0.3f)
            .HandAtHead(0.3f, 1.55f, -0.15f).OtherHand(0.3f, 0.85f + 0.08f * b.Swing(2), 0.15f, Fist),
        Mood.Suspicious => p.Face(Curious).Lean(4, 6 * b.Swing()).Head(0, 40 * b.Swing(), 4).Gaze(30 * b.Swing(1, 0.1f))
            .HandAtHead(0.05f, 1.42f + 0.03f * b.Swing(6), 0.3f, Fist).OtherHand(0.1f, 1.12f + 0.08f * b.Swing(2), 0.28f, Inward),
        _ => p,
    };
}
