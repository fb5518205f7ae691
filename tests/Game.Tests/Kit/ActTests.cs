/*
 * Plays acts on a figure and measures where his body parts end up. The set is moved, turned and
 * scaled by 3, and Place turns world positions back into set coordinates, so an act that confuses
 * the two spaces misses its mark. Play runs one act to just past its end, while the tests of
 * interrupted acts fire animator triggers or start a second act midway. xUnit makes a new instance
 * for each test, so the world, set and victim are not shared between tests.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests.Kit;

public sealed class ActTests : IDisposable
{
    const float Scale = 3;

    readonly TestWorld world = new();
    readonly SceneObject set;
    readonly Victim victim;

    public ActTests()
    {
        set = new SceneObject("Set").At(10, 2, -7).Turned(y: 70).Scaled(Scale);
        victim = Cast.Victim(set).StandAt(Spot(1, 2, yaw: 200));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryActPlaysWithoutJumpsAndARestageLeavesHimStanding()
    {
        foreach (var demo in ActDemo.All)
        {
            var figure = demo.Stage(set);
            var spot = Spot(-2, 1, yaw: 45);
            // Registered while the demo is still to run, so the trigger after the loop can put him
            // on the spot from wherever the act left him.
            figure.On("reset", Acts.PutAt(spot));
            world.Step();
            var joints = (SceneObject[])[figure.Head, figure.LeftHand, figure.RightHand, figure.LeftFoot, figure.RightFoot];
            // Runs 0.1 s past the state's length, so that a jump at the very end of the act is
            // caught too.
            for (float time = 0; time < figure.Animator.CurrentStateLength + 0.1f; time += Time.Delta)
            {
                var before = Array.ConvertAll(joints, Place);
                world.Step();
                // The largest distance that any of the five parts covers in a single step, in set
                // units.
                float jump = joints.Select((joint, i) => Vector3.Distance(before[i], Place(joint))).Max();
                Assert.True(jump < 0.5f, $"{demo.Name} jumps by {jump} m at {time} s.");
                Assert.True(Place(figure.Head).Y > 0.15f, $"{demo.Name} has his head in the floor at {time} s.");
            }

            figure.Animator.SetTrigger("reset");
            world.Step();
            AssertStandsOn(figure, spot);
            // Clears away the object his root hangs from before the next demo is staged on the
            // same set.
            figure.Root.Parent!.DestroyNow();
        }
    }

    [Fact]
    public void AnActThatIsCutShortLeavesASoundPose()
    {
        foreach (var demo in ActDemo.All)
        {
            var figure = demo.Stage(set).On("up", Acts.StandUp);
            // Cuts in at 40 percent of the act: one of 2 s is interrupted after 0.8 s.
            world.Run(figure.Animator.CurrentStateLength * 0.4f);
            figure.Animator.SetTrigger("up");
            world.Run(1.1f);
            // Both soles must be within 0.01 of the floor, and the head close to the 1.49 that
            // AssertStandsOn expects of a standing figure.
            float[] soles = [Place(figure.LeftFoot).Y, Place(figure.RightFoot).Y];
            Assert.True(soles.All(y => MathF.Abs(y) < 0.01f) && Place(figure.Head)
                .Y > 1.45f, $"{demo.Name} leaves him off his feet.");
            figure.Root.Parent!.DestroyNow();
        }
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.4f, true)]
    [InlineData(0.7f, false)]
    public void HeMeetsASeatOfAnyHeightAndStaysOnItThroughHisFeelings(float height, bool feetReach)
    {
        var seat = set.AddChild("Seat", new(0, height, 0)).Turned(y: 120).Add(new Seat { Height = height });
        Play(Acts.WalkTo(seat).Then(Acts.Sit(seat)).Then(Acts.Rage.For(2)).Then(Acts.Cry).Then(Acts.Relax));

        Assert.Equal(Posture.Sitting, victim.Posture);
        // The hips rest 0.11 above the seat, so a seat of 0.25 puts them at 0.36.
        Near.Equal(new(0, height + 0.11f, 0), Place(victim.Hips), 0.01f);
        // On the seat of 0.7 his feet must hang clear of the floor, so the test fails if they
        // touch it as well as if they miss a low seat's floor.
        Assert.Equal(feetReach, MathF.Abs(Place(victim.LeftFoot).Y) < 0.01f);
    }

    [Fact]
    public void AWalkKeepsAFootPlantedAndEndsOnItsSpot()
    {
        var goal = Spot(1, -1, yaw: 90);
        victim.Idle(Acts.WalkTo(goal).For(3));
        world.Run(0.8f);
        for (int frame = 0; frame < 90; frame++)
        {
            var (left, right) = (Place(victim.LeftFoot), Place(victim.RightFoot));
            world.Step();
            // Taking the smaller of the two foot movements lets one foot swing freely, as long as
            // the other stays almost still during that step.
            Assert.True(MathF.Min(Vector3.Distance(left, Place(victim.LeftFoot)),
                Vector3.Distance(right, Place(victim.RightFoot))) < 0.012f);
        }
        world.Run(1);
        AssertStandsOn(victim, goal);
    }

    [Theory]
    [InlineData(0.2f, 0.08f, 0.4f)]
    [InlineData(-0.1f, 0.8f, 0.7f)]
    [InlineData(0.5f, 1.5f, 0.2f)]
    public void AHandArrivesAtATargetThatCameAfterTheActBegan(float x, float y, float z)
    {
        var target = victim.Root.AddChild("Target", new(5, 0, 5));
        // The target moves 0.1 s into the act, so a reach that fixed its goal at the start would
        // end far away at (5, 0, 5). Mirrored is why the left hand is measured.
        Play(Acts.Reach(target).Mirrored.At(0.1f, () => target.At(x, y, z)).Hold(0.2f));
        Near.Equal(Place(target), Place(victim.LeftHand), 0.05f);
    }

    [Fact]
    public void WhatHePicksUpIsCarriedThenThrownOrPutBackByARestage()
    {
        var ball = Props.TennisBall(set).At(1, 0, 1.6f).Owner;
        var (start, far) = (Spot(1, 2, yaw: 200), Spot(-3, -3));
        Play(Acts.PickUp(ball).Then(Acts.WalkTo(Spot(0, 0))));
        Near.Equal(Place(victim.RightHand), Place(ball.Get<Prop>().Grip));
        Assert.True(Place(ball).Y > 0.7f);

        // Only he is told to go back, yet the ball must return to where it was staged.
        Play(Acts.PutAt(start));
        Near.Equal(new(1, 0, 1.6f), ball.LocalPosition);

        Play(Acts.PickUp(ball).Then(Acts.Throw(ball, far)));
        // After the throw the ball must hang under the set again with its own scale, not under the
        // hand that carried it.
        Assert.Same(set, ball.Parent);
        Near.Equal(far.LocalPosition, ball.LocalPosition);
        Near.Equal(Vector3.One, ball.LocalScale, 0.02f);
    }

    [Fact]
    public void AGestureEndsWithTheActThatIsCutShort()
    {
        victim.Idle(Acts.WalkOnTheSpot.While(Acts.Phone));
        world.Run(1);
        Assert.True(Vector3.Distance(Place(victim.RightHand), Place(victim.RightEar)) < 0.15f);
        // Relax takes over while the phone is still at his ear, and a hand below 0.8 shows that
        // the gesture went with the act.
        Play(Acts.Relax);
        Assert.True(Place(victim.RightHand).Y < 0.8f);
    }

    [Fact]
    public void ALoopingGestureDoesNotOutlastItsPartOfAChain()
    {
        var chats = Acts.WalkOnTheSpot.While(Acts.Phone);
        // Relax joins the chain in two ways, at a fixed second and after the first act, and the
        // gesture must be over in both.
        foreach (var chain in (Act[])[chats.At(1, Acts.Relax), chats.Then(Acts.Relax)])
        {
            Play(chain);
            Assert.True(Place(victim.RightHand).Y < 0.8f);
        }
    }

    [Fact]
    public void HeGoesWithHisRootAndIsBackAsStagedWhenReactivated()
    {
        var moved = Spot(4, 4, yaw: 10);
        Play(Acts.Trip);
        // The root moves while the model is inactive, so on waking he has to take up the new place
        // and also drop the pose that the trip left him in.
        victim.Model.SetActive(false);
        (victim.Root.Position, victim.Root.Rotation) = (moved.Position, moved.Rotation);
        victim.Model.SetActive(true);
        world.Step();
        AssertStandsOn(victim, moved);
    }

    [Fact]
    public void APreviewMeasuresALaterPoseAndLeavesNoTrace()
    {
        var (goal, fired) = (Spot(3, 3), false);
        // Preview gives back what the second function measures in the later pose. His body must
        // then be at his root again, and the callback at 1 s must not have run.
        Near.Equal(goal.Position, victim.Preview(Acts.WalkTo(goal).At(1, () => fired = true), () => victim.Body.Position));
        Near.Equal(victim.Root.Position, victim.Body.Position);
        Assert.False(fired);
    }

    [Fact]
    public void ATimelineCarriesHisPostureFromActToAct()
    {
        var player = set.Add(new TimelinePlayer());
        // The fall ends at 3 s and the crying starts at 4 s, so at 5 s a low head shows that the
        // second act took over his lying posture.
        player.Timeline.Track(0).Play(0, victim.Perform(Acts.Slip.For(3))).Play(4, victim.Perform(Acts.Cry.For(2)));
        player.Play();
        world.Run(5);
        Assert.True(Place(victim.Head).Y < 0.5f);
    }

    [Fact]
    public void AtRestHeStillMovesAndMakesNoGarbage()
    {
        // The walker is a second figure. The head measured below belongs to the victim, who has
        // been given no act.
        Cast.Victim(set).Idle(Acts.WalkTo(Spot(5, 5), Spot(9, 0)).For(20).While(Acts.Wipe(set)));
        // The first seconds are left out of the count, so that what is allocated while things
        // start up does not spoil it.
        world.Run(4);
        var (head, allocated) = (victim.Head.Position, GC.GetAllocatedBytesForCurrentThread());
        world.Run(4);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEqual(head, victim.Head.Position);
    }

    void AssertStandsOn(Victim figure, SceneObject spot)
    {
        Near.Equal(spot.Position, figure.Body.Position);
        Near.Equal(spot.Rotation, figure.Body.Rotation);
        Near.Equal(Place(spot) + Vector3.Up * 1.49f, Place(figure.Head), 0.06f);
        Assert.Equal(0, Place(figure.LeftFoot).Y, 0.01f);
    }

    void Play(Act act)
    {
        var clip = victim.Perform(act);
        victim.Animator.WithState("act", clip).Play("act");
        // The extra 0.1 s makes sure that the end of the clip has been reached before anything is
        // measured.
        world.Run(clip.Length + 0.1f);
    }

    /// <summary>
    /// A child of the set, so its coordinates and yaw are in the set's space, like the results of
    /// Place.
    /// </summary>
    SceneObject Spot(float x, float z, float yaw = 0) => set.AddChild("Spot", new(x, 0, z)).Turned(y: yaw);

    Vector3 Place(SceneObject part) => set.InverseTransformPoint(part.Position);
}
