namespace Gigglewick.Content.Kit;

/// <summary>Keys for effects that run until stopped. Unlike events they also hold after a seek, which suits a timeline.</summary>
public static class EffectClips
{
    extension(ParticleSystem effect)
    {
        public Clip<bool> Emits(bool emits = true) => Channel.Stepped(effect, nameof(Emits), () => effect.IsPlaying, on =>
        {
            if (on == effect.IsPlaying) return;
            if (on) effect.Play();
            else effect.Stop();
        }).Set(emits);

        public Clip EmitsFor(float seconds) => effect.Emits().Hold(seconds).Set(false);
    }
}
