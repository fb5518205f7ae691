/*
 * Fills the reward panel and handles its buttons. LoadAs shows either a shop item or a
 * collectible; a granted video then goes through Grant, and both Grant and OnSkip end in Close.
 * After an item, Close reopens the panel for a pending collectible; otherwise it runs the stored
 * onPanelClose once. The item on offer, endVal and that callback are shared with the fill routine,
 * which has an item chosen before it calls LoadAs. Until the shop tutorial is done, the only
 * button shown loads home without passing through Close.
 */
namespace Gigglewick.Game.Core;

public sealed partial class GameplayRewardController
{
    public required SceneObject rewardPanelRoot;

    /// <summary>The titles for an item and for a collectible. Colours ending in 1 and 2 go the same way.</summary>
    public required SceneObject title1, title2;

    public required Image rewardImage, rayImage, claimButtonImage;
    public required Button claimButtonGameReward, claimButtonCollectible, skipButton, tutClaimButton;
    public Color rayColor1 = Color.White, rayColor2 = Color.White, claimColor1 = Color.White, claimColor2 = Color.White;

    PrankCollectibleProfile collectible = null!;
    RewardType type;

    /// <summary>
    /// Follows type, so the answer can change within one handler once Close has loaded the
    /// collectible's panel.
    /// </summary>
    bool OffersItem => type == RewardType.GameplayReward;

    Button[] OfferButtons => [claimButtonGameReward, claimButtonCollectible, skipButton];

    /// <summary>Does nothing unless the level has a collectible to offer.</summary>
    public void LoadAsCollectiblePanel()
    {
        if (LevelManager.pendingCollectible is not { } pending) return;
        collectible = pending;
        LoadAs(RewardType.PrankCollectible);
    }

    public void LoadAs(RewardType rt)
    {
        // RewardType starts at 1, so a default value of 0 is turned away here, before type or the
        // panel changes.
        if (!Enum.IsDefined(rt))
        {
            Log.Error("Unhandled type!");
            return;
        }
        type = rt;
        rewardPanelRoot.SetActive(true);
        title1.SetActive(OffersItem);
        title2.SetActive(!OffersItem);
        ShowButtons();
        (rewardImage.Sprite, rayImage.Color, claimButtonImage.Color) = OffersItem
            ? (chosenItem.GetDisplaySprite(selected: false), rayColor1, claimColor1)
            : (collectible.displaySprite, rayColor2, claimColor2);
        LevelFlow.Announce(new LevelEvent.ScreenShown(GameScreen.Reward, rewardPanelRoot));
    }

    public void TutClaimFunction()
    {
        var notes = AdController.instance;
        (notes.isLoadFromOutSide, notes.isFromTutorial, notes.ShopType) = (true, true, ShopType.SKIN);
        LevelManager.LoadHome();
    }

    public void OnClaim()
    {
        // Locks both claims and the skip until the video reports back, so that no second tap
        // starts another video or closes the offer under this one.
        ButtonGroups.SetInteractable(false, OfferButtons);
        RewardedVideo.Show(OffersItem ? RVPlacement.rewarded_item_unlock : RVPlacement.collectible_item_unlock, granted =>
        {
            if (granted) Grant();
            else ButtonGroups.SetInteractable(true, OfferButtons);
        });
    }

    public void OnSkip()
    {
        Close();
        // When a collectible's panel has followed, the skipped item stays on offer.
        if (OffersItem && endVal >= 1) RollNextItem();
    }

    void ShowButtons()
    {
        claimButtonGameReward.Owner.SetActive(IsShopTutorialDone && OffersItem);
        claimButtonCollectible.Owner.SetActive(IsShopTutorialDone && !OffersItem);
        skipButton.Owner.SetActive(IsShopTutorialDone);
        tutClaimButton.Owner.SetActive(!IsShopTutorialDone);
        ButtonGroups.SetInteractable(true, [.. OfferButtons, tutClaimButton]);
        // Assigned rather than added, so reopening the panel does not stack a second handler on a
        // button.
        claimButtonGameReward.Clicked = claimButtonCollectible.Clicked = OnClaim;
        skipButton.Clicked = OnSkip;
        tutClaimButton.Clicked = TutClaimFunction;
    }

    void Grant()
    {
        // The item is dealt with before Close, which may switch type to the collectible.
        if (OffersItem)
        {
            chosenItem.unlocked.value = true;
            chosenItem.RequestToBeSelected();
            RollNextItem();
        }
        else
        {
            collectible.unlocked.value = true;
        }
        Close();
    }

    void Close()
    {
        ButtonGroups.RemoveHandlers(OfferButtons);
        rewardPanelRoot.SetActive(false);
        // Loading the collectible changes type, so the next Close takes the other branch and the
        // chain ends.
        if (OffersItem && HasPendingCollectible) LoadAsCollectiblePanel();
        else InvokeOnce(ref onPanelClose);
    }
}
