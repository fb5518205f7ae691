namespace Gigglewick.Game.Levels;

/// <summary>What the clips of the bag's last prank set off as they play.</summary>
public sealed class Level29ExtraAnimEvent : Component
{
    public required Animator colorBottleAnim;
    public List<ParticleSystem> particleList = [];

    public void PlayParticle(int i) => particleList[i].Play();

    public void PlayColorBottle() => colorBottleAnim.Enabled = true;
}
