namespace Gigglewick.Playtest;

/// <summary>Everything that can be seen to happen in the current world, in order.</summary>
public sealed class Journal : IDisposable
{
    readonly List<JournalEntry> entries = [];
    readonly Action<JournalEntry>? listener;
    /// <summary>
    /// Held from construction on, so that Dispose unsubscribes from the same store whatever world
    /// is current by then.
    /// </summary>
    readonly PreferenceStore saves = World.Current.Options.Preferences;

    internal Journal(Action<JournalEntry>? listener)
    {
        this.listener = listener;
        // What was logged before the journal existed is replayed first, stamped with the present
        // time. Subscribing only afterwards keeps those entries from being noted twice.
        foreach (var early in Log.Recent) Note(early);
        Log.Written += Note;
        LevelFlow.Happened += Note;
        Scenes.Opened += scene => Add("scene", scene.Name, ("name", scene.Name));
        saves.Changed += NotePreference;
        Audio.Heard += sound => Add("sound", sound, ("name", sound.Clip.Name), ("from", sound.Source?.Owner.Path));
    }

    /// <summary>
    /// This is the live list: it grows as the game steps, and Clear empties it for every holder.
    /// </summary>
    public IReadOnlyList<JournalEntry> Entries => entries;

    /// <summary>The <see cref="JournalEntry.Values"/> of the entries of one kind, such as "report".</summary>
    public List<string> this[string kind] => [.. entries.Where(entry => entry.Kind == kind).Select(entry => entry.Values)];

    /// <summary>The entries' subjects of one type.</summary>
    public List<T> All<T>() => [.. entries.Select(entry => entry.Subject).OfType<T>()];

    /// <summary>Entries keep the scenes that they speak of in memory until they are cleared.</summary>
    public void Clear() => entries.Clear();

    /// <summary>Lets go of the saves, which may go on to another launch.</summary>
    public void Dispose() => saves.Changed -= NotePreference;

    internal void Watch(StandIns standIns)
    {
        standIns.Ads.Finished += ad => Add("ad", ad, ("type", Word(ad.Type)), ("placement", ad.Placement), ("result", Word(ad.Result)));
        standIns.Analytics.Recorded += sent =>
            Add("analytics", sent, ("backend", sent.Backend), ("event", sent.Event), ("params", sent.Params));
    }

    internal static string Word(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>
    /// The texts are copied out at once, so the entry keeps what the screen said when it was shown,
    /// even if labels change later.
    /// </summary>
    static string[] TextsOn(SceneObject screen) =>
        [.. screen.FindAllInChildren<Label>().Where(label => label.Enabled).Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>
    /// A card that is not offered keeps its place as DISABLED, so positions still match the
    /// question's answers.
    /// </summary>
    static Correctness[] CardsOf(PrankQuestion question) =>
        [.. question.Answers.Select(card => card.IsOffered ? card.correctness : Correctness.DISABLED)];

    void Note(LevelEvent news)
    {
        // Field order matters, because JournalEntry.Values joins the values in that order: a
        // report reads "1 False RIGHT". Level events without a case here leave no entry.
        switch (news)
        {
            case LevelEvent.Started(var id, var number):
                Add("level", news, ("id", id), ("number", number));
                break;
            case LevelEvent.ScreenShown(var screen, var root):
                Add("screen", news, ("name", Word(screen)), ("texts", TextsOn(root)));
                break;
            case LevelEvent.QuestionAsked(var step, var question):
                Add("question", news, ("step", step), ("text", question.question), ("cards", CardsOf(question)));
                break;
            case LevelEvent.Answered(var correctness):
                Add("answer", news, ("correctness", correctness));
                break;
            case LevelEvent.PhaseReported(var phase, var isFinal, var correctness):
                Add("report", news, ("phase", phase), ("final", isFinal), ("correctness", correctness));
                break;
        }
    }

    void Note(LogEntry logged)
    {
        // The level's name becomes the kind, so an exception is filed under "exception" and not
        // "error".
        if (logged.Level >= LogLevel.Error) Add(Word(logged.Level), logged, ("text", logged.PlainText));
    }

    void NotePreference(string key, object? value) => Add("pref", KeyValuePair.Create(key, value), ("key", key), ("value", value));

    void Add(string kind, object subject, params (string, object?)[] fields)
    {
        // The entry is stored before the listener runs, so a listener that looks at Entries finds
        // it there.
        entries.Add(new(Time.PreciseReal, kind, subject, fields));
        listener?.Invoke(entries[^1]);
    }
}
