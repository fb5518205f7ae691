using Gigglewick.Content.Screens;

namespace Gigglewick.Playtest;

/// <summary>Which game a <see cref="Player"/> plays, and in what manner.</summary>
public sealed record PlayOptions
{
    static readonly ContentCatalog RealContent =
        new ContentCatalog().With(typeof(LevelManager).Assembly, typeof(BootScene).Assembly);

    /// <summary>The game as it ships, on a fresh profile each time.</summary>
    public static WorldOptions RealGame => new() { Content = RealContent };

    public WorldOptions World { get; init; } = RealGame;

    /// <summary>The id of the level to begin on. Without one the game opens as it would for anybody.</summary>
    public string? Level { get; init; }

    /// <summary>The A/B group "level_bucket". Left open, it is whichever has <see cref="Level"/> in its list.</summary>
    public int? Bucket { get; init; }

    public AdHabit Ads { get; init; }

    /// <summary>The seconds to wait on each start panel.</summary>
    public float StartDelay { get; init; }

    /// <summary>For the rest of what a host can set, such as the flavour.</summary>
    public StandInOptions StandIns { get; init; } = new();

    /// <summary>Hears each journal entry as it is made, from the launch on.</summary>
    public Action<JournalEntry>? Listener { get; init; }

    /// <summary>The same on a fresh profile, since the saves of <see cref="World"/> outlast a run.</summary>
    public PlayOptions Afresh() => this with { World = World with { Preferences = new() } };
}
