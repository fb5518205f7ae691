/*
 * Fills one cell of a strip with its picture, selection marks, click handler and, for a locked
 * purchasable, a price badge. Both Load overloads set the picture, run LoadBasic for the shared
 * parts and settle the badge last, after the OnLoad hook. A click only reports the cell's index to
 * the given handler; the cell itself buys and selects nothing.
 */
namespace Gigglewick.Game.Core;

/// <summary>A cell of one of the shop's strips.</summary>
public class SlideItemUI : Component
{
    public required Image displayPic;
    public required Button button;
    public SceneObject? bgModule, selectionIndicator, selectionIndicatorBG;
    public UIMask? bgMask;

    /// <summary>The price badge, which holds the next three.</summary>
    public required SceneObject costingModule;

    public required SceneObject coinObject, adObject;
    public required Label costText;
    public Color normalTextColor, insufficientTextColor;

    /// <summary>Shows only a picture.</summary>
    public void Load(bool selected, int index, Sprite sprite, bool noBG, Action<int> onClick)
    {
        displayPic.Sprite = sprite;
        LoadBasic(selected, index, onClick, noBG);
        costingModule.SetActive(false);
    }

    /// <summary>Shows a category, or an item with its price while it is locked.</summary>
    public void Load(bool selected, int index, ISlidable slidable, bool noBG, Action<int> onClick)
    {
        displayPic.Sprite = slidable.GetDisplaySprite(selected);
        LoadBasic(selected, index, onClick, noBG);
        if (slidable is IPurchasable item) ShowPrice(item);
    }

    public void LoadBasic(bool selected, int index, Action<int> onClick, bool noBG)
    {
        bgModule?.SetActive(true);
        bgMask?.Enabled = !noBG;
        bgMask?.Owner.Find<Image>()?.Enabled = !noBG;
        selectionIndicator?.SetActive(selected);
        selectionIndicatorBG?.SetActive(selected);
        // Assigned rather than added, so loading a cell again replaces its handler.
        button.Clicked = () => onClick(index);
        displayPic.Color = Color.White;
        OnLoad();
    }

    protected virtual void OnLoad() { }

    /// <summary>
    /// A cost of 0 still counts as coins and shows "0"; only a cost below 0 shows the video badge.
    /// </summary>
    void ShowPrice(IPurchasable item)
    {
        bool isForVideo = item.cost < 0;
        costingModule.SetActive(!item.unlocked);
        adObject.SetActive(isForVideo);
        coinObject.SetActive(!isForVideo);
        costText.Text = isForVideo ? "free" : $"{item.cost}";
        // With 100 coins, a cost of 100 keeps the normal colour and 101 gets the other.
        if (!isForVideo) costText.Color = BasicCoinTracker.CoinBalance < item.cost ? insufficientTextColor : normalTextColor;
    }
}
