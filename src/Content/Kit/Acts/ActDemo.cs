namespace Gigglewick.Content.Kit;

/// <summary>An act with the little staging that shows it off, for the kit's sheets and tests.</summary>
/// <param name="Staging">Adds what the act needs, around a victim who stands at the origin and faces +z.</param>
public sealed partial record ActDemo(string Name, Func<Victim, SceneObject, Act> Staging)
{
    /// <summary>Turned a little from the camera, so that moves ahead show as well as his face.</summary>
    const float Yaw = 152;

    /// <summary>For what he does to things in front of him.</summary>
    const float ProfileYaw = 118, DoorYaw = 75;

    /// <summary>
    /// Stages it under a parent. It plays by itself as his idle act, and its length is his animator's state length.
    /// </summary>
    public Victim Stage(SceneObject? parent)
    {
        var floor = new SceneObject(Name, parent).Turned(y: Yaw);
        var victim = Cast.Victim(floor).StandAt(Vector3.Zero, yaw: 0);
        victim.Animator.Idle(victim.Perform(Staging(victim, floor)));
        return victim;
    }

    static SceneObject Spot(SceneObject floor, float x, float z, float yaw = 0) =>
        floor.AddChild("Spot", new(x, 0, z)).Turned(y: yaw);

    static Seat Chair(SceneObject floor, float z = 0)
    {
        var seat = floor.Model("Chair").At(0, Physique.SeatHeight, z);
        seat.Box(Palette.Mint, 0.7f, Physique.SeatHeight, Physique.SeatDepth, 0.05f).At(0, -Physique.SeatHeight / 2, 0);
        seat.Box(Palette.Mint, 0.7f, 1, 0.14f, 0.06f).At(0, 0.1f, -0.3f);
        foreach (float x in (float[])[-0.42f, 0.42f]) seat.Box(Palette.Mint, 0.16f, 0.62f, 0.56f, 0.06f).At(x, -0.09f, -0.05f);
        return seat.Add(new Seat { Armrest = new(0.42f, 0.22f, 0.15f), Recline = 5 });
    }

    static Bed Cot(SceneObject floor)
    {
        var bed = floor.Model("Bed").At(0, Physique.BedHeight, 0);
        bed.Box(Palette.Lilac, 1.1f, Physique.BedHeight, 2.1f, 0.08f).At(0, -Physique.BedHeight / 2, 0);
        return bed.Add<Bed>();
    }

    /// <returns>The middle of its top.</returns>
    static SceneObject Table(SceneObject floor, float height = Physique.CounterHeight)
    {
        var top = floor.Model("Table").At(0.1f, height, 0.5f);
        top.Box(Palette.Wood, 0.7f, 0.05f, 0.4f).At(0, -0.025f, 0);
        top.Cylinder(Palette.DarkWood, 0.07f, height - 0.02f).At(0, -height / 2, 0);
        return top;
    }

    static SceneObject Keyboard(SceneObject floor) =>
        Table(floor, Physique.TableHeight).Box(Palette.Charcoal, 0.5f, 0.04f, 0.2f).At(-0.05f, 0.02f, -0.02f);

    static SceneObject Post(SceneObject floor, float height = 1)
    {
        floor.Turned(y: ProfileYaw).Cylinder(Palette.Steel, 0.06f, height).At(0.15f, height / 2, 0.6f);
        return floor.Ball(Palette.Red, 0.14f).At(0.15f, height, 0.6f);
    }

    static Act Door(SceneObject floor)
    {
        var hinge = floor.Turned(y: DoorYaw).Model("Door").At(-0.5f, 0, 0.55f);
        hinge.Box(Palette.Wood, 0.8f, 2, 0.05f).At(0.4f, 1, 0);
        return Acts.OpenDoor(hinge.Ball(Palette.Gold, 0.09f).At(0.7f, Physique.DoorHandleHeight, -0.06f), hinge, -80);
    }

    static Act Seated(Victim victim, SceneObject floor, Act act)
    {
        victim.SitOn(Chair(floor));
        return act;
    }

    static Act InBed(Victim victim, SceneObject floor, Act act)
    {
        victim.LieOn(Cot(floor));
        return act;
    }
}
