namespace Gigglewick.Game.Core;

/// <summary>The hub's window of bonus levels. The component is always active; only <see cref="root"/> is switched.</summary>
public sealed class BonusChallengeUI : Component
{
    static readonly PerWorld<BonusChallengeUI> live = new();
    static readonly PerWorld<bool> fromHome = new();

    public required SceneObject root;
    public required Button closeButton;

    /// <summary>An inactive card. A copy of it is put beside it for each bonus level.</summary>
    public required BonusChallengeItem cardTemplate;

    public readonly List<BonusChallengeItem> bonusItemList = [];

    public static BonusChallengeUI Instance => live.Value;

    /// <summary>The level in play was started from this window. It outlasts the hub, for the success screen to read.</summary>
    public static bool isBonusFromHome { get => fromHome.Value; set => fromHome.Value = value; }

    public void Activate() => root.SetActive(true);

    public void Deactivate()
    {
        root.SetActive(false);
        BridgeSceneManager.instance.BackToBase(BridgeSceneManager.CloseDelay);
    }

    public void OnCloseButton() => Deactivate();

    public void SetData()
    {
        var bonusLevels = BuildSceneInfo.Instance.levels.Index().Where(entry => entry.Item.isBonus);
        foreach (var (card, (position, level)) in bonusLevels.Index())
        {
            if (card == bonusItemList.Count) bonusItemList.Add(NewCard());
            bonusItemList[card].SetLevelData(level, new(position, position + 1));
        }
    }

    protected override void OnCreate()
    {
        live.Value ??= this;
        isBonusFromHome = false;
    }

    protected override void OnStart()
    {
        SetData();
        closeButton.Clicked += OnCloseButton;
        LevelManagementBridge.instance.SetLevel();
    }

    BonusChallengeItem NewCard() => cardTemplate.Owner.Clone(cardTemplate.Owner.Parent).SetActive(true).Get<BonusChallengeItem>();
}
