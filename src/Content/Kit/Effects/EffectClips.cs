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

        /// <summary>
        /// Emits for so many seconds of game time. The effect keeps that time itself, so its run ends on time also while the clip is
        /// held, as a figure's clips are while a question waits, or once it was cut short.
        /// </summary>
        public Clip EmitsFor(float seconds)
        {
            var run = effect.Owner.Find<TimedRun>() ?? effect.Owner.Add(new TimedRun());
            var time = Channel.Stepped(effect, nameof(EmitsFor), () => run.At, at => run.Reach(at, seconds));
            return time.Follow(seconds, at => at).Set(TimedRun.Idle);
        }
    }

    /// <summary>
    /// A run of the effect on its object, counted down on game time. The clip tells it how far into the run it is: a time that goes
    /// back is a new run, and so is one after the run was ended.
    /// </summary>
    sealed class TimedRun : Component
    {
        public const float Idle = -1;

        float left;

        /// <summary>How far the clip has come into the run; <see cref="Idle"/> between runs.</summary>
        public float At { get; private set; } = Idle;

        public void Reach(float time, float seconds)
        {
            var effect = Owner.Find<ParticleSystem>()!;
            if (time < 0)
            {
                if (left > 0) effect.Stop();
                (left, At) = (0, Idle);
                return;
            }
            if (At < 0 || time < At)
            {
                left = seconds - time;
                effect.Play();
            }
            At = time;
        }

        protected override void OnUpdate()
        {
            if (left <= 0) return;
            left -= Time.Delta;
            if (left <= 0) Owner.Find<ParticleSystem>()!.Stop();
        }
    }
}
