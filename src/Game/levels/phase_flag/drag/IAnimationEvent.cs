namespace Gigglewick.Game.Levels;

/// <summary>What a prop's clip calls: it puts the second prop in place, on a right or a wrong answer, and starts the oil.</summary>
public sealed class IAnimationEvent : Component
{
    public static readonly Vector3 RightPlace = new(-0.724f, -0.04f, -1.608f), WrongPlace = new(-0.675f, -0.04f, -1.608f);

    public required SceneObject propsTwoObject;
    public required ParticleSystem oilParticle;

    public void Reposistion()
    {
        propsTwoObject.Position = RightPlace;
        oilParticle.Play();
    }

    public void ReposFailed() => propsTwoObject.Position = WrongPlace;

    public void playoilParticle() => oilParticle.Play();

    /// <summary>Kept for the clips that call it; the salt has no effect of its own.</summary>
    public void PlaySaltParticle() { }
}
