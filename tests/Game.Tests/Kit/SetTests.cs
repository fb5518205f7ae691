/*
 * Builds sets and single pieces of furniture on a fresh stage and checks their geometry, mostly
 * through the world bounds of their mesh renderers. The set theories take a name from Names and
 * turn it into a set through Build; SpaceAt makes a body-sized box at a spot, and InTheWay lists
 * the shapes that cross such a box. Tests with moving parts measure first, start a tween or an
 * animation, run the world past its end, and measure again. The world is created before the stage
 * and disposed after each test.
 */
using System.Reflection;
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class SetTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Stage stage = SceneObject.Build(Stage.WithRig);

    public static TheoryData<string> Names => [.. Sets.All.Select(set => set.Name)];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void TheLaneAndTheStandingSpotsAreClear(string name)
    {
        var set = Build(name);
        // Joining the two end boxes gives one box that spans the whole walk, so a piece standing
        // halfway is caught although neither end touches it.
        var lane = SpaceAt(set.OffLeft).Including(SpaceAt(set.OffRight));
        Assert.Empty(InTheWay(set, lane));

        // Spots are found by property name, so one that neither starts with "At" nor is among the
        // four listed here goes unchecked. A matching property has to hold a scene object, or the
        // cast throws.
        var spots = set.GetType().GetProperties()
            .Where(property => property.Name.StartsWith("At") || property.Name is "Entrance" or "InsideDoor" or "Doorstep" or "BesideBed")
            .Select(property => (SceneObject)property.GetValue(set)!);
        Assert.All(spots, spot => Assert.Empty(InTheWay(set, SpaceAt(spot))));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void TintingASetReachesAllOfItAndLeavesTheNextOneAlone(string name)
    {
        var set = Build(name);
        // The colour is written while the dressing is switched off, so the test also shows that
        // hidden parts receive it. The dressing is back on before the shapes are searched.
        set.Dressing.SetActive(false);
        set.Materials.ForEach(material => material.SetColor(MaterialProperties.LitColor, Color.Blue));
        set.Dressing.SetActive(true);

        Assert.All(set.Root.FindAllInChildren<MeshRenderer>(), shape => Assert.True(shape.SharedMaterial.Has(MaterialProperties.LitColor)));
        // A second build of the same set must bring materials of its own; if the two builds shared
        // them, the blue written above would show up here.
        Assert.DoesNotContain(Build(name).Materials, material => material.Has(MaterialProperties.LitColor));
    }

    [Fact]
    public void AnchoringLandsASpotOnAWorldPointHoweverTheSetStoodBefore()
    {
        var bathroom = Sets.Bathroom(stage);
        var point = new Vector3(-12, 1, 7);
        // The first placing is deliberately different in position, yaw and scale, so the anchoring
        // has to replace it and cannot merely add to it.
        stage.Placed(new(3, 0, 3), yaw: 30, scale: 2).Anchored(bathroom.Toilet.Bowl, point, yaw: 90, scale: 1.6f);

        Assert.Equal(0, Vector3.Distance(point, bathroom.Toilet.Bowl.Position), 0.001f);
        // The bowl lies one seat height above the set's centre. At scale 1.6 that height grows by
        // the same factor, so the centre ends 1.6 seat heights below the point's y of 1.
        Assert.Equal(point.Y - 1.6f * Physique.SeatHeight, bathroom.Centre.Position.Y, 0.001f);
    }

    [Fact]
    public void PartsOpenAwayFromTheirFurnitureAndShutAgain()
    {
        // Each case pairs a part with the direction in which the centre of its first shape must
        // travel when it opens.
        var (kitchen, car) = (Sets.Kitchen(stage), Furniture.Car(stage.Set, Palette.Red));
        (MovingPart Part, Vector3 Way)[] cases =
        [
            (kitchen.Door.Leaf, Vector3.Forward), (kitchen.Fridge.Fronts[0], Vector3.Back), (kitchen.Counter.Fronts[0], Vector3.Back),
            (kitchen.Counter.Fronts[1], Vector3.Back), (kitchen.Drawers.Fronts[0], Vector3.Back), (kitchen.Stove.Oven, Vector3.Back),
            (kitchen.Bin.Door, Vector3.Up), (car.Bonnet, Vector3.Up), (car.Boot, Vector3.Up), (car.DriverDoor, Vector3.Right),
            (car.PassengerDoor, Vector3.Left), (Furniture.Toilet(stage.Set, Palette.Red).Ring, Vector3.Up),
        ];
        foreach (var (part, way) in cases)
        {
            var shape = part.Owner.FindInChildren<MeshRenderer>()!;
            var shut = shape.Bounds.Center;
            Tween.To(part.Opening, 1, 0.1f);
            // The tween lasts 0.1 s, so 0.2 s leaves the part fully open before it is measured.
            world.Run(0.2f);
            // The dot product keeps just the travel along the expected direction, so a hinged part
            // may also swing sideways as long as it gains more than 0.1 that way.
            Assert.True(Vector3.Dot(shape.Bounds.Center - shut, way) > 0.1f, part.Owner.Path);
            // Setting the openness directly takes effect without a world step, and the shape must
            // return to exactly the same centre.
            part.Openness = 0;
            Assert.Equal(shut, shape.Bounds.Center);
        }
    }

    [Fact]
    public void ClearingHidesNearbyFurnitureButNeitherTheShellNorTheSpots()
    {
        var room = Sets.LivingRoom(stage);
        stage.Placed(new(5, 0, 5), yaw: 45, scale: 3);
        room.ClearAround(room.Armchair, 1.2f);

        Assert.False(room.Armchair.Root.IsActive || room.SideTable.Root.IsActive);
        Assert.True(room.Sofa.Root.IsActive && room.Centre.IsActive && room.Root.FindChild("Shell")!.IsActive);
    }

    [Fact]
    public void EveryPieceOfFurnitureIsListedAndCanBeFramed()
    {
        // Special names are left out because property accessors also count as public static
        // methods.
        var makers = typeof(Furniture).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(method => !method.IsSpecialName);
        // Sorting both sides makes the order irrelevant, but a missing, extra or doubled name
        // still fails.
        Assert.Equal(makers.Select(method => method.Name).Order(), Furniture.All.Select(piece => piece.Name).Order());
        Assert.All(Furniture.All, piece => Assert.InRange(stage.Close(piece.Build(stage.Set)).Focus.LocalPosition.Z, 1, 25));
    }

    [Fact]
    public void ALiftsDoorsMeetAcrossItsDoorwayAndOpenIntoItsFrameClearOfHim()
    {
        var lift = Furniture.Lift(stage.Set, Palette.Steel, Palette.Gold);
        const float Half = Lift.Width / 2;
        // The front faces towards negative z, so the smallest z of the shapes is the front. It is
        // taken while the doors are still shut.
        var frontOfTheFrame = lift.Root.FindAllInChildren<MeshRenderer>().Min(shape => shape.Bounds.Min.Z);

        // ToArray fixes the shut bounds now. Left as a lazy query, they would be measured again
        // after the doors had moved, and the last comparison would prove nothing.
        var shut = lift.Doors.Select(Drawn).OrderBy(door => door.Center.X).ToArray();
        Assert.Equal(-Half, shut[0].Min.X, 0.03f);
        Assert.Equal(Half, shut[1].Max.X, 0.03f);
        Assert.InRange(shut[1].Min.X - shut[0].Max.X, 0, 0.03f);

        new SceneObject("Opener").Animate(lift.Opens);
        world.Run(lift.Opens.Length + 0.1f);
        // The box is 0.1 narrower than the lift and reaches from y 0.1 to 1.9, so a door may touch
        // the edge of the opening without failing.
        var doorway = Bounds.Around(new(0, 1, -Lift.Depth / 2), new(Lift.Width - 0.1f, 1.8f, Lift.Depth));
        Assert.All(lift.Doors.Select(Drawn), door =>
        {
            Assert.False(door.Intersects(doorway), $"an open door at {door} stands in the doorway");
            Assert.True(door.Min.Z > frontOfTheFrame, "an open door stands out in front of the frame");
        });

        new SceneObject("Closer").Animate(lift.Closes);
        world.Run(lift.Closes.Length + 0.1f);
        Assert.All(lift.Doors.Select(Drawn).OrderBy(door => door.Center.X).Zip(shut), pair => Near.Equal(pair.Second.Min, pair.First.Min, 0.01f));

        static Bounds Drawn(SceneObject door) =>
            door.FindAllInChildren<MeshRenderer>().Aggregate(Bounds.Empty, (all, shape) => all.Including(shape.Bounds));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3.5f)]
    public void WhatLandsOnALiftsRoofLandsOnTheTopOfItsFrameOrOfItsShaft(float shaft)
    {
        var lift = Furniture.Lift(stage.Set, Palette.Steel, Palette.Gold, shaft);
        // Shapes with "hatch" in their path, in either case, do not count towards the top.
        float top = lift.Root.FindAllInChildren<MeshRenderer>().Where(shape => !shape.Owner.Path.Contains("hatch", StringComparison.OrdinalIgnoreCase))
            .Max(shape => shape.Bounds.Max.Y);

        Assert.Equal(top, lift.Roof.Position.Y, 0.03f);
        // The taller of shaft and frame decides: with a shaft of 0 the roof must lie 0.3 to 0.5
        // above the lift's height.
        Assert.InRange(lift.Roof.Position.Y, MathF.Max(shaft, Lift.Height + 0.3f), MathF.Max(shaft, Lift.Height + 0.3f) + 0.2f);
    }

    /// <summary>What his legs and trunk take up.</summary>
    static Bounds SpaceAt(SceneObject spot) => Bounds.Around(spot.Position + Vector3.Up, new(0.4f, 1.7f, 0.4f));

    /// <summary>
    /// Returns paths instead of a yes or no, so a failed assertion names the pieces that block the
    /// space.
    /// </summary>
    static IEnumerable<string> InTheWay(Scenery set, Bounds space) =>
        set.Root.FindAllInChildren<MeshRenderer>().Where(shape => shape.Bounds.Intersects(space)).Select(shape => shape.Owner.Path);

    /// <summary>
    /// Single throws when a name is missing or listed twice, so names must be unique among the
    /// sets.
    /// </summary>
    Scenery Build(string name) => Sets.All.Single(set => set.Name == name).Build(stage, 0);
}
