namespace Gigglewick.Game.Core;

/// <summary>One card slot. A plain card answers at once; a video card answers when its video has been watched.</summary>
public sealed class PrankOptionUI : Component
{
    /// <summary>The animator's bool for the video card's look.</summary>
    public const string VideoLook = "RV";

    /// <summary>The animator's bool that tells the card which answered from the others as they leave.</summary>
    public const string Chosen = "chosen";

    static readonly PerWorld<Action?> optionFinalized = new(), wentToAd = new(), returnedFromAd = new();

    public required SceneObject root;
    public required Animator anim;
    public required Image itemSprite;
    public required Button button;

    Action<Correctness>? onTap;

    /// <summary>Any card has produced an answer.</summary>
    public static event Action onOptionFinalized
    {
        add => optionFinalized.Value += value;
        remove => optionFinalized.Value -= value;
    }

    public static event Action onWentToAd
    {
        add => wentToAd.Value += value;
        remove => wentToAd.Value -= value;
    }

    /// <summary>A video card's video has ended, granted or not.</summary>
    public static event Action onReturnedFromAd
    {
        add => returnedFromAd.Value += value;
        remove => returnedFromAd.Value -= value;
    }

    /// <summary>What the card shows, while it waits for an answer; else a disabled option.</summary>
    public PrankOption option { get; private set; } = PrankOption.None;

    /// <summary>Fills and shows the card, or hides it. A question that is still open is forgotten.</summary>
    public void Load(PrankOption option, Action<Correctness> onTap)
    {
        Release();
        root.SetActive(false);
        if (!option.IsOffered) return;

        root.SetActive(true);
        (this.option, this.onTap) = (option, onTap);
        itemSprite.Sprite = option.itemSprite;
        itemSprite.Enabled = option.itemSprite is not null;
        anim.SetBool(VideoLook, option.correctness == Correctness.RV);
        anim.SetBool(Chosen, false);
        anim.SetTrigger(ScreenTriggers.ENTRY);
        button.Interactable = true;
        button.Clicked += OnClick;
        onOptionFinalized += WrapUp;
        onWentToAd += Lock;
        onReturnedFromAd += Unlock;
    }

    protected override void OnDestroy() => Release();

    void OnClick()
    {
        if (option.correctness != Correctness.RV)
        {
            Answer();
            return;
        }
        wentToAd.Value?.Invoke();
        RewardedVideo.Show(RVPlacement.rv_option_selected, granted =>
        {
            returnedFromAd.Value?.Invoke();
            if (granted) Answer();
        });
    }

    void Answer()
    {
        if (onTap is null) return;
        anim.SetBool(Chosen, true);
        onTap(option.correctness);
        optionFinalized.Value?.Invoke();
    }

    void WrapUp()
    {
        Release();
        anim.SetTrigger(ScreenTriggers.EXIT);
    }

    void Release()
    {
        onOptionFinalized -= WrapUp;
        onWentToAd -= Lock;
        onReturnedFromAd -= Unlock;
        (option, onTap, button.Clicked, button.Interactable) = (PrankOption.None, null, null, false);
    }

    void Lock() => button.Interactable = false;

    void Unlock() => button.Interactable = true;
}
