/*
 * Checks scene effects by stepping a bare TestWorld and reading what they leave on particles,
 * materials and positions. Each test builds the objects it needs by hand, with no level loaded.
 * The light tests read a shared material, because that is where EnvironmentLightController writes
 * its intensity and position.
 */
namespace Gigglewick.Game.Tests;

public class ReceiverEffectTests
{
    [Fact]
    public void TheStoveFireDiesDownBeforeItGoesOut()
    {
        using var world = new TestWorld();
        var (stove, fire) = (Particles(), Blaze());
        var kitchen = new SceneObject("Kitchen");
        var receiver = kitchen.Add(new IAnimationEventForLevel33Prank
        {
            playerToonOverlay = kitchen.Add(new ToonCharacterOverlayController { arrayOfRenderer = [] }),
            particleOnStove = stove,
            particleOfFireWhenStoveOnFire = fire,
            particleOfSmokeWhenStoveOnFire = Blaze(),
            colorOnColorMask = Color.Black,
            textureForColorMask = null!,
            oilPouringParticle = null!,
            waterPouringParticle = null!,
            particleOfFireExtinguisher = null!,
            bustParticleOnFrypan = null!,
            particleOfAerosol = null!,
            cameraTransationForPrank1Success = null!,
            cameraTransationForPrank2Success = null!,
            slowmowScale = null!,
        });

        receiver.DecreaseFireOnStove();
        List<float> rates = [];
        // The condition doubles as a sampler: it notes the fire's rate whenever it is checked and
        // ends the wait once the stove's own particles play.
        world.RunUntil(() =>
        {
            if (fire.particleSystemReference.IsPlaying) rates.Add(fire.particleSystemReference.Rate.Max);
            return stove.IsPlaying;
        });

        // Equality with the sorted copy means the rate never rises. The next check asks for a real
        // decline, to less than a fifth of the first value.
        Assert.Equal(rates.OrderDescending(), rates);
        Assert.True(rates[0] > 5 * rates[^1]);
        Assert.False(fire.particleSystemReference.IsPlaying);

        static ParticleSystem Particles() => new SceneObject("Effect").Add(new ParticleSystem { Rate = 10 });

        static ParticleController Blaze() =>
            Particles().Owner.Add(new ParticleController { emissionModuleReference = new() { maxChangeOnRateOverTime = 10 } });
    }

    [Fact]
    public void ALoopingLightGoesUpAndDownInRealTimeUntilItIsStopped()
    {
        using var world = new TestWorld();
        var wall = new Material();
        var light = new SceneObject("Light").Add(new EnvironmentLightController { listOfManuallyAddedSharedMaterial = [wall] });
        // With game time stopped, the light can move only if it follows real time.
        Time.Scale = 0;

        light.ShowTransationForLightIntensity(t_IsLoop: true, t_Intensity: 4);
        // The light climbs to 4 in one second, so 0.75 seconds gives 3. A second later it has
        // peaked and come down for 0.75 seconds, which gives 4 - 3 = 1.
        Assert.Equal(3, After(0.75f), 0.25f);
        Assert.Equal(1, After(1), 0.25f);

        light.StopTransationOfLightIntensity(t_HardReset: true);
        Assert.Equal(0, After(1));
        Assert.False(light.IsTransationOfLightIntensityPlaying());

        float After(float seconds)
        {
            world.Run(seconds);
            return wall.GetFloat(MaterialProperties.LightIntensity);
        }
    }

    [Fact]
    public void ASwarmReplacesTheOneBefore()
    {
        using var world = new TestWorld();
        var worm = new SceneObject("Worm").SetActive(false);
        var swarm = new SceneObject("Jar").At(1, 2, 3).Add(new WormSwarmController { wormPrefab = worm, wormSwarmSize = 10 });

        for (int round = 0; round < 3; round++)
        {
            swarm.SpawnWormSwarm();
            // The second call comes before the first swarm has been cleared, and the run below
            // leaves time for the old worms to go.
            swarm.SpawnWormSwarm();
            world.Run(1);
            // A swarm has at least 5 worms, so two together would number 10 or more and fall
            // outside the range.
            Assert.InRange(swarm.Owner.Children.Count, 5, 9);
        }
        // The prefab is inactive, so the copies have to be switched on when they are made.
        Assert.All(swarm.Owner.Children, copy => Assert.True(copy.IsActive && copy.Position == swarm.Owner.Position));
    }

    [Fact]
    public void AHolderGivenByNameMovesTheLightOnlyOnceTheLightIsSwitchedOn()
    {
        using var world = new TestWorld();
        var wall = new Material();
        var (lamp, torch) = (new SceneObject("Lamp").At(1, 2, 3), new SceneObject("Torch").At(5, 5, 5));
        var light = new SceneObject("Light").Add(new EnvironmentLightController { listOfManuallyAddedSharedMaterial = [wall] });

        // There is no holder yet, so this reports a problem and leaves the light off. Naming the
        // torch next does not switch it on, and the position stays zero.
        light.EnableDynamicLighting();
        Assert.Equal("No Default LightHolder assigned from the editor", Assert.Single(world.TakeProblems()).Text);
        light.EnableDynamicLighting(torch);
        Assert.Equal(Vector4.Zero, At());

        light.lightHolder = lamp;
        light.EnableDynamicLighting();
        Assert.Equal(new Vector4(1, 2, 3, 0), At());
        light.EnableDynamicLighting(torch);
        Assert.Equal(new Vector4(5, 5, 5, 0), At());

        light.DisableDynamicLighting();
        // The light is off by now, so the torch's move must not reach the material.
        torch.At(0, 0, 0);
        Assert.Equal(new Vector4(5, 5, 5, 0), At());

        Vector4 At()
        {
            // The position is written during a step, so one has to pass before the material is
            // read.
            world.Step();
            return wall.GetVector(MaterialProperties.LightPosition);
        }
    }

    [Theory]
    [InlineData(1, 3, 0.5f)] // Rests on the targets' middle, moved by the offset.
    [InlineData(0.5f, 3, 0.5f)]
    [InlineData(0, 0.2f, 0.5f)] // Never nears them, and drifts by the offset.
    public void AFollowerIsDrawnToTheMiddleOfItsTargetsOnTheAxesThatAreFree(float velocity, float x, float y)
    {
        using var world = new TestWorld();
        var targets = new List<SceneObject> { new SceneObject("Left").At(2, 0, 0), new SceneObject("Right").At(4, 2, 0) };
        var follower = new SceneObject("Marker").Add(new ObjectFollowerWithConstraint
        {
            targetReferences = targets,
            targetOffSet = new(0.1f, 0.5f, 0),
            forwardVelocity = velocity,
            constraint = new(y: true),
        });

        // The targets' middle is (3, 1, 0). With y constrained, its 1 is ignored and y is just the
        // offset, 0.5.
        follower.Follow(t_IsStayInCameraFocus: false, t_ResetToInitialPosition: false);
        world.Step(velocity == 0 ? 2 : 600);
        // A step moves x by velocity times the gap, plus the offset, so it rests where the two
        // cancel, 0.1 / velocity past the middle: 3.1 at velocity 1 and 3.2 at 0.5. At velocity 0,
        // two steps add 0.1 each, giving 0.2.
        if (velocity > 0) x += 0.1f / velocity;
        Near.Equal(new(x, y, 0), follower.Owner.Position);

        follower.Unfollow();
        targets[0].At(-10, 0, 0);
        world.Step();
        Near.Equal(new(x, y, 0), follower.Owner.Position);
    }
}
