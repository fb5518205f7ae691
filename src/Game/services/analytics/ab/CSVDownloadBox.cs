namespace Gigglewick.Game.Services;

/// <summary>Lists the online spreadsheets that designers export as CSV files, and the folder that they go to.</summary>
public sealed record CSVDownloadBox(string baseDirectory, IReadOnlyList<CSVDownloadData> dataList);

public sealed record CSVDownloadData(string title, string googleID, string sheetID = "0");
