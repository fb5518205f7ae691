/*
 * Forwards calls from animation clips to the listed particle systems, the skin controller and the
 * current PlayerControllerLevelOne, and keeps no progress of its own.
 */
namespace Gigglewick.Game.Levels;

/// <summary>What the clips of the first level's variant call.</summary>
public sealed class AnimationEventOneExtra : Component
{
    public required SkinMatController skinMat;
    public List<ParticleSystem> particleSystemList = [];

    /// <summary>
    /// The clip supplies the index, so reordering the list changes what plays; an index outside it
    /// throws.
    /// </summary>
    public void PlayParticle(int i) => particleSystemList[i].Play();

    public void StopParticle(int i) => particleSystemList[i].Stop();

    public void ChangePlayerMAT() => skinMat.SetMat(0);

    public void SetupAnimation() => PlayerControllerLevelOne.Instance.RotatePlayer();

    public void SetUpPosition() => PlayerControllerLevelOne.Instance.MovePosition();
}
