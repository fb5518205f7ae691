namespace Gigglewick.Game.Core;

/// <summary>The screens on which the game waits for the player.</summary>
public enum GameScreen { Start, Failure, Success, Reward, Unlock, Hub }
