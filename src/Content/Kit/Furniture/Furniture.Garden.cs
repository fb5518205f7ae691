/*
 * Builds things for a garden, each under a root that Start makes from the parent, with y = 0 as
 * the ground and -z as the front. Plain pieces return that root, while those with parts to move or
 * places to use return a record with handles to them. Petals and Repeated supply meshes: FlowerBed
 * reads the first for each flower, and Fence uses the second to join its pickets into one.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>About 3.5 m tall.</summary>
    public static SceneObject Tree(SceneObject parent, Color leaves)
    {
        var tree = Start(parent, "Tree");
        tree.Lathe(DarkWood, [new(0.26f, 0), new(0.16f, 0.3f), new(0.13f, 2)]);
        tree.Ball(leaves, 1.7f).At(0, 2.65f, 0);
        tree.Ball(leaves.Lighter(0.12f), 1.2f).At(-0.68f, 2.2f, -0.2f);
        tree.Ball(leaves.Darker(0.06f), 1.2f).At(0.68f, 2.25f, -0.1f);
        return tree;
    }

    /// <summary>A hammock on two posts 2.6 m apart, its cloth 0.75 m above the lawn.</summary>
    public static Hammock Hammock(SceneObject parent, Color cloth)
    {
        const float Half = 1.3f, Tie = 1.2f, Sag = 0.42f;
        var hammock = Start(parent, "Hammock");
        foreach (int side in Sides)
        {
            hammock.Cylinder(DarkWood, 0.14f, 1.45f, 0.04f).At(side * Half, 0.72f, 0);
            hammock.Ball(DarkWood, 0.17f).At(side * Half, 1.47f, 0);
        }
        // Rope and sling each have their origin at their own tie, so turning one swings it about
        // its post.
        var leftRope = hammock.AddChild("Left rope", new(-Half + 0.05f, Tie, 0));
        leftRope.Rod(Sand, 0.035f, Vector3.Zero, new(0.35f, -0.22f, 0));
        var sling = hammock.AddChild("Sling", new(Half - 0.05f, Tie, 0));
        sling.Rod(Sand, 0.035f, Vector3.Zero, new(-0.35f, -0.22f, 0));
        // At rest this lies exactly over the left rope, from x = -0.9 to -1.25. It belongs to the
        // sling and goes with it, while the left rope stays at its post.
        sling.Rod(Sand, 0.035f, new(-2 * Half + 0.45f, -0.22f, 0), new(-2 * Half + 0.1f, 0, 0));
        sling.Egg(cloth, 2.1f, 0.16f, 0.82f).At(-Half + 0.05f, -Sag, 0);
        foreach (int edge in Sides) sling.Tube(cloth.Lighter(0.25f), 0.025f, new(-2 * Half + 0.5f, -0.24f, edge * 0.38f),
            new(-Half + 0.05f, -Sag + 0.06f, edge * 0.41f), new(-0.4f, -0.24f, edge * 0.38f));
        // Height repeats the point's own height above the ground, 1.2 - 0.42 + 0.08 = 0.86, which
        // is the top of the cloth. Keep the two in step.
        var bed = sling.Point("Cloth", -Half + 0.05f, -Sag + 0.08f, 0).Turned(y: Placing.ToRight).Add(new Bed { Height = Tie - Sag + 0.08f });
        return new(hammock, bed, sling, leftRope);
    }

    /// <summary>A fir with snow on each tier, about 3 m tall.</summary>
    public static SceneObject Pine(SceneObject parent, Color? needles = null)
    {
        var pine = Start(parent, "Pine");
        var green = needles ?? Color.Hex(0x2F8F62);
        pine.Cylinder(DarkWood, 0.24f, 0.5f).At(0, 0.25f, 0);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers are 1.8, 1.35 and 0.9 wide and start at 0.4, 1.15 and 1.9. They rise by 0.75
            // but are 1.2 tall, so each overlaps the next.
            float width = 1.8f - tier * 0.45f, bottom = 0.4f + tier * 0.75f;
            pine.Cone(green.Lighter(tier * 0.06f), width, 1.2f, 0.1f).At(0, bottom, 0);
            pine.Cone(Color.Hex(0xF4F8FF), width * 0.62f, 0.35f, 0.12f).At(0, bottom + 0.72f, 0);
        }
        return pine;
    }

    /// <summary>
    /// Without blooms it stays a plain green bush of three balls.
    /// </summary>
    public static SceneObject Bush(SceneObject parent, Color? blooms = null)
    {
        var bush = Start(parent, "Bush");
        bush.Ball(Leaf, 0.85f).At(0, 0.34f, 0);
        foreach (int side in Sides) bush.Ball(Leaf.Lighter(0.12f), 0.6f).At(side * 0.42f, 0.22f, -0.06f);
        if (blooms is not { } color) return bush;
        // i & 1 is 1 for -1 as well as for 1, where i % 2 would give -1 and lift that bloom
        // instead of lowering it. The heights are 0.41, 0.33, 0.57, 0.33 and 0.41.
        for (int i = -2; i <= 2; i++)
            bush.Ball(color, 0.1f).At(i * 0.2f, 0.57f - i * i * 0.04f - (i & 1) * 0.2f, -0.34f + i * i * 0.012f);
        return bush;
    }

    public static SceneObject FlowerBed(SceneObject parent, float width)
    {
        var bed = Start(parent, "Flower bed");
        bed.Block(Brick, width, 0.16f, 0.45f, rounding: 0.04f);
        bed.Block(Brown, width - 0.12f, 0.02f, 0.33f, 0.148f, 0).Flush();
        // Rounds down, so a bed narrower than 0.26 has no flowers. A width of 2 gives 7, from x =
        // -0.75 to 0.75.
        int count = (int)(width / 0.26f);
        for (int i = 0; i < count; i++)
        {
            // The point is the flower's head, and the stem hangs 0.5 down from it. Odd flowers
            // stand 0.12 higher and 0.1 further back, yet their stems still end below the soil's
            // top at 0.168.
            var flower = bed.Point("Flower", (i - (count - 1) / 2f) * 0.25f, 0.5f + i % 2 * 0.12f, i % 2 * 0.1f - 0.05f)
                .Turned(z: i % 3 * 7 - 7);
            flower.Cylinder(Leaf, 0.025f, 0.5f, 0).At(0, -0.25f, 0.02f);
            flower.Extrusion(Leaf, [new(0, 0), new(0.1f, 0.04f), new(0.13f, 0.13f), new(0.03f, 0.08f)], 0.015f, 0)
                .At(0, -0.3f, 0.02f);
            flower.Shape((i % 3) switch { 0 => Pink, 1 => White, _ => Orange }, Petals);
            flower.Disc(Yellow, 0.07f, 0.04f, 0).Flush();
        }
        return bed;
    }

    /// <summary>Along x, with its origin in the middle. Its pickets are one mesh.</summary>
    public static SceneObject Fence(SceneObject parent, Color color, float length, float height = 0.9f)
    {
        const float Pitch = 0.26f, Picket = 0.19f;
        var fence = Start(parent, "Fence");
        var picket = Shapes.Extrusion(
            [new(0, 0), new(Picket, 0), new(Picket, height - 0.1f), new(Picket / 2, height), new(0, height - 0.1f)], 0.04f, 0);
        int count = (int)(length / Pitch);
        // Picket 0 starts at its left edge, so the row is shifted by half its real width, without
        // the gap after the last one. A length of 3 gives 11 pickets over 2.79, starting at
        // -1.395, while the rails run the full 3.
        var pickets = fence.Shape(color, Repeated(picket, count, Pitch)).At((Pitch - Picket - count * Pitch) / 2, 0, 0);
        pickets.Get<MeshRenderer>().CastsShadow = true;
        foreach (float share in (ReadOnlySpan<float>)[0.22f, 0.66f])
            fence.Block(color.Darker(0.1f), length, 0.08f, 0.04f, height * share, 0).Moved(z: 0.04f);
        return fence;
    }

    public static Appliance Barbecue(SceneObject parent, Color color)
    {
        var barbecue = Start(parent, "Barbecue");
        // Serves twice: as the bowl, and turned upside down as the dome of the lid.
        var bowl = Shapes.SmoothLathe([new(0.02f, -0.24f), new(0.24f, -0.17f), new(0.34f, 0)]);
        barbecue.Shape(color, bowl).At(0, Worktop - 0.02f, 0);
        barbecue.Shape(Grey, Shapes.Cylinder(0.58f, 0.02f, 0), new() { Texture = Pattern.Panels.Texture, TileSize = 0.06f })
            .At(0, Worktop - 0.01f, 0);
        for (int i = 0; i < 3; i++)
            barbecue.AddChild("Leg").Turned(y: i * 120).Rod(Steel, 0.045f, new(0, 0.62f, 0.14f), new(0, 0.02f, 0.3f));
        // The hinge is at the back of the rim, whose radius is 0.34, so the lid's parts are moved
        // by -0.34 to centre them over the bowl when shut.
        var lid = MovingPart.Hinged(barbecue, "Lid", new(0, Worktop, 0.34f), new(100, 0, 0));
        lid.Owner.Shape(color, bowl).At(0, 0, -0.34f).Turned(x: 180);
        lid.Owner.Cylinder(Charcoal, 0.58f, 0.01f, 0).At(0, 0, -0.34f).Flush();
        lid.Owner.Ball(Charcoal, 0.08f).At(0, 0.26f, -0.34f);
        lid.Openness = 1;
        return new(barbecue, lid, barbecue.Point("Grill", 0, Worktop, 0), barbecue.Point("Top", 0, Worktop + 0.3f, 0));
    }

    /// <summary>Its top is the water.</summary>
    public static Table PaddlingPool(SceneObject parent, Color color)
    {
        var pool = Start(parent, "Paddling pool");
        pool.Torus(color, 1.6f, 0.18f).At(0, 0.09f, 0);
        pool.Torus(White, 1.6f, 0.18f).At(0, 0.23f, 0);
        // The water is 0.02 thick round 0.2, so its surface is at 0.21, the height given to
        // Topped. Change both together.
        pool.Cylinder(Water, 1.55f, 0.02f, 0).At(0, 0.2f, 0).Flush().Named("Water");
        return Topped(pool, 0.21f);
    }

    public static SceneObject Parasol(SceneObject parent, Color color)
    {
        var parasol = Start(parent, "Parasol");
        parasol.Lathe(White, [new(0.2f, 0), new(0.2f, 0.05f), new(0.025f, 0.1f), new(0.025f, 2.62f)]);
        // Repeats the awning picture six times round the canopy and once from hem to tip.
        var stripes = new Material { Texture = Artwork.Awning, Tiling = new(6, 1) };
        parasol.Shape(color, Shapes.Lathe([new(0.95f, 0), new(0.95f, 0.08f), new(0.55f, 0.3f), new(0.02f, 0.44f)]), stripes)
            .At(0, 2.1f, 0);
        return parasol;
    }

    /// <summary>
    /// A five-petalled outline of 15 points, 24 degrees apart. Every third one, from 0, is pulled
    /// in to 0.05 as the notch between petals, and the two after it are at 0.11. It is worked out
    /// anew at each read.
    /// </summary>
    static Mesh Petals => Shapes.Extrusion(
        [.. Enumerable.Range(0, 15).Select(
            i => Vector2.Transform(new(0, i % 3 == 0 ? 0.05f : 0.11f), Matrix3x2.CreateRotation(i * MathF.Tau / 15)))],
        0.02f, 0);

    /// <summary>
    /// Makes one mesh of count copies, each moved pitch further along +x than the one before. A
    /// count of 0 gives an empty mesh.
    /// </summary>
    static Mesh Repeated(Mesh one, int count, float pitch)
    {
        var vertices = new Vertex[one.Vertices.Length * count];
        var indices = new int[one.Indices.Length * count];
        for (int i = 0; i < vertices.Length; i++)
        {
            // The quotient tells which copy the vertex belongs to, and the remainder which vertex
            // of the single mesh it repeats.
            var (copy, index) = Math.DivRem(i, one.Vertices.Length);
            vertices[i] = one.Vertices[index] with { Position = one.Vertices[index].Position + Vector3.Right * (copy * pitch) };
        }
        // Each copy's indices must point at its own vertices, so they move on by the vertex count
        // for each copy before. The division has to come first, as it rounds down to the copy's
        // number: with 6 indices and 4 vertices, index 7 is the second one plus 4.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = one.Indices[i % one.Indices.Length] + i / one.Indices.Length * one.Vertices.Length;
        // The coarser mesh is repeated in the same way, but only when asked for, and the chain
        // ends where the single mesh has no coarser one.
        return new(vertices, indices, one.Facet, () => one.Coarser is { } coarser ? Repeated(coarser, count, pitch) : null);
    }

    /// <summary>Three balls of snow with coal eyes, a carrot nose and a scarf; its head can be knocked off.</summary>
    public static Snowman Snowman(SceneObject parent, Color scarf)
    {
        var snow = Color.Hex(0xF4F8FF);
        var man = Start(parent, "Snowman");
        man.Ball(snow, 0.8f).At(0, 0.36f, 0);
        man.Ball(snow, 0.58f).At(0, 0.92f, 0);
        foreach (int i in new[] { 0, 1, 2 }) man.Ball(Charcoal, 0.06f).At(0, 0.78f + i * 0.12f, -0.28f).Flush();
        man.Torus(scarf, 0.42f, 0.08f).At(0, 1.2f, 0);
        man.Box(scarf, 0.1f, 0.3f, 0.04f, 0.02f).At(0.12f, 1.05f, -0.2f).Turned(z: 10);
        foreach (int side in Sides) man.Rod(DarkWood, 0.03f, new(side * 0.26f, 0.98f, 0), new(side * 0.62f, 1.25f, -0.05f));
        // Eyes, nose and hat are children of this point, so they leave with the head, while the
        // scarf stays on the body.
        var head = man.Point("Head", 0, 1.42f, 0);
        head.Ball(snow, 0.44f);
        foreach (int side in Sides) head.Ball(Charcoal, 0.06f).At(side * 0.08f, 0.05f, -0.19f).Flush();
        head.Cone(Orange, 0.07f, 0.2f, 0, 0.01f).At(0, -0.01f, -0.22f).Turned(x: -90);
        head.Cylinder(Charcoal, 0.3f, 0.2f, 0.02f).At(0, 0.28f, 0);
        head.Disc(Charcoal, 0.42f, 0.03f).At(0, 0.18f, 0);
        return new(man, head);
    }
}
