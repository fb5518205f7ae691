/*
 * Makes the sprites for the shops' cells. Each public method hands Photo a function that builds a
 * small model, and Photo wraps it in a PropPicture with a tilt. Worn and Bald share Part, which
 * poses a whole victim and hides the meshes that the picture doesn't need. A null pattern stands
 * for the plain look: Roll and Slab then use the den's own textures.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>The shops' cells show the things themselves, each photographed when it is first seen.</summary>
static class ShopPictures
{
    /// <summary>Large enough for the reward panel.</summary>
    const int Size = 384;

    /// <summary>The part of the victim that wears a pattern.</summary>
    public static Sprite Worn(SkinRegion region, Texture? pattern) => Part(region, pattern, (figure, part) =>
        region is SkinRegion.Hair or SkinRegion.Flesh ? part.Owner.IsWithin(figure.Head) : part.Region == region);

    /// <summary>His head without its hair, which tells the skin's tab from the hair's.</summary>
    public static Sprite Bald() =>
        Part(SkinRegion.Flesh, null, (figure, part) => part.Owner.IsWithin(figure.Head) && part.Region != SkinRegion.Hair);

    /// <summary>A length of wallpaper hanging from its roll.</summary>
    public static Sprite Roll(Texture? pattern) => Photo(new(10, 24, 6), () =>
    {
        var roll = Modelling.Model(null, "Wallpaper", new() { Texture = pattern ?? Den.PlainWallpaper, TileSize = 0.5f });
        roll.Box(Color.White, 0.9f, 0.8f, 0.03f);
        roll.Cylinder(Color.White, 0.28f, 0.92f).At(0, 0.42f, -0.09f).Turned(z: 90);
        // The core has its own material, so it doesn't take the wallpaper. At 1.02 long against
        // the paper's 0.92 it sticks out 0.05 at each end.
        roll.Shape(Palette.Wood, Shapes.Cylinder(0.13f, 1.02f), new()).At(0, 0.42f, -0.09f).Turned(z: 90);
        return roll.EachShape(shape => shape.CastsShadow = false);
    });

    /// <summary>A square of floor, seen from above.</summary>
    public static Sprite Slab(Texture? pattern) => Photo(new(48, 35, 0), () =>
    {
        var slab = Modelling.Model(null, "Floor");
        var surface = new Material { Texture = pattern ?? Den.PlainFloor, TileSize = pattern is null ? 1 : 0.5f };
        slab.Shape(Color.White, Shapes.Box(1, 0.08f, 1), surface);
        // The base spans y from -0.15 to -0.03 and the slab's underside is at -0.04, so they
        // overlap by 0.01 and no gap shows.
        slab.Box(Palette.DarkWood, 1, 0.12f, 1).At(0, -0.09f, 0);
        return slab;
    });

    public static Sprite Of(Decoration thing) => Photo(new(8, 18, 0), () => thing.Build(new SceneObject("Decoration")).Root);

    static Sprite Part(SkinRegion region, Texture? pattern, Func<Victim, MeshRenderer, bool> isShown) => Photo(new(6, 14, 0), () =>
    {
        var figure = Cast.Extra(null, Appearance.Victim);
        var mood = region == SkinRegion.Flesh ? Expression.Laughing : Expression.Happy;
        figure.Strike(Act.Pose(0, pose => pose.Face(mood).Hands(0.62f, 0.8f, 0.05f).Feet(0.05f)));

        var material = new Material();
        // Only the slot of the wanted region is filled, so the other parts of the victim that
        // share this material keep their plain colours.
        material.SetTexture(SlotOf(region), pattern);
        foreach (var part in figure.Root.FindAllInChildren<MeshRenderer>())
        {
            if (part.IsSkin) part.SharedMaterial = material;
            // The &= can only hide: a mesh that was already disabled stays so, even if isShown
            // accepts it.
            part.Enabled &= isShown(figure, part);
        }
        return figure.Root;
    });

    static TextureSprite Photo(Vector3 tilt, Func<SceneObject> build) => new(new PropPicture(build, Size) { Tilt = tilt });

    /// <summary>
    /// Flesh has no case of its own and falls to the last one, as would a region added later.
    /// </summary>
    static string SlotOf(SkinRegion region) => region switch
    {
        SkinRegion.Hair => MaterialProperties.HairTexture,
        SkinRegion.Shirt => MaterialProperties.ShirtTexture,
        SkinRegion.Trousers => MaterialProperties.TrousersTexture,
        _ => MaterialProperties.FleshTexture,
    };
}
