namespace Gigglewick.Desktop;

/// <summary>
/// Held while the game runs, so that no second copy plays on the same data folder: the two would write over each other's
/// progress. The system lets go of it however the game ends.
/// </summary>
static class DataFolderLock
{
    public const string FileName = "running.lock";

    /// <returns>Null when another copy of the game holds it; a stand-in that holds nothing where the folder cannot be written.</returns>
    public static IDisposable? Take(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Then no copy can save there, and none can lose another's progress.
            return new MemoryStream();
        }
    }
}
