using System.Collections.Concurrent;

namespace Gigglewick.Playtest;

/// <summary>
/// One level, played every way. Its branches are found by playing: each question that comes up has every card tried,
/// and every run goes on with right answers to the success screen.
/// </summary>
public sealed class Survey
{
    const float LateStartSeconds = 30;
    const string AfterSkip = "-after-skip", AfterRevive = "-after-revive";

    readonly PlayOptions options;
    readonly HashSet<string> questionsMet = [];
    readonly Queue<Move[]> routesToPlay = [];

    /// <param name="options">Names the level. Every run gets a fresh profile.</param>
    /// <exception cref="PlaytestException">The level is not listed.</exception>
    public Survey(PlayOptions options)
    {
        this.options = options;
        Level = options.Level ?? throw new ArgumentException("A survey needs a level.", nameof(options));
        using (new World(options.World))
        {
            Narrative = PrankNarrative.Load(Level);
            HasPhoto = LevelData.LoadPhoto(Level) is not null;
        }

        routesToPlay.Enqueue([]);
        while (routesToPlay.TryDequeue(out var route)) PlayThrough(route, options);
        foreach (var failing in Branches.FindAll(branch => branch is { Moves: [Move.Wrong, ..], IsRerun: false }))
            PlayThrough([.. failing.Route, Move.Retry], options with { Ads = AdHabit.Close }, " with the video closed");
        PlayThrough([], options with { StartDelay = LateStartSeconds }, $" after a start tap {LateStartSeconds} s late");
    }

    public string Level { get; }

    /// <summary>Null when the file is missing or malformed.</summary>
    public PrankNarrative? Narrative { get; }

    public bool HasPhoto { get; }

    public List<Branch> Branches { get; } = [Branch.Opening];

    public List<Playthrough> Playthroughs { get; } = [];

    /// <summary>What the scene watch saw go wrong in the branches, once each.</summary>
    public List<Sighting> Sightings { get; } = [];

    /// <summary>Each trigger that was sent to an animator of the scene, the UI's aside.</summary>
    public HashSet<(string Name, string Receiver, bool IsKnown)> Triggers { get; } = [];

    /// <summary>Every level of both lists, on all cores.</summary>
    public static List<Survey> OfEveryLevel(WorldOptions game) =>
    [
        .. Partitioner.Create(ListedLevel.All(game), loadBalance: true).AsParallel().AsOrdered()
            .Select(level => new Survey(new() { World = game, Level = level.Id })),
    ];

    /// <summary>Goes by what the player is shown, since a wrong last phase often reports itself as final too.</summary>
    static void Judge(Player player, Move? last)
    {
        bool hasFailed = player.Choices.Contains(Move.Revive);
        bool shouldFail = last == Move.Wrong || (last == Move.Revive && player.Ads == AdHabit.Close);
        if (hasFailed == shouldFail && player.Screen != GameScreen.Hub) return;
        string cause = last is { } move ? $"\"{Moves.Write(move)}\"" : "The opening";
        string result = player.Screen is { } screen ? $"the {Journal.Word(screen)} screen" : "a question";
        throw new PlaytestException($"{cause} led to {result}.");
    }

    void PlayThrough(Move[] route, PlayOptions manner, string remark = "")
    {
        List<Move> made = [];
        string? failure = null;
        using var player = new Player(manner.Afresh());
        Animator.Sent += NoteTrigger;
        // The other runs repeat branches in another manner, and the watch would only see the same again.
        var watch = manner == options ? new SceneWatch(player, Note) : null;
        try
        {
            Judge(player.Play(), last: null);
            while (player.Screen != GameScreen.Success)
            {
                if (made.Count > route.Length + Player.MostQuestions) throw new PlaytestException("The questions never end.");
                if (manner == options && made.Count >= route.Length) NoteQuestion(player, [.. made]);
                made.Add(made.Count < route.Length ? route[made.Count] : Move.Right);
                Judge(player.Play(made[^1]), made[^1]);
            }
        }
        catch (PlaytestException problem)
        {
            failure = problem.Message;
        }
        watch?.Finish();
        string name = (made.Count > 0 ? Moves.Write(made) : "the opening") + remark;
        Playthroughs.Add(new(name, made.Contains(Move.Rv), failure, player.Journal["error"]));
    }

    void Note(Sighting sighting)
    {
        if (!Sightings.Exists(seen => (seen.Rule, seen.Branch, seen.Key) == (sighting.Rule, sighting.Branch, sighting.Key)))
            Sightings.Add(sighting);
    }

    void NoteQuestion(Player player, Move[] lead)
    {
        if (player.Question is not var (step, question)) return;
        bool wasAskedBefore = player.Journal.All<LevelEvent.QuestionAsked>().Count(asked => asked.Step == step) > 1;
        string history = lead is not [.., Move.Revive] ? "" : wasAskedBefore ? AfterRevive : AfterSkip;
        if (!questionsMet.Add($"{step}{history}")) return;
        bool isRerun = history != "" && (wasAskedBefore || questionsMet.Contains($"{step}"));

        // The run that met the question goes on with its right answer.
        Add([Move.Right], isRerun && wasAskedBefore);
        if (Offers(Correctness.WRONG)) routesToPlay.Enqueue(Add([Move.Wrong, Move.Revive], isRerun).Route);
        if (Offers(Correctness.RV)) routesToPlay.Enqueue(Add([Move.Rv], isRerun).Route);

        bool Offers(Correctness kind) => question.Answers.Any(card => card.correctness == kind && card.IsOffered);

        Branch Add(Move[] moves, bool isRerun)
        {
            Branches.Add(new($"{step + 1}-{Moves.Write(moves[0])}{history}", lead, moves, isRerun));
            return Branches[^1];
        }
    }

    void NoteTrigger(AnimatorMessage message)
    {
        if (message.Kind != ParameterKind.Trigger) return;
        bool isOnScreen = message.Animator.Owner.Root.Find<Canvas>() is { Mode: not CanvasMode.World };
        if (!isOnScreen) Triggers.Add((message.Name, message.Path, message.IsKnown));
    }
}
