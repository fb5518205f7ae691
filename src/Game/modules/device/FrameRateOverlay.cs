using System.Globalization;

namespace Gigglewick.Game.Modules;

/// <summary>Two green lines in the top left corner, for developers: the frame time and the game speed.</summary>
sealed class FrameRateOverlay
{
    const int FontPercentOfHeight = 2;

    readonly Label frameLine, speedLine;

    public FrameRateOverlay(SceneObject parent)
    {
        var canvas = Canvas.Create("Frame rate", short.MaxValue, parent);
        (frameLine, speedLine) = (Line("Frame time"), Line("Game speed"));

        Label Line(string name) => canvas.Child(name, new Label { Color = Color.Green, Alignment = Anchor.TopLeft, Wraps = false });
    }

    /// <param name="frameTime">In seconds, or null to leave that line empty.</param>
    public void Show(float? frameTime, bool showSpeed)
    {
        Write(frameLine, 0, frameTime is { } seconds
            ? string.Create(CultureInfo.InvariantCulture, $"{seconds * 1000:0.0} ms ({1 / seconds:0.} fps)")
            : "");
        string speed = GameManager.Instance is { } manager
            ? "Speed : " + manager.gameSpeed.ToString(CultureInfo.InvariantCulture)
            : "Speed : GM not initialized";
        Write(speedLine, 1, showSpeed ? speed : "");
    }

    static void Write(Label line, int row, string text)
    {
        float size = Screen.Height * FontPercentOfHeight / 100 / Canvas.ScreenScale;
        (line.Text, line.FontSize) = (text, size);
        line.Pivoted(Anchor.Top).Across(Anchor.Top, -row * size, size);
    }
}
