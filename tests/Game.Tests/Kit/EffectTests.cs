using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public class EffectTests
{
    public static TheoryData<string> Names => [.. Effects.ByName.Keys.Order()];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnEffectWaitsToBePlayedStaysNearItsObjectAndEnds(string name)
    {
        using var world = new TestWorld();
        var socket = new SceneObject("Socket").At(0, 1.5f, 0);
        var effect = Effects.ByName[name](socket);
        var parts = socket.FindAllInChildren<ParticleSystem>();
        world.Run(1);
        Assert.DoesNotContain(parts, part => part.Count > 0);

        effect.Play();
        world.Run(0.45f);
        var bounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
        Assert.InRange(bounds.Size.Length(), 0.1f, 9);
        Assert.InRange(Vector3.Distance(bounds.Center, socket.Position), 0, 1.5f);

        if (effect.Loop) effect.Stop();
        world.RunUntil(() => parts.TrueForAll(part => part.Count == 0 && !part.IsPlaying), limit: 4);
    }

    public enum Interruption { None, Frozen, Cut, CutAndPlayedAgain }

    /// <summary>
    /// He hums for a second and a half of his act. A question that stops his animator, or a cut to another act, must not leave the
    /// notes coming for as long as the question waits; an act that plays again hums again.
    /// </summary>
    [Theory]
    [InlineData(Interruption.None)]
    [InlineData(Interruption.Frozen)]
    [InlineData(Interruption.Cut)]
    [InlineData(Interruption.CutAndPlayedAgain)]
    public void AnEffectThatEmitsForAWhileStopsOnTimeWhateverHappensToItsAct(Interruption interruption)
    {
        const float Starts = 0.2f, Hums = 1.5f;
        using var world = new TestWorld();
        var socket = new SceneObject("Mouth").At(0, 1.5f, 0);
        var notes = Effects.MusicNotes(socket);
        var animator = socket.Add(new Animator())
            .Idle(Clip.Pause(6).With(notes.EmitsFor(Hums), Starts))
            .On("next", Clip.Pause(6));
        world.Run(Starts + 0.4f);
        Assert.True(notes.IsPlaying);

        if (interruption == Interruption.Frozen) animator.Speed = 0;
        if (interruption is Interruption.Cut or Interruption.CutAndPlayedAgain) animator.SetTrigger("next");
        world.Run(Hums - 0.7f);
        Assert.True(notes.IsPlaying);
        world.Run(0.5f);
        Assert.False(notes.IsPlaying);

        // Thawed, his act goes on from where it was and the run stays over; an act that starts afresh hums afresh.
        animator.Speed = 1;
        if (interruption == Interruption.CutAndPlayedAgain) animator.Play(Animator.IdleState);
        world.Run(Starts + 0.4f);
        Assert.Equal(interruption == Interruption.CutAndPlayedAgain, notes.IsPlaying);
        world.Run(Hums);
        Assert.False(notes.IsPlaying);
    }
}
