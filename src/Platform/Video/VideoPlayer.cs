namespace Gigglewick.Platform;

/// <summary>Plays a <see cref="VideoClip"/> once on its screen, in real time, and holds its last picture when it ends.</summary>
public sealed class VideoPlayer : Component
{
    VideoClip? shown;
    Action<float>? show;

    /// <summary>Where the clip is drawn. Without one, the player plays unseen.</summary>
    public UIComponent? Screen { get; set; }

    public VideoClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public void Play()
    {
        if (Clip is null) return;
        if (shown != Clip || show is null)
        {
            shown = Clip;
            show = Screen is null ? null : Clip.Stage(Screen);
        }
        (Time, IsPlaying) = (0, true);
        show?.Invoke(0);
    }

    /// <summary>Back to the start, where it rests.</summary>
    public void Stop() => (Time, IsPlaying) = (0, false);

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is null) return;
        Time = MathF.Min(Time + Engine.Time.RealDelta, Clip.Length);
        show?.Invoke(Time);
        if (Time >= Clip.Length) IsPlaying = false;
    }
}
