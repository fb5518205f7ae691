namespace Gigglewick.Game.Core;

/// <summary>Swings the hub's camera with a sideways drag in the idle view, and eases it back to the centre otherwise.</summary>
public sealed class DragCamBridgeScene : Component
{
    const float ReturnRate = 3;

    public required DragReporter dr;
    public required BridgeSceneManager sceneMan;
    public required SceneObject camTrans, right, left, centre;

    /// <summary>The share of the screen's width that a full swing takes.</summary>
    public float normalizationRatio = 0.25f;

    /// <summary>Read afresh, since the window can be resized.</summary>
    float normalizationWidth => normalizationRatio * Screen.Width;

    protected override void OnStart() => dr.onTap += sceneMan.OnTapDetected;

    protected override void OnUpdate()
    {
        float swing = sceneMan.allowSwipe && dr.currentDrag is { } drag ? drag.travelVec.X / normalizationWidth : 0;
        if (swing == 0) Blend(camTrans, centre, ReturnRate * Time.Delta);
        else Blend(centre, swing > 0 ? right : left, MathF.Abs(swing));
    }

    void Blend(SceneObject from, SceneObject to, float share)
    {
        share = Scalar.Clamp01(share);
        camTrans.Position = Vector3.Lerp(from.Position, to.Position, share);
        camTrans.Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, share);
    }
}
