namespace Gigglewick.Game.Services;

/// <summary>What a rewarded video is watched for. The names are sent as placements, to ads and to analytics.</summary>
public enum RVPlacement
{
    currency_multiplier,
    skin_shop_unlock,
    room_shop_unlock,
    revive,
    collectible_item_unlock,
    rewarded_level_unlock,
    rewarded_item_unlock,
    rv_option_selected,
    rv_skip_step,
}
