/*
 * Checks how Pool hands out, takes back and forgets copies of a template, including when scenes
 * unload under it. The tests follow objects by identity, parent and the useCount of their
 * PooledItem. The template is inactive, so it stays out of play itself while its copies are
 * switched on.
 */
using System.Runtime.CompilerServices;

namespace Gigglewick.Game.Tests.Foundation;

public sealed class PoolTests : IDisposable
{
    readonly TestWorld world = new();
    /// <summary>
    /// Initialisers run in order, so the world already exists when this object is made in it.
    /// </summary>
    readonly SceneObject template = new SceneObject("Cell").SetActive(false);

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheInstanceGivenBackLastIsReusedFirst()
    {
        var (a, b) = (Pool.Instantiate(template), Pool.Instantiate(template));
        Assert.True(a.IsActiveInHierarchy);
        Pool.Destroy(a);
        Pool.Destroy(b);
        // Giving b back twice only logs a warning. It must not wait in the pool twice, or two
        // callers could receive the same object.
        Pool.Destroy(b);
        Assert.Equal(["Tried to destroy an object twice - Cell"], Logged.Warnings);
        Assert.False(b.IsActive);

        var shelf = new SceneObject("Shelf").At(5, 0, 0);
        Assert.Same(b, Pool.Instantiate(template, Vector3.Up, Quaternion.Identity, shelf));
        // The position is meant in world space, so the shelf's offset of 5 does not show in it.
        Assert.Equal((shelf, Vector3.Up, true), (b.Parent, b.Position, b.IsActive));
        Assert.Same(a, Pool.Instantiate(template));
        // Without a parent the copy goes under the pool's keeper. This is the second use of a,
        // while the next copy is new and starts at 1.
        Assert.Equal(("PoolKeeper", 2), (a.Parent!.Name, a.Get<PooledItem>().useCount));
        Assert.Equal(1, Pool.Instantiate(template).Get<PooledItem>().useCount);
        Assert.Equal(1, Pool.poolCount);
    }

    [Fact]
    public void AStrangerIsDestroyed()
    {
        var stranger = new SceneObject("Stranger");
        Pool.Destroy(stranger);
        // The destruction takes effect by the end of the next frame.
        world.Step();
        Assert.True(stranger.IsDestroyed);
        Assert.False(Pool.IsPooled(stranger));
    }

    [Fact]
    public void InstancesThatDiedWithTheirSceneAreNotHandedOut()
    {
        // The template survives the unload, but its copies do not. The pool still lists the dead
        // one that was waiting and must skip it without logging anything.
        template.KeepAcrossLoads();
        var (waiting, inUse) = (Pool.Instantiate(template), Pool.Instantiate(template));
        Pool.Destroy(waiting);
        Scenes.Unload(Scenes.Active);
        world.Step();

        Assert.True(Pool.Instantiate(template).IsActiveInHierarchy);
        Assert.True(Pool.IsPooled(inUse));
        Assert.Empty(Log.Recent);
    }

    [Fact]
    public void UnloadedScenesDoNotPileUpInThePool()
    {
        var used = UseATemplateOfTheOpenScene();
        Scenes.Unload(Scenes.Active);
        world.Step();
        // The pool is used once more before the check, so it may drop its dead entries during that
        // call.
        UseATemplateOfTheOpenScene();

        GC.Collect();
        Assert.All(used, reference => Assert.False(reference.IsAlive));
    }

    [Fact]
    public void APlacedItemJoinsThePoolAndTrashingMakesAKeeperWhenThereIsNone()
    {
        // An item that is added as not alive switches its object off and waits in the pool of its
        // original.
        var placed = new SceneObject("Placed").Add(new PooledItem { alive = false, original = template }).Owner;
        Assert.False(placed.IsActive);
        Assert.Same(placed, Pool.Instantiate(template, new SceneObject("Shelf")));

        // The placed object hangs under the shelf, so it survives the loss of the keeper. Trashing
        // it then has to create a new one.
        Pool.UnmanagedPooledObjectParent!.DestroyNow();
        Pool.Destroy(placed, shouldTrash: true);
        Assert.Equal("PoolManager/Placed", placed.Path);
        Assert.Equal("PoolManager/Placed", Pool.Instantiate(template).Path);
    }

    // In a method of its own, so that no variable of the test holds the objects.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] UseATemplateOfTheOpenScene()
    {
        var (cell, shelf) = (new SceneObject("Cell"), new SceneObject("Shelf"));
        var (waiting, inUse) = (Pool.Instantiate(cell, shelf), Pool.Instantiate(cell));
        Pool.Destroy(waiting);
        // Weak references let the test see whether the objects were collected without keeping them
        // alive.
        return [new(cell), new(waiting), new(inUse)];
    }
}
