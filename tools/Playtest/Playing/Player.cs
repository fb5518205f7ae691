namespace Gigglewick.Playtest;

/// <summary>
/// Launches the game from the splash, with no window, and plays it with the pointer alone. It makes the moves that it is given;
/// by itself it taps the start panel, closes interstitials, declines what is offered and follows the shop tutorial.
/// Time passes only inside its calls, and they throw a <see cref="PlaytestException"/> when the game throws or is stuck.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>The seconds without progress after which the game counts as stuck.</summary>
    public const float Patience = 60;

    /// <summary>More than any level asks.</summary>
    internal const int MostQuestions = 10;

    /// <summary>Ends a wait on a game that goes round in circles.</summary>
    const float LongestWait = 10 * Patience;

    readonly PlayOptions options;
    readonly List<LevelEvent.ScreenShown> screens = [];
    ListedLevel? levelToOpen;
    LogEntry? thrown;
    double progressAt, startPanelAt;

    public Player(PlayOptions? options = null)
    {
        this.options = options ??= new();
        World = new(options.World);
        Ads = options.Ads;
        levelToOpen = options.Level is { } id ? ListedLevel.Find(id, options.Bucket) : null;
        // A first launch opens the highest level reached.
        if (levelToOpen is not null && !Preferences.HasKey(LevelManager.GAME_LEVEL_PREFERENCE_KEY))
            Preferences.SetInt(LevelManager.GAME_LEVEL_PREFERENCE_KEY, levelToOpen.Number);

        Journal = new(options.Listener);
        StandIns = StandIns.Provide(options.StandIns with
        {
            LevelBucket = options.Bucket ?? levelToOpen?.Bucket,
            AdFill = options.Ads == AdHabit.None ? false : options.StandIns.AdFill,
        });
        Journal.Watch(StandIns);
        LevelFlow.Happened += Follow;
        Scenes.Unloaded += _ => Question = null;
        Log.Written += entry => thrown ??= entry.Level == LogLevel.Exception ? entry : null;
        World.Launch();
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public World World { get; }

    public StandIns StandIns { get; }

    public Journal Journal { get; }

    /// <summary>Whether videos are watched or closed, from now on.</summary>
    public AdHabit Ads { get; set; }

    /// <summary>Turn it off to have the start panel, ads, prompts and offers left alone.</summary>
    public bool ActsByItself { get; set; } = true;

    /// <summary>The topmost screen that is up; null while a level plays or asks.</summary>
    public GameScreen? Screen => screens.FindLast(shown => shown.Root.IsAlive() && shown.Root.IsActiveInHierarchy)?.Screen;

    /// <summary>The question that awaits its answer, be it behind the failure dialog.</summary>
    public LevelEvent.QuestionAsked? Question { get; private set; }

    /// <summary>Makes the moves, each as soon as it can, and plays on until the game waits for another.</summary>
    public Player Play(params IEnumerable<Move> moves)
    {
        Plan(moves);
        RunUntil(() => planned.Count == 0 && IsGlancing && finger is null && Choices.Any() && Chore() is null);
        return this;
    }

    /// <summary>The same for moves as text: "wrong,revive".</summary>
    public Player Play(string moves) => Play(Moves.Parse(moves));

    /// <summary>Answers right until the success screen is up.</summary>
    public Player Win()
    {
        Play();
        for (int answers = 0; Screen != GameScreen.Success; answers++)
        {
            if (answers == MostQuestions) throw new PlaytestException($"{MostQuestions} right answers did not win the level.");
            Play(Move.Right);
        }
        return this;
    }

    /// <summary>Queues moves without letting time pass.</summary>
    public void Plan(params IEnumerable<Move> moves)
    {
        foreach (var move in moves) planned.Enqueue(move);
    }

    /// <summary>Plays for this many unscaled seconds.</summary>
    public void Run(float seconds)
    {
        long end = Time.Frame + (long)Math.Round((double)seconds * Time.FramesPerSecond);
        while (Time.Frame < end) Step();
    }

    public void RunUntil(Func<bool> condition)
    {
        double began = progressAt = Time.PreciseReal;
        while (!condition())
        {
            if (Time.PreciseReal > Math.Min(progressAt + Patience, began + LongestWait) + options.StartDelay) throw Stuck();
            Step();
        }
    }

    public void Step()
    {
        World.MakeCurrent();
        MoveFinger();
        World.Step();
        if (levelToOpen is not null && Screen is not null) OpenChosenLevel(levelToOpen.Id);
        Stepped?.Invoke();
        if (thrown is not { } failure) return;
        thrown = null;
        throw new PlaytestException($"{failure.PlainText}\n{failure.Exception?.StackTrace}");
    }

    public void Dispose()
    {
        World.Dispose();
        Journal.Dispose();
    }

    void Follow(LevelEvent news)
    {
        progressAt = Time.PreciseReal;
        if (news is LevelEvent.QuestionAsked or LevelEvent.Answered) Question = news as LevelEvent.QuestionAsked;
        if (news is not LevelEvent.ScreenShown shown) return;
        screens.RemoveAll(earlier => !earlier.Root.IsAlive());
        screens.Add(shown);
        if (shown.Screen == GameScreen.Start) startPanelAt = Time.PreciseReal;
    }

    // A profile that has been played opens elsewhere, and may be in another bucket than was asked for.
    void OpenChosenLevel(string id)
    {
        levelToOpen = null;
        if (Screen == GameScreen.Start && LevelManager.instance.GetID() == id) return;
        LevelManager.LoadLevelDirect(autoTapEnable: false, ListedLevel.Find(id, ABManager.GetValueInt(ABtype.level_bucket)).Number);
    }

    PlaytestException Stuck()
    {
        string wish = planned.TryPeek(out var move) ? $", waiting to play \"{Moves.Write(move)}\"" : "";
        var story = Journal.Entries.Where(entry => entry.Kind is not ("pref" or "analytics")).TakeLast(4);
        return new($"No progress for {Patience} s in {Scenes.Active}{wish}. The last that happened:\n  {string.Join("\n  ", story)}");
    }
}
