using Gigglewick.Platform;

namespace Gigglewick.Game.Modules;

/// <summary>Plays the video of its object once, from its first frame, and fires a scene event when it has ended.</summary>
public sealed class VideoPlayerController : Component
{
    const float Lead = 2.5f;

    public Action? OnVideoEnd;
    public VideoPlayer? m_VideoPlayerReference;

    protected override void OnStart()
    {
        m_VideoPlayerReference = Owner.Find<VideoPlayer>();
        StartRoutine(Watch());
    }

    IEnumerator<Wait> Watch()
    {
        m_VideoPlayerReference?.Play();
        yield return Wait.Seconds(Lead);
        while (m_VideoPlayerReference is { IsPlaying: true }) yield return Wait.EndOfFrame;
        OnVideoEnd?.Invoke();
    }
}
