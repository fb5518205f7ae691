using System.Collections.Frozen;

namespace Gigglewick.Content.Kit;

/// <summary>
/// What he says when his face changes, so that every act that shocks, hurts or delights him is heard: the face is the one thing
/// that all such acts share.
/// </summary>
public static class VoiceSounds
{
    public static FrozenDictionary<Expression, KitSound> ByExpression { get; } = new Dictionary<Expression, KitSound>
    {
        [Expression.Shocked] = Sounds.Gasp,
        [Expression.Scared] = Sounds.Gasp,
        [Expression.InPain] = Sounds.Groan,
        [Expression.Angry] = Sounds.Groan,
        [Expression.Crying] = Sounds.Groan,
        [Expression.Disgusted] = Sounds.Groan,
        [Expression.Laughing] = Sounds.Laugh,
    }.ToFrozenDictionary();
}
