using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A sheet of rolled dough in a baking tray on the kitchen table, built from a grid of vertices: the panel turns it into the six
/// faces of a box or of a ball and back, or makes its grid finer. A finger held on the sheet pokes dents into it, and the baker
/// takes that badly.
/// </summary>
public sealed record DoughScene(BasicMeshGenerator Dough, MeshDeformationController Poking, Victim Victim, Button Top, Button Off,
    Button Sheet, Button Box, Button Ball, Button Finer)
{
    public const string Poked = "poked";
    /// <summary>The side of the sheet, and how far above the tray's floor it lies.</summary>
    public const float Side = 0.5f, Depth = 0.04f;

    public static DoughScene Build()
    {
        var stage = Stage.WithRig();
        var kitchen = Sets.Kitchen(stage);
        var victim = Cast.Victim(stage).StandAt(new Vector3(0.35f, 0, 0.6f), yaw: 200);
        victim.On(Poked, Acts.Rage);
        var table = kitchen.Table.Top;
        var tray = table.AddChild("Tray").At(-0.1f, 0, 0.05f);
        var metal = Palette.Steel.Lighter(0.2f);
        tray.Box(metal, Side + 0.06f, 0.008f, Side + 0.06f, 0.003f).At(0, 0.004f, 0);
        foreach (var (x, z, width, depth) in (ReadOnlySpan<(float, float, float, float)>)[
            (0, Side / 2 + 0.02f, Side + 0.06f, 0.02f), (0, -Side / 2 - 0.02f, Side + 0.06f, 0.02f),
            (Side / 2 + 0.02f, 0, 0.02f, Side + 0.02f), (-Side / 2 - 0.02f, 0, 0.02f, Side + 0.02f)])
        {
            tray.Box(metal, width, Depth + 0.015f, depth, 0.006f).At(x, (Depth + 0.015f) / 2, z);
        }
        var spot = tray.AddChild("Dough").At(0, Depth, 0);
        // The dough and his face sit in the upper half of the screen, clear of the panel.
        var between = (spot.Position + victim.Head.Position) / 2;
        stage.OpenOn(stage.Close(Bounds.Around(between + new Vector3(0, -0.4f, 0), new(0.9f, 1.7f, 0.6f)), yaw: 8, pitch: 34));

        var dough = spot.Add(new BasicMeshGenerator { shapeOfMesh = BasicMeshGenerator.Shape.Plane, resolution = 16 });
        dough.OnValidate();
        Dress(dough, Side);
        var poking = spot.Add(new MeshDeformationController
        {
            basicMeshGeneratorReference = dough,
            impactArea = 0.06f,
            meshDeformDirection = new(0, -0.07f, 0),
        });

        var top = Workshop.Spot("On the dough", spot.AddChild("Poke").At(0.1f, 0, -0.1f));
        var off = Workshop.Spot("Beside the dough", table.AddChild("Beside").At(0.35f, 0, -0.3f));
        bool poked = false;
        top.Clicked += () =>
        {
            if (!poked) victim.Animator.SetTrigger(Poked);
            poked = true;
        };

        var panel = Workshop.Panel("Dough", height: 360);
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(200, 130);
        void Make(BasicMeshGenerator.Shape shape)
        {
            // A box's or a ball's faces stand a unit out from its middle, so it is made half the size and rests on the tray.
            bool isSheet = shape == BasicMeshGenerator.Shape.Plane;
            spot.LocalPosition = new(0, isSheet ? Depth : Side / 2, 0);
            dough.shapeOfMesh = shape;
            dough.OnValidate();
            Dress(dough, isSheet ? Side : Side / 2);
        }
        var box = Control("Box", -330, Theme.Orange, () => Make(BasicMeshGenerator.Shape.Cube));
        var ball = Control("Ball", -110, Theme.Green, () => Make(BasicMeshGenerator.Shape.Sphere));
        var sheet = Control("Sheet", 110, Theme.Violet, () => Make(BasicMeshGenerator.Shape.Plane));
        var finer = Control("Finer", 330, Theme.Pink, () =>
        {
            dough.resolution = dough.resolution >= 32 ? 4 : dough.resolution * 2;
            dough.OnValidate();
            Dress(dough, dough.GetMeshFilter(0).Owner.LocalScale.X);
        });
        return new(dough, poking, victim, top, off, sheet, box, ball, finer);
    }

    public IReadOnlyList<WorkshopMoment> GeneratorMoments =>
    [
        new(0.3f, "a sheet of dough"),
        new(0.8f, "the six faces of a box", Box),
        new(1.3f, "pressed onto a ball", Ball),
        new(1.8f, "a sheet again", Sheet),
        new(2.3f, "a finer grid", Finer),
    ];

    public IReadOnlyList<WorkshopMoment> DentMoments =>
    [
        new(0.3f, "a sheet of dough"),
        new(0.8f, "poked", Top),
        new(1.5f, "the dent stays"),
        new(2.0f, "a tap beside it does nothing", Off),
    ];

    /// <summary>
    /// Every face at a size and in the colour of dough, with a collider on the first face, the one that dents. The faces carry the
    /// size themselves, as dents measure the mesh by its own object's scale.
    /// </summary>
    static void Dress(BasicMeshGenerator dough, float size)
    {
        var material = new Material(Palette.Cream.Darker(0.05f));
        foreach (var face in dough.Owner.Children)
        {
            face.LocalScale = new(size);
            if (face.Find<MeshRenderer>() is { } renderer) renderer.SharedMaterial = material;
        }
        dough.GetMeshFilter(0).Owner.GetOrAdd<MeshCollider>();
    }
}
