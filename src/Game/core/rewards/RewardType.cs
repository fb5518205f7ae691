namespace Gigglewick.Game.Core;

/// <summary>What the reward panel offers: a shop item or a collectible.</summary>
public enum RewardType { GameplayReward = 1, PrankCollectible }
