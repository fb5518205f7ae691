namespace Gigglewick.Game.Foundation;

/// <summary>Lists the recent log, newest last, for as long as its object is shown.</summary>
public sealed class LogConsole : Component
{
    const int LongestEntry = 400;
    const float NearTheEnd = 0.001f;

    public required Label lines;
    public required ScrollView scroll;
    public Color warningColor = Color.Yellow, errorColor = Color.Red;

    bool isStale;

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        Log.Written += NoteEntry;
        Refresh(showNewest: true);
    }

    protected override void OnLateUpdate()
    {
        if (isStale) Refresh(showNewest: scroll.Position < NearTheEnd || lines.Rect.Size.Y <= scroll.Rect.Size.Y);
    }

    protected override void OnDisable() => Log.Written -= NoteEntry;

    void NoteEntry(LogEntry entry) => isStale = true;

    void Refresh(bool showNewest)
    {
        isStale = false;
        lines.Text = Log.Recent.Count > 0 ? string.Join('\n', Log.Recent.Select(Line)) : "Nothing has been logged yet.";
        if (showNewest) scroll.Position = 0;
    }

    string Line(LogEntry entry)
    {
        string text = entry.PlainText;
        if (text.Length > LongestEntry) text = text[..LongestEntry] + "…";

        // A look-alike bracket, so that nothing logged is taken for a tag.
        string line = $"• {text.Replace('<', '‹')}";
        if (entry.Level == LogLevel.Info) return line;
        return $"<color=#{(entry.Level == LogLevel.Warning ? warningColor : errorColor).ToHex()}>{line}</color>";
    }
}
