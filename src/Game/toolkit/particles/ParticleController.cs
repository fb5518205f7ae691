namespace com.embervale.ScriptedParticle;

/// <summary>Plays and stops one particle system, and blends its strength between its starting values and a preset.</summary>
public sealed class ParticleController : Component
{
    const float PollSeconds = 0.25f;

    /// <summary>The one on this object, unless set.</summary>
    public ParticleSystem particleSystemReference = null!;

    public PSMainModule? mainModuleReference;
    public PSEmissionModule? emissionModuleReference;
    public PSVelocityOverLifeTimeModule? velocityOverLifeTimeModuleReference;
    public PSSizeOverLifeTimeModule? sizeOverLifeTimeModuleReference;

    ParticleModule[] modules = [];
    bool m_IsStopingParticleWhenNotAlive, m_IsForceStart;

    /// <summary>Takes the system's current values as the default.</summary>
    public void Initilization()
    {
        particleSystemReference ??= Owner.Get<ParticleSystem>();
        ParticleModule?[] slots =
            [mainModuleReference, emissionModuleReference, velocityOverLifeTimeModuleReference, sizeOverLifeTimeModuleReference];
        modules = [.. slots.OfType<ParticleModule>()];
        foreach (var module in modules) module.PreProcess(particleSystemReference);
    }

    /// <summary>Shows the object and plays. A graceful stop that is under way turns into a restart.</summary>
    public void PlayParticle()
    {
        Owner.SetActive(true);
        particleSystemReference ??= Owner.Get<ParticleSystem>();
        if (!particleSystemReference.IsPlaying) particleSystemReference.Play();
        else if (m_IsStopingParticleWhenNotAlive) m_IsForceStart = true;
    }

    /// <summary>Either way the default values come back. A graceful stop waits for the last particle, then hides the object.</summary>
    public void StopParticle(bool t_StopImmidieate = false)
    {
        if (particleSystemReference is not { IsPlaying: true }) return;
        if (t_StopImmidieate)
        {
            particleSystemReference.Stop();
            RestoreToDefault();
        }
        else if (!m_IsStopingParticleWhenNotAlive)
        {
            StartRoutine(ControllerForStopParticle());
        }
    }

    public void RestoreToDefault()
    {
        foreach (var module in modules) module.RestoreToDefault();
    }

    /// <summary>0 is the default and 1 the preset, whatever was set before.</summary>
    public void LerpOnPreset(float t_RateOfChange)
    {
        foreach (var module in modules) module.LerpOnPreset(t_RateOfChange);
    }

    /// <summary>0 is the preset and 1 the default.</summary>
    public void LerpOnDefault(float t_RateOfChange)
    {
        foreach (var module in modules) module.LerpOnDefault(t_RateOfChange);
    }

    protected override void OnCreate() => Initilization();

    // Hiding the object ends the stop's routine, which would leave the emission off for good.
    protected override void OnDisable()
    {
        if (m_IsStopingParticleWhenNotAlive && !Owner.IsActiveInHierarchy) EndGracefulStop();
    }

    IEnumerator<Wait> ControllerForStopParticle()
    {
        (m_IsStopingParticleWhenNotAlive, m_IsForceStart) = (true, false);
        particleSystemReference.EmissionEnabled = false;
        while (particleSystemReference.Count > 0 && !m_IsForceStart) yield return Wait.Seconds(PollSeconds);

        bool restart = m_IsForceStart;
        EndGracefulStop();
        if (restart)
        {
            particleSystemReference.Play();
        }
        else
        {
            particleSystemReference.Stop();
            Owner.SetActive(false);
        }
    }

    void EndGracefulStop()
    {
        m_IsStopingParticleWhenNotAlive = m_IsForceStart = false;
        particleSystemReference.EmissionEnabled = true;
        RestoreToDefault();
    }
}
