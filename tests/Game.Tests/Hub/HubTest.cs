namespace Gigglewick.Game.Tests;

/// <summary>The real game with a list of small levels whose ids are their numbers, for a returning player.</summary>
public abstract class HubTest : IDisposable
{
    protected const int Hair = (int)SkinType.hair, Shirt = (int)SkinType.shirt;

    Player? current;

    /// <summary>Outlasts each launch.</summary>
    PreferenceStore Saves { get; } = new();

    /// <summary>Resources that take the place of the game's own.</summary>
    protected TempFolder Files { get; } = new();

    protected Player Player => current!;

    protected static BridgeSceneManager Hub => BridgeSceneManager.instance;

    protected static ShopLoadManager Shop => ShopLoadManager.instance;

    protected int LevelCount { get; set; } = 10;

    protected int[] BonusLevels { get; set; } = [];

    /// <summary>Stands in for the game's own collectibles' levels.</summary>
    protected Dictionary<CollectibleType, string> Collectibles { get; } = [];

    protected StandInOptions StandIns { get; set; } = new() { VideoSeconds = 1 };

    public void Dispose()
    {
        current?.Dispose();
        Files.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SlideItemUI Cell(SlidePanelController strip, int index) => strip.itemUIs[index].Get<SlideItemUI>();

    /// <summary>Writes to the saves before a launch.</summary>
    protected void Save(params (string Key, int Value)[] values)
    {
        using var world = new World(new() { Preferences = Saves });
        foreach (var (key, value) in values) Preferences.SetInt(key, value);
    }

    protected void Launch(int reached = 1, int coins = 0, bool isShopTutorialDone = true, int? bucket = null)
    {
        Save(("IsFirstTimeLoadHD", 0), ("IsNewUser", 1), (LevelManager.GAME_LEVEL_PREFERENCE_KEY, reached));
        Save(("BALANCE_CurrencyType_COIN", coins), ("SHOP_UNLOCK_TUTORIAL", isShopTutorialDone ? 1 : 0));
        Relaunch(bucket);
    }

    /// <summary>Runs until the hub is idle. The player then does only what it is told.</summary>
    protected void Relaunch(int? bucket = null)
    {
        current?.Dispose();
        current = new(new() { World = Game(), StandIns = StandIns, Bucket = bucket }) { ActsByItself = false };
        Await(GameScreen.Hub);
    }

    protected void Await(GameScreen screen) => Player.RunUntil(() => Player.Screen == screen);

    /// <summary>Taps a button and lets the game answer.</summary>
    protected void Tap(UIComponent button)
    {
        Player.Tap(button);
        Player.Run(0.4f);
    }

    /// <summary>Taps a button that starts a video, and watches that to its end or closes it.</summary>
    protected void Watch(UIComponent button, bool toTheEnd = true)
    {
        Player.Tap(button);
        Assert.Equal(AdType.Rewarded, Player.StandIns.Ads.Showing);
        if (!toTheEnd) Player.Tap(Player.StandIns.Ads.CloseButton!);
        Player.RunUntil(() => Player.StandIns.Ads.Showing is null);
        Player.Run(0.4f);
    }

    /// <summary>Makes the moves and returns as the success screen comes in.</summary>
    protected void Win(string moves)
    {
        int wins = Wins();
        Player.Plan(Moves.Parse(moves));
        Player.ActsByItself = true;
        Player.RunUntil(() => Wins() > wins);
        Player.ActsByItself = false;

        int Wins() => Player.Journal.All<LevelEvent.ScreenShown>().Count(shown => shown.Screen == GameScreen.Success);
    }

    WorldOptions Game()
    {
        var content = TestContent.Catalog.WithAsset(PrankCollectibleManager.Key, RetiedCollectibles);
        string questions = File.ReadAllText($"{TestContent.Options.ResourceFolders[0]}/QuestionNarratives/NarrativeTest.json");
        var ids = Enumerable.Range(1, LevelCount).ToList();
        foreach (int id in ids)
        {
            content = content.WithScene($"Level{id}", TestContent.BuildLevel);
            Files.Write($"QuestionNarratives/Narrative{id}.json", questions);
        }
        string list = "Disabled,Note,Bonus,Id\n"
            + string.Concat(ids.Select(id => $",,{(BonusLevels.Contains(id) ? "x" : "")},{id}\n"));
        Files.Write($"{LevelList.Standard}.csv", list);
        Files.Write($"{LevelList.Variants}.csv", list);
        var game = new WorldOptions { Content = content, Preferences = Saves };
        return game with { ResourceFolders = [Files.Path, .. game.ResourceFolders] };
    }

    PrankCollectibleManager RetiedCollectibles()
    {
        var manager = (PrankCollectibleManager)new Content.Screens.CollectibleManager().Create();
        manager.profiles.ForEach(profile => profile.levels = Collectibles.GetValueOrDefault(profile.id, ""));
        return manager;
    }
}
