using static Gigglewick.Content.Kit.Daub;

namespace Gigglewick.Content.Kit;

public static class Nightfall
{
    /// <summary>The tint of an unlit room: dark enough to say night, and light enough to read.</summary>
    public static readonly Color Gloom = new(0.54f, 0.55f, 0.82f);

    static readonly Color NightSky = Color.Hex(0x232A6B);

    static readonly Texture NightView = Paint(NightSky,
        new(Palette.Yellow.Lighter(0.5f), Circle(27, 27, 15)), new(NightSky, Circle(35, 22, 13)),
        new(Palette.White, Circle(66, 16, 2) + Circle(85, 34, 2) + Circle(62, 40, 1) + Circle(16, 62, 2) + Circle(74, 60, 1)),
        new(Color.Hex(0x1F5560), "M0 78Q25 56 55 76T100 70V100H0Z"));

    /// <summary>
    /// Darkens the set as it is now, puts the moon in its windows, and readies a lamp that is still off.
    /// Figures, and props that are added later, stay bright.
    /// </summary>
    /// <param name="reach">Of the lamp's light, in metres.</param>
    /// <returns>The darkened materials, through which a script works the lamp.</returns>
    public static List<Material> AtNight(this Scenery set, Vector3 lamp, float reach)
    {
        var isPane = set.Materials.ToLookup(material => material.Texture == Artwork.View);
        foreach (var pane in isPane[true]) pane.Texture = NightView;
        foreach (var material in isPane[false])
        {
            material.SetColor(MaterialProperties.LitColor, Gloom);
            material.SetVector(MaterialProperties.LightPosition, new(lamp, 0));
            material.SetFloat(MaterialProperties.LightRange, reach);
        }
        return [.. isPane[false]];
    }
}
