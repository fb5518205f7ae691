namespace Gigglewick.Game.Levels;

/// <summary>The outcome that is being played.</summary>
public enum PrankState { none, phaseOneRight, phaseOneWrong, phaseTwoRight, phaseTwoWrong }
