/*
 * Checks scene objects as a tree: when component hooks run, in which order lookups walk, what a
 * new parent does to a pose and what a clone shares. Each test builds a small tree in its own
 * TestWorld and steps it only where hooks depend on frames. Probe records hook names, while Linked
 * carries the kinds of reference that a clone has to sort out.
 */
namespace Gigglewick.Engine.Tests;

public class SceneObjectTests
{
    [Fact]
    public void HooksFollowTheActiveFlagsAndCreateAndStartRunOnce()
    {
        using var test = new TestWorld();
        List<string> calls = [];
        var parent = new SceneObject("Parent").SetActive(false);
        // The object is inactive and the probe disabled, so not even create may run yet.
        var probe = parent.AddChild("Child").Add(new Probe(calls.Add) { Enabled = false });
        Assert.Empty(calls);

        parent.SetActive(true);
        test.Step();
        probe.Enabled = true;
        test.Step();
        parent.SetActive(false).SetActive(true);
        test.Step();
        parent.DestroyNow();
        test.Step();

        calls.RemoveAll(call => call is "physics" or "late");
        // Switching the parent off and on brings another disable and enable, but no second create
        // or start. Destroying calls disable first.
        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "update", "disable", "destroy"], calls);
    }

    [Fact]
    public void LookupsGoInChildOrderAndPassOverInactiveObjectsUnlessAsked()
    {
        using var test = new TestWorld();
        var root = new SceneObject("Root");
        var hidden = root.AddChild("Hidden").SetActive(false).Add<Linked>();
        var deep = root.AddChild("Arm").AddChild("Hand").Add<Linked>();
        var last = root.AddChild("Leg").Add<Linked>();

        Assert.Equal([deep, last], Scenes.FindAll<ILinked>());
        // The walk goes depth first: Hand, two levels down, comes before Leg, the later sibling of
        // its parent.
        Assert.Equal([hidden, deep, last], root.FindAllInChildren<ILinked>(includeInactive: true));
        Assert.Same(deep, root.FindChild("Arm/Hand")!.AddChild("Finger").FindInParents<ILinked>());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseUnderATurnedAndStretchedParent()
    {
        using var test = new TestWorld();
        var parent = new SceneObject("Parent").At(1, 2, 3).Turned(y: 90).Scaled(2, 3, 4);
        var prop = new SceneObject("Prop").At(5, 0, 0).Scaled(1, 2, 1);

        prop.SetParent(parent);

        Near.Equal(new Vector3(5, 0, 0), prop.Position);
        Near.Equal(Quaternion.Identity, prop.Rotation);
        Near.Equal(new Vector3(1, 2, 1), prop.WorldScale);
        // After the quarter turn about y the prop's x lies along the parent's z, so x needs 1 / 4,
        // y 2 / 3 and z 1 / 2.
        Near.Equal(new Vector3(1 / 4f, 2 / 3f, 1 / 2f), prop.LocalScale);

        parent.Position += Vector3.Up;
        Near.Equal(new Vector3(5, 1, 0), prop.Position);
        // This would put the parent beneath its own child.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(prop));
    }

    [Fact]
    public void AParentOfZeroScaleYieldsNoNaNAndItsChildrenGrowBackWithIt()
    {
        using var test = new TestWorld();
        var parent = new SceneObject("Parent").At(1, 2, 3).Turned(x: 30).Scaled(0);
        var prop = new SceneObject("Prop").At(5, 0, 0);

        // Under a scale of 0 no local position can give (5, 0, 0), so the prop ends up at the
        // parent's position. Its local scale stays 1 and comes back into effect with the parent's.
        prop.SetParent(parent);
        parent.Scaled(1);

        Near.Equal(parent.Position, prop.Position);
        Near.Equal(Vector3.One, prop.WorldScale);
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndSharesWhatLiesOutside()
    {
        using var test = new TestWorld();
        var outside = new SceneObject("Outside");
        var original = new SceneObject("Original");
        var lid = original.AddChild("Lid");
        var material = new Material();
        // The lid is referred to as list item, dictionary key, tuple part and captured variable,
        // and each must lead to the copy. Outside and the material are not part of the original's
        // tree and stay shared.
        original.Add(new Linked
        {
            Targets = [lid, outside],
            Slots = new() { [lid] = (lid, 1) },
            Open = () => lid.SetActive(false),
            Material = material,
        });

        var clone = original.Clone();
        var (copy, copiedLid) = (clone.Get<Linked>(), clone.Children[0]);
        // Only the clone's lid may be hidden, so the variable that the lambda captured needs a
        // copy of its own.
        copy.Open!();

        Assert.Equal([copiedLid, outside], copy.Targets);
        Assert.Equal((copiedLid, 1), copy.Slots[copiedLid]);
        Assert.Same(material, copy.Material);
        Assert.Same(copiedLid, copy.SeenOnCreate);
        Assert.Equal((true, false), (lid.IsActive, copiedLid.IsActive));
    }

    interface ILinked;

    sealed class Linked : Component, ILinked
    {
        public List<SceneObject> Targets = [];
        public Dictionary<SceneObject, (SceneObject, int)> Slots = [];
        public Action? Open;
        public Material? Material;
        public SceneObject? SeenOnCreate;

        /// <summary>
        /// Records the first target as the hook sees it, which for a clone must already be its own
        /// part.
        /// </summary>
        protected override void OnCreate() => SeenOnCreate = Targets.FirstOrDefault();
    }
}
