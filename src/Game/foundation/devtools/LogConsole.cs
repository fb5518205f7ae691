namespace Gigglewick.Game.Foundation;

/// <summary>Lists the recent log, newest last, for as long as its object is shown. It follows the log unless scrolled back.</summary>
public sealed class LogConsole : Component
{
    const int LongestEntry = 400;
    const float RowGap = 8;
    const float NearTheEnd = 0.001f;

    public required ScrollView scroll;

    /// <summary>
    /// An inactive label that hangs from the top of the scroller's content and fits its height. Each entry gets a copy.
    /// </summary>
    public required Label rowTemplate;

    public Color warningColor = Color.Yellow, errorColor = Color.Red;

    readonly Dictionary<LogEntry, Label> rows = new(ReferenceEqualityComparer.Instance);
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
        if (isStale) Refresh(showNewest: scroll.Position < NearTheEnd || scroll.Content.Size.Y <= scroll.Rect.Size.Y);
    }

    protected override void OnDisable() => Log.Written -= NoteEntry;

    void NoteEntry(LogEntry entry) => isStale = true;

    void Refresh(bool showNewest)
    {
        isStale = false;
        foreach (var forgotten in rows.Keys.Except(Log.Recent, rows.Comparer).ToList())
        {
            rows[forgotten].Owner.DestroyNow();
            rows.Remove(forgotten);
        }

        float height = 0;
        foreach (var entry in Log.Recent)
        {
            var row = rows.GetValueOrDefault(entry) ?? (rows[entry] = NewRow(entry));
            row.Rect.AnchoredPosition = new(0, -height);
            height += row.Rect.Size.Y + RowGap;
        }
        scroll.Content.SizeDelta = new(0, height);
        if (showNewest) scroll.Position = 0;
    }

    Label NewRow(LogEntry entry)
    {
        var row = rowTemplate.Owner.Clone(scroll.Content.Owner).SetActive(true).Get<Label>();
        string text = entry.PlainText;
        row.Text = text.Length > LongestEntry ? $"{text[..LongestEntry]}…" : text;
        if (entry.Level > LogLevel.Info) row.Color = entry.Level == LogLevel.Warning ? warningColor : errorColor;
        return row;
    }
}
