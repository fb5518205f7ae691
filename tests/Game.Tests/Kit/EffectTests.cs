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
}
