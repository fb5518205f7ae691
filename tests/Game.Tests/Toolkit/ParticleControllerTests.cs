/*
 * Checks that a particle effect can be blended between its default and a stronger preset, stopped,
 * and played again unharmed. The constructor wires four module components to one fountain and
 * starts it. AssertStrength reads the blended values and AssertPlaysOn proves that the effect
 * still emits, which matters most after a graceful stop, as that goes on waiting in the
 * background.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class ParticleControllerTests : ToolkitTest
{
    readonly ParticleSystem system;
    readonly ParticleController controller;

    public ParticleControllerTests()
    {
        system = Fountain();
        (system.DriftY, system.AxisMultipliers) = ((1, 2), new(1, 2, 3));
        // Each changed value may triple. The lifetime has a 9 but is switched off, so it must stay
        // put.
        controller = system.Owner.Add(new ParticleController
        {
            mainModuleReference = Place(new PSMainModule { maxChangeOfStartLifeTime = 9, manupulateStartLifeTime = false }),
            emissionModuleReference = Place(new PSEmissionModule { maxChangeOnRateOverTime = 3 }),
            velocityOverLifeTimeModuleReference = Place(new PSVelocityOverLifeTimeModule { maxChangeOfLinearVelocity = 3 }),
            sizeOverLifeTimeModuleReference = Place(new PSSizeOverLifeTimeModule { maxChangeOfSizeOverLifeTime = 3 }),
        });
        controller.PlayParticle();
    }

    /// <summary>
    /// Towards the preset, 0.25 gives 1 + 0.25 × 2 = 1.5; towards the default, 3 - 0.25 × 2 = 2.5.
    /// Rates outside 0 to 1 are held at the ends.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25f, 1.5f)]
    [InlineData(true, 4, 3)]
    [InlineData(true, -1, 1)]
    [InlineData(false, 0.25f, 2.5f)]
    public void ABlendIsAbsoluteAndAStopRestoresTheDefaults(bool toPreset, float rate, float strength)
    {
        // This earlier blend to 2.4 must leave no trace; a blend that built on it would miss the
        // expected strengths.
        controller.LerpOnPreset(0.7f);
        if (toPreset) controller.LerpOnPreset(rate);
        else controller.LerpOnDefault(rate);
        AssertStrength(strength);
        controller.StopParticle(true);
        AssertStrength(1);
    }

    [Fact]
    public void AGracefulStopWaitsForTheLastParticle()
    {
        world.Run(1);
        controller.LerpOnPreset(1);
        controller.StopParticle(false);
        // Particles live up to one second, so the object goes inactive about that long after
        // emission ends.
        Assert.InRange(world.RunUntil(() => !system.Owner.IsActive), 0.95f, 1.3f);
        AssertStrength(1);
        AssertPlaysOn();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGracefulStopThatIsInterruptedLeavesTheEffectPlayable(bool hidden)
    {
        world.Run(1);
        controller.StopParticle(false);
        // Either the object is hidden in the middle of the wait, or it stays visible and is simply
        // played again.
        system.Owner.SetActive(!hidden);
        AssertPlaysOn();
    }

    void AssertPlaysOn()
    {
        controller.PlayParticle();
        // Three seconds outlast the wait of an earlier stop, which would otherwise switch the
        // object off unnoticed. At 20 a second, living one second each, about 20 particles remain.
        world.Run(3);
        Assert.InRange(system.Count, 19, 21);
    }

    void AssertStrength(float factor)
    {
        // The lifetime is compared with a plain 1, since its module is switched off.
        Assert.Equal((1, 20 * factor, new ParticleValue(1, 2) * factor), (system.Lifetime.Max, system.Rate.Max, system.DriftY));
        Assert.Equal((factor, new Vector3(1, 2, 3) * factor), (system.SizeMultiplier, system.AxisMultipliers));
    }
}
