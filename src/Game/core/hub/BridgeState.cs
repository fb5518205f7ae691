namespace Gigglewick.Game.Core;

/// <summary>What the hub is showing.</summary>
public enum BridgeState
{
    IDLE_NO_INPUT = -2,
    Leave = -1,
    IDLE = 0,
    LEVEL_LOAD = 1,
    SHOP = 2,
    SETTINGS = 3,
    BONUS_CHALLENGE = 5,
    MESSAGE = 6,
}
