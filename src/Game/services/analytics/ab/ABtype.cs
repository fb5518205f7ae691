namespace Gigglewick.Game.Services;

public enum ABtype
{
    /// <summary>Chooses the level list, and with the value 2 also the shop tutorial.</summary>
    level_bucket,
}
