/*
 * Lists the acts that can be shown, each as a name and a function that sets up its props and
 * returns the act. Acts that need a seat, a prop, a target or an argument have an entry written by
 * hand; reflection supplies the rest from the public static properties of Acts. The two lists are
 * joined by name with the handwritten ones first, so "Sleep" gets its chair and the bare property
 * is dropped. Each read of All builds a new list, but no staging runs until Stage calls the
 * function.
 */
using System.Reflection;

namespace Gigglewick.Content.Kit;

public sealed partial record ActDemo
{
    /// <summary>Every act by name. One that takes no arguments is listed by being in <see cref="Acts"/>.</summary>
    public static IReadOnlyList<ActDemo> All => [.. Staged.UnionBy(Plain, demo => demo.Name)];

    /// <summary>
    /// Reads the property inside the function, so an act is made when it is staged and not while
    /// the list is built. The cast means that a public static property of another type would still
    /// be listed, and would throw when staged. Methods are not found here: one that takes
    /// arguments, such as Turn, needs an entry in Staged.
    /// </summary>
    static IEnumerable<ActDemo> Plain => typeof(Acts).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(act => new ActDemo(act.Name, (_, _) => (Act)act.GetValue(null)!));

    /// <summary>
    /// A name equal to a property's replaces the plain demo, so a misspelt one would leave both in
    /// the list. A name such as "Wake in bed" matches no property and adds a variant. Of two equal
    /// names here, UnionBy would keep the first. Acts that depend on an earlier state are led into
    /// it: "Wake" sleeps for 0.6 s and is then cut to waking, and "Drink" takes hold of a can
    /// first.
    /// </summary>
    static IEnumerable<ActDemo> Staged =>
    [
        new("Sleep", (victim, floor) => Seated(victim, floor, Acts.Sleep)),
        new("SleepPalmUp", (victim, floor) => Seated(victim, floor, Acts.SleepPalmUp)),
        new("Wake", (victim, floor) => Seated(victim, floor, Acts.Sleep.At(0.6f, Acts.Wake))),
        new("Wake in bed", (victim, floor) => InBed(victim, floor, Acts.Sleep.At(0.6f, Acts.Wake))),
        new("StandUp", (victim, floor) => Seated(victim, floor, Acts.StandUp)),
        new("StandUp from bed", (victim, floor) => InBed(victim, floor, Acts.StandUp)),
        new("Rage seated", (victim, floor) => Seated(victim, floor, Acts.Rage)),
        new("Rage in bed", (victim, floor) => InBed(victim, floor, Acts.SitUp.Then(Acts.Rage))),
        new("SitUp", (victim, floor) => InBed(victim, floor, Acts.SitUp)),
        new("Bask", (victim, floor) => Seated(victim, floor, Acts.Bask(turn: 12))),
        new("Realise seated", (victim, floor) => Seated(victim, floor, Acts.Realise())),
        new("Realise looking up", (_, _) => Acts.Realise(-25)),
        new("BeBlasted", (_, _) => Acts.BeBlasted()),
        new("BeStuck seated", (victim, floor) => Seated(victim, floor, Acts.BeStuck)),
        new("Sit", (_, floor) => Acts.Sit(Chair(floor, -0.35f))),
        new("BeFlungOnto", (_, floor) => Acts.BeFlungOnto(Chair(floor, -0.35f), height: 0.6f)),
        new("Lie", (victim, floor) => Acts.PutAt(Spot(floor, 0.85f, 0.2f)).Then(Acts.Lie(Cot(floor)))),
        new("WalkTo", (_, floor) => RoundACorner(floor, Acts.WalkTo)),
        new("RunTo", (_, floor) => RoundACorner(floor, Acts.RunTo)),
        new("FleeTo", (_, floor) => RoundACorner(floor, Acts.FleeTo)),
        new("SneakTo", (_, floor) => RoundACorner(floor, Acts.SneakTo)),
        new("Turn", (_, _) => Acts.Turn(90)),
        new("Peer", (_, floor) =>
        {
            // Called for what it does to the floor: it adds a post 0.5 high and turns the floor to
            // the profile view. The ball it returns is not needed, as Peer takes an angle and no
            // target.
            Post(floor, 0.5f);
            return Acts.Peer(turn: 20);
        }),
        new("Howl", (_, _) => Acts.ClutchBottom.While(Acts.Howl(42))),
        new("Cuddle", (victim, _) =>
        {
            // Hangs from his chest and not from the floor, so that it moves with his body during
            // the act. The offset is therefore measured from the chest: 0.3 down and 0.12 forward.
            Props.Teddy(victim.Chest).At(0, -0.3f, 0.12f).Turned(y: 180);
            return Acts.Cuddle;
        }),
        new("LookAt", (_, floor) => Acts.LookAt(Post(floor, 0.5f))),
        new("PointAt", (_, floor) => Acts.PointAt(floor.Ball(Palette.Red, 0.14f).At(0.9f, 1.4f, 0.9f))),
        new("Reach", (_, floor) => Acts.Reach(Post(floor))),
        new("PickUp", (_, floor) => Acts.PickUp(Props.SodaCan(floor).At(0.15f, 0, 0.45f))),
        new("PutDown", (_, floor) => Holding(Props.SodaCan(floor), can => Acts.PutDown(can, Table(floor)))),
        new("Drop", (_, floor) => Holding(Props.SodaCan(floor), Acts.Drop)),
        new("Carry", (_, floor) => Acts.Hold(Props.SodaCan(floor)).Then(Acts.LowerHand).Then(Acts.Carry)),
        new("LowerHand", (_, floor) => Acts.Hold(Props.SodaCan(floor)).Then(Acts.LowerHand)),
        new("Throw", (_, floor) => Holding(Props.TennisBall(floor), ball => Acts.Throw(ball, Spot(floor, 0, 2)))),
        new("Press", (_, floor) => Acts.Press(Post(floor))),
        new("OpenDoor", (_, floor) => Door(floor)),
        new("Knock", (_, floor) => Acts.Knock(Post(floor, 1.2f))),
        new("Wipe", (_, floor) => Acts.Wipe(Table(floor))),
        new("Type", (victim, floor) => Seated(victim, floor, Acts.Type(Keyboard(floor)))),
        new("Tug", (_, floor) => Acts.Tug(Post(floor, 0.9f))),
        new("Push", (_, floor) => Acts.Push(Post(floor))),
        new("Slap", (_, floor) => Acts.Slap(Table(floor))),
        new("Punch", (_, floor) => Acts.PutAt(Spot(floor, 0, -0.15f)).Then(Acts.Punch(Post(floor, 1.2f)))),
        new("Pour", (_, floor) => Acts.Hold(Props.Ketchup(floor)).Then(Acts.Pour(Table(floor)))),
        new("Hammer", (_, floor) => Acts.Hold(Props.Hammer(floor)).Then(Acts.Hammer(Table(floor)))),
        new("Swing", (_, floor) => Acts.Hold(Props.TennisRacket(floor)).Then(Acts.Swing)),
        new("Bite", (_, floor) => Acts.Hold(Props.Burger(floor)).Then(Acts.Bite())),
        new("Eat", (_, floor) => Acts.Hold(Props.Burger(floor)).Then(Acts.Eat)),
        new("Drink", (_, floor) => Acts.Hold(Props.SodaCan(floor)).Then(Acts.Drink)),
        new("Phone", (_, floor) => Acts.Hold(Props.Phone(floor)).Then(Acts.Phone)),
        new("Text", (_, floor) => Acts.Hold(Props.Phone(floor)).Then(Acts.Text)),
        new("Read", (_, floor) => Acts.Hold(floor.Model("Book").Box(Palette.Blue, 0.36f, 0.3f, 0.04f)).Then(Acts.Read)),
        new("BrushTeeth", (_, floor) => Acts.Hold(Props.Toothbrush(floor)).Then(Acts.BrushTeeth)),
        new("Jump", (_, _) => Acts.Jump()),
        new("BeLaunched", (_, _) => Acts.BeLaunched()),
        new("BlastOff", (_, _) => Acts.BlastOff()),
        new("Float", (_, _) => Acts.Float()),
        new("BeTossedTo", (_, floor) => Acts.BeTossedTo(Spot(floor, 0, -0.4f), flight: 1, flips: 1)),
        new("GlideTo", (_, floor) => Acts.GlideTo(Spot(floor, 0, 0.6f), seconds: 1.2f, pirouettes: 1)),
        new("DriftUp", (_, _) => Acts.Inflate.Then(Acts.DriftUp(0.4f))),
        new("Trip", (_, floor) => Acts.PutAt(Spot(floor, 0, -1)).Then(Acts.Trip)),
        new("FallForward", (_, floor) => Acts.PutAt(Spot(floor, 0, -1)).Then(Acts.FallForward)),
        new("Faceplant", (_, floor) => Acts.PutAt(Spot(floor, 0, -1)).Then(Acts.Faceplant)),
        new("RollTo", (_, floor) => Acts.PutAt(Spot(floor, 0.8f, -0.6f)).Then(Acts.RollTo(Spot(floor, -0.8f, -0.6f), seconds: 1.2f))),
        new("DropThrough", (victim, floor) => InBed(victim, floor, Acts.DropThrough)),
    ];

    /// <summary>
    /// Puts him at (0.4, -0.9) first, so that the path has a bend in it. The first leg goes to
    /// (0.2, 0.2), about 1.1 long and nearly straight ahead; the second goes to (-0.4, 0.7), about
    /// 0.8 long and some 40 degrees further to the side. The last spot also has a yaw of 30. The
    /// spots are children of the floor, so the path turns with it.
    /// </summary>
    static Act RoundACorner(SceneObject floor, Func<SceneObject[], Act> travel) =>
        Acts.PutAt(Spot(floor, 0.4f, -0.9f)).Then(travel([Spot(floor, 0.2f, 0.2f), Spot(floor, -0.4f, 0.7f, 30)]));

    /// <summary>
    /// Passes one prop to both acts, so what he puts down, drops or throws is the object he took
    /// hold of. Acts that don't take the prop as an argument, such as Eat, are chained after Hold
    /// directly.
    /// </summary>
    static Act Holding(SceneObject prop, Func<SceneObject, Act> act) => Acts.Hold(prop).Then(act(prop));
}
