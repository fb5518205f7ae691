namespace Gigglewick.Game.Foundation;

/// <summary>Writes a picture of the game into the data folder at the press of a key. The numbering goes on across launches.</summary>
public sealed class CaptureScreenShot : Component
{
    static readonly PerWorld<HardData<int>> countHD = new(() => new("ZELT_SCREEN_CAPTURE_COUNT", 0));

    public Key key = Key.Insert;

    /// <summary>What comes before the number.</summary>
    public required string fileName;

    public void Capture()
    {
        if (Host.Find<IDisplay>() is not { } display || Application.DataFolder is not { } folder)
        {
            Log.Warning("A screenshot needs a display and a data folder.");
            return;
        }

        string path = Path.Combine(folder, $"{fileName}{countHD.Value.value++}.png");
        using var picture = display.Capture();
        try
        {
            picture.SavePng(path);
            Log.Info($"Screenshot saved as {path}");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be written: {problem.Message}");
        }
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(key)) Capture();
    }
}
