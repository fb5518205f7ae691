/*
 * Plays the aiming controller through whole rounds: one touch fixes the line that moves across,
 * the next fixes the line that moves up and down, and their crossing is scored. Two tests send
 * taps through the elements of the built pie scene; the others call the controller directly in the
 * small scene made by Square. Each test creates its TestWorld first, because scene objects are
 * made without naming a world. PreProcess starts a round, and touches then arrive through
 * OnTouchDown of the GlobalTouchController.
 */
using com.cobaltmoth.Gameplay;
using com.embervale.Gameplay;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The two-tap aim, in the pie scene and on a bare square.</summary>
public sealed class AimingTests
{
    /// <summary>
    /// Four taps cover one round. The first only starts it, the next two lock one line each, and
    /// the last must change nothing because the round has already been scored.
    /// </summary>
    [Fact]
    public void TwoTapsLockTheAimScoreItOnceAndStopListening()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(AimingScene.Build);
        world.Step();
        var across = scene.Aim.horizontalCrosshairAnimator!.Owner;
        var upDown = scene.Aim.verticalCrosshairAnimator!.Owner;
        Assert.False(across.IsActive || upDown.IsActive || scene.Aim.Enabled);

        Tap(world, scene.Throw);
        Assert.True(across.IsActive && scene.Aim.Enabled && scene.Aim.criticalPointParticle!.IsPlaying);
        float start = across.LocalPosition.X;
        world.Run(0.3f);
        Assert.True(across.LocalPosition.X > start);
        Near.Equal(scene.Victim.Face.Position + scene.Aim.defaultOffSet, scene.Aim.containerOfTarget!.Position);

        Tap(world, scene.Screen);
        Assert.False(across.IsActive);
        Assert.True(upDown.IsActive);
        // A locked line must keep exactly this X while the other one moves, since the final mark
        // is placed from it.
        float locked = across.LocalPosition.X;
        world.Run(0.3f);
        Assert.Equal(locked, across.LocalPosition.X);

        Tap(world, scene.Screen);
        Assert.Single(scene.Scores);
        Assert.False(upDown.IsActive || scene.Aim.Enabled || scene.Aim.criticalPointParticle.IsPlaying);
        // The mark takes its X from the line across and its Y from the line up and down. Only its
        // depth is compared in local terms, where it must be 0.
        var mark = scene.Aim.finalCrosshairPoint!;
        Assert.True(mark.IsActive);
        Assert.Equal((across.Position.X, upDown.Position.Y, 0f), (mark.Position.X, mark.Position.Y, mark.LocalPosition.Z));

        Tap(world, scene.Screen);
        Assert.Single(scene.Scores);
    }

    /// <summary>
    /// Giving up while the first line still moves ends the round with a single score of 0. The
    /// later tap on the screen would lengthen the list if the round were still listening.
    /// </summary>
    [Fact]
    public void GivingUpScoresNothingAndLocksNothing()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(AimingScene.Build);
        world.Step();
        Tap(world, scene.Throw);
        Tap(world, scene.GiveUp);
        Assert.Equal([0f], scene.Scores);
        Assert.False(scene.Aim.finalCrosshairPoint!.IsActive);
        Assert.Equal("Missed!", scene.Score.Text);
        Tap(world, scene.Screen);
        Assert.Equal([0f], scene.Scores);
    }

    /// <summary>
    /// With a margin of 0.1 the line starts at -1 + 0.1 = -0.9. It turns on a frame at or past 0.9,
    /// so the check leaves room for an overshoot as wide as the margin.
    /// </summary>
    [Fact]
    public void TheLineStartsInsideItsMarginAndTurnsWithinIt()
    {
        using var world = new TestWorld();
        var (aim, across, _, _) = Square(world);
        aim.PreProcess(null, null, Vector3.Zero);
        Assert.Equal(0.1f, aim.m_AbsoluteBoundary, 1e-6f);
        Assert.Equal(-0.9f, across.LocalPosition.X, 1e-6f);
        world.RunUntil(() => !aim.m_IsMovingTowardsPositiveDirection, limit: 3);
        Assert.InRange(across.LocalPosition.X, 0.9f, 1);
        world.RunUntil(() => aim.m_IsMovingTowardsPositiveDirection, limit: 3);
        Assert.InRange(across.LocalPosition.X, -1, -0.9f);
    }

    /// <summary>
    /// The rows fit the mean of two axes, each worth 1 at the centre and falling evenly to 0 at
    /// 0.45 away. Offsets of 0.225 on both give (0.5 + 0.5) / 2 = 0.5, and 0.45 on one alone gives
    /// (0 + 1) / 2. The row at -0.9 shows that an axis beyond the range counts as 0, not less.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.45f, 0, 0.5f)]
    [InlineData(-0.9f, 0, 0.5f)]
    [InlineData(0.225f, 0.225f, 0.5f)]
    [InlineData(0.45f, -0.45f, 0)]
    public void TheCrossingIsScoredAgainstTheGlint(float offX, float offY, float score)
    {
        using var world = new TestWorld();
        var (aim, across, upDown, glint) = Square(world);
        List<float> scores = [];
        int locks = 0;
        aim.OnPassingTheAccuracyEvaluation = scores.Add;
        aim.PreProcess(() => locks++, null, Vector3.Zero);
        var spot = glint.Owner.LocalPosition;
        var touch = GlobalTouchController.Instance;
        // The first touch locks the line across. Both lines are then placed by hand, and no frame
        // runs before the second touch, so the score is taken at exactly the given offsets.
        touch.OnTouchDown!(Vector3.Zero);
        // The critical range is 0.5 of the inner 0.9 on each side, so 0.45 away scores nothing on that axis.
        across.LocalPosition = new(spot.X + offX, 0, 0);
        upDown.LocalPosition = new(spot.X + offX, spot.Y + offY, 0);
        touch.OnTouchDown!(Vector3.Zero);
        Assert.Equal(score, Assert.Single(scores), 1e-5f);
        // The callback given to PreProcess fires once a round, not once a touch, and no touch
        // handler is left behind after the score.
        Assert.Equal(1, locks);
        Assert.Null(touch.OnTouchDown);
    }

    [Fact]
    public void TheSwingKeepsItsSpeedInSlowMotion()
    {
        float Swing(bool slow)
        {
            using var world = new TestWorld();
            var (aim, across, _, _) = Square(world);
            world.Step();
            if (slow)
            {
                // The slowdown needs time to settle, so its scale is checked before the swing is
                // measured. Without that, two swings at normal speed could pass as equal.
                TimeController.Instance.DoSlowMotion(false, 0.05f, 0.25f);
                world.Run(0.2f);
                Assert.Equal(0.25f, Time.Scale, 1e-4f);
            }
            aim.PreProcess(null, null, Vector3.Zero);
            world.Step(10);
            return across.LocalPosition.X;
        }
        Assert.Equal(Swing(false), Swing(true), 1e-4f);
    }

    /// <summary>
    /// The time and touch controllers are made here because the tests reach them through Instance.
    /// One frame is run so that everything has started before a round begins.
    /// </summary>
    static (AimingController Aim, SceneObject Across, SceneObject UpDown, ParticleSystem Glint) Square(TestWorld world)
    {
        new SceneObject("Time").Add<TimeController>();
        new SceneObject("Touch").Add<GlobalTouchController>();
        var area = new SceneObject("Area");
        var across = area.AddChild("Across").Animate();
        var upDown = area.AddChild("Up and down").Animate();
        var glint = area.AddChild("Glint").Add(new ParticleSystem());
        var aim = area.Add(new AimingController
        {
            defaultTargetPosition = new SceneObject("Target"),
            horizontalCrosshairAnimator = across,
            verticalCrosshairAnimator = upDown,
            containerOfTarget = area,
            finalCrosshairPoint = area.AddChild("Mark"),
            criticalPointParticle = glint,
            defaultForwardVelocity = 2,
        });
        world.Step();
        return (aim, across.Owner, upDown.Owner, glint);
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        // A frame passes first so that the tap point reflects what the test has just changed, and
        // two more let the queued tap take effect. An element with no tap point fails the test
        // here.
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
