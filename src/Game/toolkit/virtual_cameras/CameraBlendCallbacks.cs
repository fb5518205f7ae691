namespace Gigglewick.Game.Toolkit;

/// <summary>Reports the start and the end of each blend of the brain on its object, with the camera that is blended to.</summary>
public sealed class CameraBlendCallbacks : Component
{
    CameraBrain brain = null!;
    bool wasBlendingLastFrame;

    public event Action<VirtualCamera>? OnCameraBlendStarted, OnCameraBlendFinished;

    protected override void OnCreate() => brain = Owner.Get<CameraBrain>();

    protected override void OnUpdate()
    {
        if (brain.IsBlending == wasBlendingLastFrame) return;
        wasBlendingLastFrame = brain.IsBlending;
        if (brain.LiveCamera is { } live) (wasBlendingLastFrame ? OnCameraBlendStarted : OnCameraBlendFinished)?.Invoke(live);
    }
}
