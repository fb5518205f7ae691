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
        world.RunUntil(() =>
        {
            if (fire.particleSystemReference.IsPlaying) rates.Add(fire.particleSystemReference.Rate.Max);
            return stove.IsPlaying;
        });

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
        Time.Scale = 0;

        light.ShowTransationForLightIntensity(t_IsLoop: true, t_Intensity: 4);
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
            swarm.SpawnWormSwarm();
            world.Run(1);
            Assert.InRange(swarm.Owner.Children.Count, 5, 9);
        }
        Assert.All(swarm.Owner.Children, copy => Assert.True(copy.IsActive && copy.Position == swarm.Owner.Position));
    }
}
