/*
 * Checks that a state switch turns on the current state's objects and turns off the rest,
 * including objects that several states share.
 */
namespace Gigglewick.Game.Tests.Foundation;

public class StateSwitchControllerTests
{
    enum Page { Busy = -1, Home = 1, Shop, Unknown }

    [Fact]
    public void ShowsOnlyTheCurrentStateEvenWhereStatesShareObjects()
    {
        using var world = new TestWorld();
        SceneObject menu = new("Menu"), shelf = new("Shelf"), coins = new("Coins");
        List<SceneObject> idle = [menu];
        StateSwitchController<Page> pages = new();
        pages.AddState(Page.Busy, idle);
        pages.AddState(Page.Home, idle);
        pages.AddState(Page.Shop, [shelf, coins]);
        Assert.Throws<ArgumentException>(() => pages.AddState(Page.Shop, []));
        // Added after registration, yet expected on screen, so the controller must keep the list
        // it was given and not a snapshot.
        idle.Add(coins);

        pages.SwtichState(Page.Busy);
        Assert.Equal([menu, coins], Shown());
        pages.SwtichState(Page.Shop);
        Assert.Equal([shelf, coins], Shown());
        Assert.Throws<KeyNotFoundException>(() => pages.SwtichState(Page.Unknown));
        // The failed switch still takes effect: the unknown state becomes current and everything
        // is hidden.
        Assert.Equal(Page.Unknown, pages.currentState);
        Assert.Empty(Shown());

        static IEnumerable<SceneObject> Shown() => Scenes.Active.Roots.Where(root => root.IsActive);
    }
}
