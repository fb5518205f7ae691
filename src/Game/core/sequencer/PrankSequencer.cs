namespace Gigglewick.Game.Core;

/// <summary>One phase of a <see cref="ControllerForPranksInLevel"/>.</summary>
public readonly record struct PrankSequencer(PrankSequencerController prankSequencerController)
{
    /// <summary>The delay counts from the level's creation, not from the moment the phase comes up.</summary>
    public bool reduceInitialDelay { get; init; }

    public float initalDelayOnPrankSequence { get; init; }

    /// <summary>When the phase comes up, before the delay.</summary>
    public Action? OnBeforePrankSequenceEvent { get; init; }
}
