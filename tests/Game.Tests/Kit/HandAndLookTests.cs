/*
 * Covers two things that follow the play by themselves: the hand that takes hold of a prop while
 * it is slid or popped in, and the trims that go with the look being worn. The hand's tests move a
 * prop by tween or clip, step the world, and then read Holding for the prop and Glove for whether
 * the hand can be seen. The look's test changes variants and mask values on the victim's skin and
 * reads LookTrims, then restores a snapshot taken at the start.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>The prankster's hand, and looks that stay until the story takes them off.</summary>
public sealed class HandAndLookTests : IDisposable
{
    readonly TestWorld world = new(PlayOptions.RealGame);

    public HandAndLookTests()
    {
        var camera = new SceneObject("Camera").At(0, 1.2f, -4).Add(new Camera());
        // The tests reach this camera through Camera.Main, which goes by the tag.
        camera.Owner.Tag = Camera.MainTag;
    }

    public void Dispose() => world.Dispose();

    static SceneObject Glove => PrankstersHand.Current!.Owner.Children[0];

    [Theory]
    [InlineData("x")]
    [InlineData("z")]
    public void AScriptsSlideOfAPropIsPushedByTheHandFromItsFirstFrameToItsLast(string axis)
    {
        var bottle = Props.PaintBottle(new SceneObject("Table").At(0, 0.8f, 0));
        const float Seconds = 0.5f;
        // With nothing sliding yet, the glove must be out of sight, so its appearance below is due
        // to the slide.
        world.Run(0.5f);
        Assert.False(Glove.IsActive);

        var slide = axis == "x" ? bottle.Owner.TweenMoveX(1, Seconds) : bottle.Owner.TweenMoveZ(1, Seconds);
        bool doneLastFrame = slide.IsDone;
        world.Step();
        Assert.Same(bottle, PrankstersHand.Current!.Holding);
        Assert.True(Glove.IsActive);

        while (!slide.IsDone)
        {
            // Checked before each step, so a grip lost in the middle of the slide fails at once.
            Assert.Same(bottle, PrankstersHand.Current.Holding);
            world.Step();
        }
        // The hand still holds on in the frame in which the slide is done, and lets go one step
        // later.
        Assert.Same(bottle, PrankstersHand.Current.Holding);
        Assert.False(doneLastFrame);

        world.Step();
        Assert.Null(PrankstersHand.Current.Holding);
        // The glove stays visible while it withdraws, so it is checked just after that time has
        // passed.
        world.Run(PrankstersHand.WithdrawSeconds + 0.05f);
        Assert.False(Glove.IsActive);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void APropSlidInFromOffTheFrameIsHeldFromTheOutsideSoTheSleeveNeverCrossesThePicture(int side)
    {
        var bottle = Props.PaintBottle(new SceneObject("Table").At(side * 9, 0.8f, 0));
        var camera = Camera.Main!;
        // Makes sure of the premise: the bottle has to start outside the frame, left or right of
        // it, or the test would prove nothing.
        Assert.True(side < 0 ? camera.WorldToScreenPoint(bottle.Owner.Position).X < 0
            : camera.WorldToScreenPoint(bottle.Owner.Position).X > Screen.Width);

        var slide = bottle.Owner.TweenMoveX(side * 0.5f, 0.5f);
        world.Step();
        Assert.Same(bottle, PrankstersHand.Current!.Holding);
        while (!slide.IsDone)
        {
            float glove = camera.WorldToScreenPoint(Glove.Position).X, prop = camera.WorldToScreenPoint(bottle.Grip.Position).X;
            // Multiplying by side lets one test serve both edges. With side -1, a glove at 100 px
            // and a prop at 150 px give 50, which passes, while a glove at 200 px gives -50 and
            // fails.
            Assert.True(side * (glove - prop) > 0, $"the glove at {glove} px is on the picture's side of the prop at {prop} px");
            world.Step();
        }
    }

    [Fact]
    public void TheHandBringsAPropInForExactlyTheLengthOfItsEntranceAndNeverTouchesAnUnhandedOne()
    {
        var (bottle, ghost) = (Props.PaintBottle(null).Hidden(), Props.Bomb(null).At(2, 0, 0).Unhanded().Hidden());
        var entrance = bottle.PopsIn();
        new SceneObject("Director").Animate(entrance.Then(ghost.PopsIn()).Then(ghost.PopsOut()));

        world.Step();
        Assert.Same(bottle, PrankstersHand.Current!.Holding);
        Assert.True(Glove.IsActive);
        // Stops shortly before the entrance ends, when the hand must still hold the bottle and the
        // model has all but arrived.
        world.Run(entrance.Length - 0.05f);
        Assert.Same(bottle, PrankstersHand.Current.Holding);
        Near.Equal(Vector3.Zero, bottle.Model.LocalPosition, 0.02f);

        bool touchedTheGhost = false;
        for (int frame = 0; frame < 90; frame++)
        {
            world.Step();
            // Gathers over all 90 frames, so that a touch of a single frame is not missed.
            touchedTheGhost |= PrankstersHand.Current.Holding == ghost;
        }
        Assert.False(touchedTheGhost);
        Assert.False(ghost.Owner.IsActive);
        Assert.False(Glove.IsActive);
    }

    [Fact]
    public void APropCarriedByItsParentOrPutSomewhereIsNotPushed()
    {
        var cart = new SceneObject("Cart");
        var bottle = Props.PaintBottle(cart);
        world.Run(0.2f);
        // The cart moves here and the bottle only rides along. Below, the bottle is put 3 units
        // away at once and then raised, and none of this may leave it in the hand.
        cart.TweenMoveX(2, 0.5f);
        world.Run(0.3f);
        bottle.Owner.Position += new Vector3(3, 0, 0);
        world.Step();
        bottle.Owner.TweenMoveY(2, 0.5f);
        world.Run(0.3f);
        Assert.Null(PrankstersHand.Current!.Holding);
    }

    [Fact]
    public void ALookAndItsTrimStayUntilTheStoryTakesThemOffAndARestageOfAnUnplayedBranchRemovesThem()
    {
        var set = new SceneObject("Set");
        var victim = Cast.Victim(set, Looks.Wet.Faded, Looks.Burnt);
        // Taken before any look is worn, so restoring it has to bring back the bare state, mask
        // values included.
        var dry = new SetSnapshot(set, withLooks: true);
        world.Run(0.2f);
        var trims = victim.Root.Get<LookTrims>();
        Assert.Null(trims.Worn);

        // The looks count from 1 in the order they were cast, so 2 is the burnt one, and no trim
        // is worn before this.
        victim.Skin.SetMat(2);
        world.Run(0.5f);
        Assert.Equal(Trim.Soot, trims.Worn?.Look.Trim);
        Assert.True(victim.Crown.Children.Single(child => child.Name == "Tuft").IsActive);

        // A cut moves only the camera.
        Camera.Main!.Owner.At(3, 2, -2).Turned(y: -40);
        world.Run(1);
        Assert.Equal(Trim.Soot, trims.Worn?.Look.Trim);

        // A soaking fades in, and its puddle spreads.
        victim.Skin.SetMatValue(1, MaterialProperties.MaskStrength, 1, assignNow: true);
        world.Run(3);
        // The wet look brings two trims at once and replaces the soot, so the tuft must be hidden
        // again.
        Assert.Equal(Trim.Drips | Trim.Puddle, trims.Worn?.Look.Trim);
        Assert.False(victim.Crown.Children.Single(child => child.Name == "Tuft").IsActive);
        Assert.Equal(1, trims.PuddleShare, 0.01f);

        dry.Restore();
        world.Step(2);
        Assert.Null(trims.Worn);
        Assert.Equal(0, victim.Skin.GetMatCurrentValue(1, MaterialProperties.MaskStrength));
        Assert.Equal(0, trims.PuddleShare);
    }
}
