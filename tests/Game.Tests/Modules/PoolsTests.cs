/*
 * Checks a pool that lends copies of templates and takes them back, and a picker that only names a
 * template to copy. The pool makes copies ahead, keeps the free ones in a queue per template and
 * makes another when a queue is empty. Both choose by weight, so the tests either pass a fixed
 * draw, name the template or repeat the draw many times. Each test opens a TestWorld before it
 * builds anything.
 */
using com.embervale.Math;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The pool that hands out copies made ahead, and the picker that only chooses a template.</summary>
public sealed class PoolsTests
{
    [Fact]
    public void BallsGoOutOfTheRackAndTheOldestComesBack()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(PoolsScene.Build);
        world.Step();
        Assert.Equal((3, 1), (scene.Pool.FreeCopies(0).Count, scene.Pool.FreeCopies(1).Count));
        Assert.All(scene.Pool.Owner.Children, copy => Assert.False(copy.IsActive));

        Tap(world, scene.Kick);
        Tap(world, scene.Kick);
        // The one football was made ahead; the second tap made another.
        Assert.Empty(scene.Pool.FreeCopies(1));
        Assert.Equal(2, scene.Pool.ActiveCopies.Count());
        // Four copies were made ahead and one on demand, and copies in use remain children of the
        // pool, so the total is 5.
        Assert.Equal(5, scene.Pool.Owner.Children.Count);
        var first = scene.Pool.ActiveCopies.First();
        world.Run(1);
        Assert.True(first.IsActive);
        Assert.InRange(first.Position.Y, 0, 0.2f);
        Assert.Equal("In the rack 3, on the floor 2", scene.Count.Text);

        Tap(world, scene.Tidy);
        Assert.False(first.IsActive);
        // Tidying takes back the copy that went out first, and it returns to the queue of its own
        // template.
        Assert.Same(first, scene.Pool.FreeCopies(1).Single());
        Assert.Single(scene.Pool.ActiveCopies);
        Assert.Same(first.Parent, scene.Pool.Owner);

        Tap(world, scene.Throw);
        Assert.Equal(2, scene.Pool.ActiveCopies.Count());
        Assert.Empty(world.TakeProblems());
    }

    /// <summary>
    /// Weights 3 and 1 become shares of 0.75 and 0.25, so a draw of exactly 0.75 still belongs to
    /// the first. With weights 1 and 3 a draw of 0.1 gives index 1, because the heavier share is
    /// laid out first. Weights that are all zero give -1.
    /// </summary>
    [Theory]
    [InlineData(3f, 1f, 0f, 0)]
    [InlineData(3f, 1f, 0.75f, 0)]
    [InlineData(3f, 1f, 0.76f, 1)]
    [InlineData(3f, 1f, 1f, 1)]
    [InlineData(1f, 3f, 0.1f, 1)]
    [InlineData(0f, 0f, 0.5f, -1)]
    public void ADrawGoesToTheFirstShareThatHoldsItWithBothEnds(float first, float second, float draw, int expected)
    {
        using var world = new TestWorld();
        var pool = Pool([first, second], copies: 2);
        world.Step();
        Assert.Equal(expected, pool.TemplateIndexFor(draw));
    }

    [Fact]
    public void WithEveryWeightZeroOnlyANamedTemplateIsHandedOut()
    {
        using var world = new TestWorld();
        var pool = Pool([0, 0], copies: 3);
        world.Step();
        // Without a name the pool has to draw, and zero weights leave nothing to draw. An object
        // that is not one of its templates also gives null.
        Assert.Null(pool.PullPreloadedCopy());
        Assert.Null(pool.PullPreloadedCopy(new SceneObject("Stranger")));
        var named = pool.templateInfoReferences[1].templateReference;
        var copy = Assert.IsType<SceneObject>(pool.PullPreloadedCopy(named));
        Assert.True(copy.IsActive);
        // Weight 0 means no copies were made ahead, so the named copy was made at that moment and
        // the queue is still empty.
        Assert.Empty(pool.FreeCopies(1));
    }

    [Fact]
    public void CopiesAreTheShareOfTheBaseCountCutDownAndSitAtThePool()
    {
        using var world = new TestWorld();
        var pool = Pool([0.5f, 0.1f], copies: 5);
        pool.Owner.At(2, 1, 0);
        // The plain weight times the base count is cut down to a whole number: 0.5 * 5 = 2.5 gives
        // 2 and 0.1 * 5 = 0.5 gives 0. The weights are not first scaled to add up to one.
        Assert.Equal((2, 0), (pool.FreeCopies(0).Count, pool.FreeCopies(1).Count));
        Assert.All(pool.FreeCopies(0), copy => Assert.Equal(Vector3.Zero, copy.LocalPosition));
        world.Step();

        var named = pool.templateInfoReferences[1].templateReference;
        // This template has no copy in stock, so the pull makes one, and it must appear at the
        // pool's position just like those made ahead.
        var made = pool.PullPreloadedCopy(named)!;
        Assert.Same(pool.Owner, made.Parent);
        Assert.Equal(new Vector3(2, 1, 0), made.Position);
    }

    [Fact]
    public void AReturnedCopyQueuesBehindTheOldestAndAStrangerIsOnlyHidden()
    {
        using var world = new TestWorld();
        var pool = Pool([1, 1], copies: 2);
        world.Step();
        var template = pool.templateInfoReferences[0].templateReference;
        var (oldest, next) = (pool.FreeCopies(0)[0], pool.FreeCopies(0)[1]);
        var taken = pool.PullPreloadedCopy(template)!;
        Assert.Same(oldest, taken);
        taken.At(5, 0, 0);
        pool.PushPreloadedCopy(taken, deactivate: false);
        // The second return of the same copy must not queue it twice, or it could be lent to two
        // users at once.
        pool.PushPreloadedCopy(taken, deactivate: false);
        Assert.Equal([next, taken], pool.FreeCopies(0));
        // Returned as it was left.
        Assert.True(taken.IsActive);
        Assert.Equal(new Vector3(5, 0, 0), taken.Position);
        Assert.Same(next, pool.PullPreloadedCopy(template));

        var stranger = new SceneObject("Stranger");
        pool.PushPreloadedCopy(stranger, deactivate: true);
        Assert.False(stranger.IsActive);
        Assert.DoesNotContain(stranger, pool.FreeCopies(0));
    }

    /// <summary>
    /// Without the exact gate, levels 0 and -2 pass while 1 and 3 do not; with it only level 0
    /// passes. An empty list of names allows nothing, which is different from having no list.
    /// </summary>
    public static TheoryData<bool, int[], int?[], int?> Picks => new()
    {
        // Exact gate, levels, the names allowed (null for no list), and the one template that must come out (null for none).
        { false, [0, 1], [null], 0 },
        { false, [-2, 3], [null], 0 },
        { true, [-1, 0], [null], 1 },
        { true, [-1, 2], [null], null },
        { false, [0, 0], [1], 1 },
        { false, [0, 0], [], null },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void ThePickerOffersOnlyTemplatesThatPassTheGateAndTheList(bool exact, int[] levels, int?[] allowed, int? expected)
    {
        using var world = new TestWorld();
        new SceneObject("Maths").Add<MathFunction>();
        var templates = levels.Select((_, i) => new SceneObject($"Template {i}")).ToArray();
        var picker = new SceneObject("Picker").Add(new OnDemandPicker
        {
            spawnOnExactLevel = exact,
            items = [.. levels.Select((level, i) => new Item(templates[i], level, 1))],
        });
        // A lone null stands for no list and becomes null, while an empty array stays an empty
        // list.
        SceneObject[]? list = allowed is [null] ? null : [.. allowed.Select(i => templates[i!.Value])];
        // The pick is random, so it is repeated: a single draw could miss a template that should
        // have been ruled out.
        for (int draw = 0; draw < 20; draw++)
            Assert.Same(expected is { } index ? templates[index] : null, picker.GetObject(list));
    }

    [Fact]
    public void ThePickerDrawsByWeight()
    {
        using var world = new TestWorld();
        new SceneObject("Maths").Add<MathFunction>();
        var (heavy, light) = (new SceneObject("Heavy"), new SceneObject("Light"));
        var picker = new SceneObject("Picker").Add(new OnDemandPicker { items = [new(light, 0, 1), new(heavy, 0, 3)] });
        var picks = Enumerable.Range(0, 2000).Select(_ => picker.GetObject()).ToList();
        // Three quarters of 2000 is 1500. The spread of such a count is about 19, so a margin of
        // 100 practically never fails by chance.
        Assert.InRange(picks.Count(pick => pick == heavy), 1400, 1600);
        Assert.Equal(2000, picks.Count(pick => pick == heavy || pick == light));
    }

    static PreLoadedPool Pool(float[] weights, int copies)
    {
        // The shared maths object is added only if none is alive yet. Weights are given in
        // template order, so a weight's position is also its template's index.
        if (!MathFunction.Instance.IsAlive()) new SceneObject("Maths").Add<MathFunction>();
        return new SceneObject("Pool").Add(new PreLoadedPool
        {
            numberOfCopiesForEachType = copies,
            templateInfoReferences = [.. weights.Select((weight, i) => new TemplateInfo(weight, new SceneObject($"Template {i}")))],
        });
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
