namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>
    /// A stepladder with four steps on its front and a tray on its back legs. He stands on the second step with his back to it.
    /// </summary>
    public static Ladder Ladder(SceneObject parent, Color color)
    {
        const float Top = 1.5f, Spread = 0.32f, Width = 0.5f, Steps = 4;
        var ladder = Start(parent, "Ladder");
        foreach (int side in Sides)
        {
            float x = side * Width / 2;
            ladder.Tube(color, 0.035f, new(x, 0, -Spread), new(x, Top, 0));
            ladder.Tube(color.Darker(0.15f), 0.03f, new(x, 0, Spread), new(x, Top - 0.04f, 0.02f));
            ladder.Ball(Palette.Charcoal, 0.07f).At(x, 0.02f, -Spread);
            ladder.Ball(Palette.Charcoal, 0.07f).At(x, 0.02f, Spread);
        }
        for (int i = 1; i <= Steps; i++)
        {
            float height = Top * i / (Steps + 1), z = -Spread * (1 - height / Top);
            ladder.Box(Palette.Steel, Width + 0.02f, 0.04f, 0.13f).At(0, height, z);
        }
        ladder.Box(color, Width + 0.06f, 0.06f, 0.2f).At(0, Top + 0.03f, 0.02f);
        ladder.Box(Palette.Steel.Lighter(0.2f), Width - 0.04f, 0.03f, 0.24f).At(0, Top - 0.28f, 0.2f);
        float stepHeight = Top * 2 / (Steps + 1), stepZ = -Spread * (1 - stepHeight / Top) - 0.04f;
        var step = ladder.Spot("Step", 0, stepZ, Placing.ToFront).At(0, stepHeight + 0.02f, stepZ);
        return new(ladder, step, ladder.Point("Tray", 0, Top - 0.265f, 0.2f));
    }
}
