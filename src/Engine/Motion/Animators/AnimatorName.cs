using System.Collections.Concurrent;

namespace Gigglewick.Engine.Motion;

/// <summary>Names a parameter or a state, by its text or by its <see cref="Animator.Hash"/>.</summary>
public readonly record struct AnimatorName(int Hash)
{
    [SharedByWorlds("A hash always stands for the same text, and scripts hash their names before any world exists.")]
    static readonly ConcurrentDictionary<int, string> Texts = new();

    public static implicit operator AnimatorName(int hash) => new(hash);

    public static implicit operator AnimatorName(string? text)
    {
        const uint FnvBasis = 2166136261, FnvPrime = 16777619;
        uint hash = FnvBasis;
        foreach (char letter in text ??= "") hash = (hash ^ letter) * FnvPrime;
        if (!Texts.ContainsKey((int)hash)) Texts.TryAdd((int)hash, text);
        return new((int)hash);
    }

    /// <summary>The text that was hashed.</summary>
    public override string ToString() => Texts.GetValueOrDefault(Hash) ?? $"#{Hash}";
}
