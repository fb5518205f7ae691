namespace Gigglewick.Game.Services;

/// <summary>How far a rewarded video has come. The names are sent as event names.</summary>
public enum RVState { rv_click, rv_start, rv_complete }
