/*
 * Checks the life of speech and emoji bubbles: creation, following a character, a change in place,
 * the callback when the time is up, and the fade of about a second before the object is destroyed.
 * CharacterExpressionController lists the active bubbles, at most one for a character in these
 * tests. A bubble leaves that list when its time ends, yet its object lives on while it fades, so
 * tests hold on to the bubble itself to follow it further. The constructor builds the scene for
 * each test, and Dispose ends its world.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Bubbles over him and his friend, driven by the panel's buttons and by the controller's own calls.</summary>
public sealed class ExpressionTests : IDisposable
{
    readonly TestWorld world = new();
    readonly ExpressionsScene scene;

    public ExpressionTests()
    {
        scene = SceneObject.Build(ExpressionsScene.Build);
        // Components start in this first step; the tests rely on it before they tap or call the
        // controller.
        world.Step();
    }

    public void Dispose() => world.Dispose();

    CharacterExpressionController Bubbles => scene.Bubbles;

    /// <summary>
    /// Works for a character with an active bubble. Without one the lookup gives -1, and indexing
    /// the list with that throws.
    /// </summary>
    ChacterExpressionAttribute BubbleOf(SceneObject who) =>
        Bubbles.m_ListOfActiveExpression[Bubbles.IsExpressionAlreadyCreatedForCustomer(who)].expressionAttribute;

    void Tap(UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }

    [Fact]
    public void AGrinFollowsHimTurnsToTheCameraHasItsSayAndFadesASecondLater()
    {
        Tap(scene.Grin);
        var bubble = BubbleOf(scene.Him);
        Assert.Equal(ExpressionsScene.Happy, bubble.expressionImageReference!.Sprite);
        Assert.Equal(("", new Color(0, 0, 0, 1)), (bubble.characterDialouge!.Text, bubble.characterDialouge.Color));
        Assert.True(bubble.expressionparticle!.IsPlaying);

        scene.Him.Position += new Vector3(0.3f, 0, 0);
        world.Run(0.5f);
        // He moved by 0.3 after the bubble appeared, so a bubble that kept its first position
        // would fail here.
        Near.Equal(scene.Him.Position + ExpressionsScene.OverHead, bubble.Owner.Position);
        var toCamera = Vector3.Normalize(scene.Bubbles.cameraTransformReference!.Position - bubble.Owner.Position);
        // A dot product of 0.99 allows about 8 degrees between the bubble's forward direction and
        // the camera.
        Assert.True(Vector3.Dot(bubble.Owner.Forward, toCamera) > 0.99f);

        float said = world.RunUntil(() => scene.Said.Text != "", limit: 3);
        // The 0.55 makes up for the half second already run and the few frames of the tap, so the
        // sum is the time since the bubble appeared.
        Assert.InRange(said + 0.55f, ExpressionsScene.GrinSeconds - 0.05f, ExpressionsScene.GrinSeconds + 0.1f);
        Assert.Equal(-1, Bubbles.IsExpressionAlreadyCreatedForCustomer(scene.Him));
        Assert.False(bubble.expressionparticle.IsPlaying);
        float gone = world.RunUntil(() => bubble.IsDestroyed, limit: 2);
        Assert.InRange(gone, 0.95f, 1.05f);
        Assert.Equal("Bubbles that had their say: 1", scene.Said.Text);
    }

    [Fact]
    public void FumingOverAGrinChangesTheSameBubbleAndItsTimeButNotItsCallback()
    {
        Tap(scene.Grin);
        var bubble = BubbleOf(scene.Him);
        world.Run(1);
        Tap(scene.Fume);
        Assert.Single(Bubbles.m_ListOfActiveExpression);
        Assert.Same(bubble, BubbleOf(scene.Him));
        Assert.Equal(ExpressionsScene.Angry, bubble.expressionImageReference!.Sprite);
        Assert.Equal(ExpressionsScene.Outburst, bubble.characterDialouge!.Text);
        Assert.Equal(Palette.Red.Darker(0.2f), bubble.characterDialouge.Color);
        // The new time replaces what was left of the grin's. The tolerance covers the frames that
        // passed in the tap.
        Assert.Equal(ExpressionsScene.FumeSeconds, Bubbles.m_ListOfActiveExpression[0].duration, 0.05f);
        world.Step();
        Assert.Equal("SWITCH", bubble.animatorReference!.CurrentState.Name);

        world.RunUntil(() => scene.Said.Text != "", limit: 4);
        // One bubble means one say: the fuming took over the bubble with the grin's callback, so
        // the count is 1 and not 2.
        Assert.Equal("Bubbles that had their say: 1", scene.Said.Text);
    }

    [Fact]
    public void WordsAloneHideTheEmojiAndTheHushSendsEveryBubbleAwayAtTheNextStep()
    {
        Tap(scene.Chat);
        Tap(scene.Grin);
        var words = BubbleOf(scene.Friend);
        Assert.False(words.expressionImageReference!.Owner.IsActive || words.expressionBackgroundImageReference!.Owner.IsActive);
        Assert.Equal(ExpressionsScene.Greeting, words.characterDialouge!.Text);

        Tap(scene.Hush);
        // The tap ends with two steps, and one of them has already cleared the list and run both
        // callbacks. The objects are still fading and go within the next 1.1 seconds.
        Assert.Empty(Bubbles.m_ListOfActiveExpression);
        Assert.Equal("Bubbles that had their say: 2", scene.Said.Text);
        world.Run(1.1f);
        Assert.True(words.IsDestroyed);
    }

    [Fact]
    public void AnEmojiForABubbleOfWordsAloneShowsItsBackingAgainAndKeepsTheWords()
    {
        Tap(scene.Chat);
        var words = BubbleOf(scene.Friend);
        // The friend already has a bubble, so this changes it instead of making a second. The
        // picture and its backing, hidden for words alone, must come back, and the words must not
        // be wiped.
        Bubbles.ShowEmoji(2, ExpressionsScene.OverHead, scene.Friend, ExpressionsScene.Happy);
        Assert.True(words.expressionImageReference!.Owner.IsActive && words.expressionBackgroundImageReference!.Owner.IsActive);
        Assert.Equal(ExpressionsScene.Happy, words.expressionImageReference.Sprite);
        Assert.Equal(ExpressionsScene.Greeting, words.characterDialouge!.Text);
    }

    [Fact]
    public void ABubbleOutlivesItsCharacterWhereHeLeftIt()
    {
        var bubble = Bubbles.ShowDialouge(1, Vector3.Up, scene.Friend, "Bye!", Color.White);
        world.Run(0.3f);
        var left = bubble.Position;
        // From here there is no character to follow. The bubble must keep its last position rather
        // than jump or fail on the destroyed object.
        scene.Friend.Destroy();
        world.Run(0.5f);
        Assert.Equal(left, bubble.Position);
        world.RunUntil(() => bubble.IsDestroyed, limit: 2);
    }

    [Fact]
    public void ABubbleOfNoTimeHasItsSayAtTheNextStepAndDismissingNobodyDoesNothing()
    {
        int said = 0;
        Bubbles.ShowEmoji(5, Vector3.Up, scene.Him, ExpressionsScene.Happy);
        Bubbles.DisposeExression(scene.Friend);
        // His bubble is the one in the list, so dismissing the friend, who has none, must not flag
        // it by mistake.
        Assert.False(Bubbles.m_ListOfActiveExpression[0].flagedForDispose);
        Bubbles.ShowEmoji(0, Vector3.Up, scene.Friend, ExpressionsScene.Happy, () => said++);
        // Even with no time to show, the callback waits for the controller's next step and does
        // not run inside the call.
        Assert.Equal(0, said);
        world.Step();
        Assert.Equal(1, said);
        Assert.Equal(-1, Bubbles.IsExpressionAlreadyCreatedForCustomer(scene.Friend));
        Assert.Single(Bubbles.m_ListOfActiveExpression);
    }

    [Fact]
    public void ABubbleWhoseCharacterGoesWhileItFadesStaysWhereItWas()
    {
        var bubble = Bubbles.ShowEmoji(0.2f, Vector3.Up, scene.Friend, ExpressionsScene.Happy);
        world.Run(0.25f);
        Assert.Empty(Bubbles.m_ListOfActiveExpression);
        var left = bubble.Position;
        scene.Friend.Destroy();
        // The bubble shows for 0.2 seconds and fades for one, so it goes at about 1.2. At 0.75 it
        // is still there, and at 1.25 it is gone.
        world.Run(0.5f);
        Assert.Equal(left, bubble.Position);
        Assert.False(bubble.IsDestroyed);
        world.Run(0.5f);
        Assert.True(bubble.IsDestroyed);
    }

    [Fact]
    public void TheLatestControllerIsTheOneInCharge()
    {
        Assert.Same(Bubbles, CharacterExpressionController.Instance);
        // Adding the component is enough to replace the instance; no step is needed.
        var later = new SceneObject("Later").Add<CharacterExpressionController>();
        Assert.Same(later, CharacterExpressionController.Instance);
    }
}
