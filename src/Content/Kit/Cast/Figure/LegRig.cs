/*
 * Builds one leg with its shoe and poses it from a Joints.Leg and the place of the hips. TwoBones
 * bends thigh and shin to reach the ankle, while the shoe is turned on its own. Show skips a pose
 * equal to the last one, so Forget must be called if something else has moved the parts.
 */
namespace Gigglewick.Content.Kit;

sealed class LegRig
{
    const float HipSpread = 0.115f, ToeLength = 0.2f;

    readonly float side;
    readonly TwoBones bones;
    readonly SceneObject foot;
    (Vector3 Hips, Vector3 Ankle, float Toes, float Splay) shown;

    public LegRig(SceneObject body, Tailor tailor, float side)
    {
        this.side = side;
        bones = new(body, "leg", Skeleton.ThighLength, Skeleton.ShinLength);
        foot = body.AddChild("Shoe");
        Socket = foot.AddChild(side > 0 ? "Right foot" : "Left foot", new(0, -Skeleton.AnkleHeight, 0.06f));
        tailor.Trousers(bones.Upper, BodyMeshes.Thigh, BodyZones.Legs);
        tailor.Trousers(bones.Lower, BodyMeshes.Shin, BodyZones.Legs);
        tailor.Skin(foot, BodyMeshes.Shoe, tailor.Appearance.Shoes, BodyZones.Feet);
        tailor.Skin(foot, BodyMeshes.Sole, Palette.White, BodyZones.Feet);
    }

    public SceneObject Socket { get; }

    /// <summary>The thigh, the shin and the shoe, from the hip down.</summary>
    public (SceneObject Upper, SceneObject Lower, SceneObject End) Bones => (bones.Upper, bones.Lower, foot);

    /// <summary>Lays the leg out at the next call, however it was left.</summary>
    public void Forget() => shown = default;

    public void Show(in Joints.Leg leg, Vector3 hips)
    {
        if (shown == (hips, leg.Ankle, leg.Toes, leg.Splay)) return;
        shown = (hips, leg.Ankle, leg.Toes, leg.Splay);

        // Toes that point down push the heel up instead of going through the floor.
        float lowest = Skeleton.AnkleHeight + ToeLength * 0.7f * float.SinPi(Math.Clamp(leg.Toes, 0, 60) / 180);
        // Toes at 30 degrees lift the ankle by at least 0.07; toes that point up add nothing.
        var ankle = new Vector3(leg.Ankle.X * side, MathF.Max(leg.Ankle.Y, lowest), leg.Ankle.Z);
        var hip = hips + new Vector3(HipSpread * side, 0, 0);
        // For a leg that hangs straight down the cross product points forwards, so the knee bends
        // that way. A splay of 50 turns it 45 degrees outwards.
        var knee = Vector3.Cross(ankle - hip, Vector3.Right).Normalized + new Vector3(side * leg.Splay / 50, 0, 0);
        foot.LocalPosition = bones.Solve(hip, ankle, knee);
        foot.LocalRotation = Quaternion.Euler(leg.Toes, leg.Splay * side, 0);
    }
}
