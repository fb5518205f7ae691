namespace Gigglewick.Game.Toolkit;

/// <summary>Switches between virtual cameras by their index.</summary>
public sealed class CameraHandler : Component
{
    const int Raised = 999;
    const int Lowered = 10;

    public VirtualCamera[] cams = [];
    public int currentCam;

    /// <summary>Touches only these two. If they are the same, it ends up lowered.</summary>
    public void Switch(int from, int to)
    {
        cams[to].Priority = Raised;
        currentCam = to;
        cams[from].Priority = Lowered;
    }

    public void Set(int id)
    {
        for (int i = 0; i < cams.Length; i++) cams[i].Priority = i == id ? Raised : Lowered;
        currentCam = id;
    }

    public void RemoveTarget() => cams[currentCam].LookAt = null;
}
