namespace Gigglewick.Game.Services;

/// <summary>The moments of the level flow that offer an interstitial. Only a departure and a restart ever get one.</summary>
public enum IntAdPlacement { Success_LevelDeparture, Success_PreCompletionUI, Fail_LevelRestart, Fail_PreFailUI }
