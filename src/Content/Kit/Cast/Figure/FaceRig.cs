/*
 * Builds the face on the head's ball and reshapes it from a set of Features, an eye shape and a
 * mouth shape. The constructor makes the parts through the Tailor; Show then recolours the skin,
 * swaps the mouth's meshes and lets the two Side objects move their eye, brow, cheek and tear.
 * Features are placed by angles from the middle of the face, and a factor of -1 or 1 mirrors them.
 * Show remembers what it last drew and returns early when nothing has changed, so anything new
 * that affects the face must take part in that comparison.
 */
namespace Gigglewick.Content.Kit;

/// <summary>
/// The head and its features. Parts are hidden by scaling them to nothing, so that a change of look finds them all.
/// </summary>
sealed class FaceRig
{
    /// <summary>
    /// Degrees from the middle of the face, as Place takes them: positive is down, so the eyes sit
    /// 8 degrees above it and the mouth 26 below.
    /// </summary>
    const float EyeSpread = 20.5f, EyeLine = -8, BrowLine = -31, MouthLine = 26;

    /// <summary>Lids that hang lower than this would hide the pupils, and are drawn as shut eyes.</summary>
    const float BlinkDepth = 0.6f;

    static readonly Color Pen = Color.Hex(0x35202B), Throat = Color.Hex(0x6A1B30), TonguePink = Color.Hex(0xF2708A);
    static readonly Color Rage = Color.Hex(0xF2503F), Sickness = Color.Hex(0x9CCB5A), Blush = Color.Hex(0xF5766F);

    readonly Color flesh;
    readonly MeshRenderer skull, ears, nose, inside, teeth, tongue;
    readonly Side left, right;
    readonly SceneObject mouth;
    /// <summary>
    /// What was drawn last. The shapes are null until the first Show, which equals no pair, so that
    /// call gets past the early return.
    /// </summary>
    Features shown;
    (EyeShape, MouthShape)? shapes;

    public FaceRig(SceneObject head, Tailor tailor)
    {
        flesh = tailor.Appearance.Flesh;
        skull = tailor.Flesh(head, HeadMeshes.Skull, BodyZones.Face);
        ears = tailor.Flesh(head, HeadMeshes.Ears, BodyZones.Face);
        nose = tailor.Flesh(head, HeadMeshes.Nose, BodyZones.Face);
        nose.Outline = 0.5f;
        tailor.Skin(head, HeadMeshes.Hair(tailor.Appearance.Hairstyle), tailor.Appearance.Hair, BodyZones.Hair, SkinRegion.Hair);
        (left, right) = (new(head, tailor, -1), new(head, tailor, 1));
        mouth = Place(head.AddChild("Lips"), 0, MouthLine);
        // The brow is only a mesh to start with; Show puts the mouth's own in its place.
        inside = tailor.Detail(mouth, HeadMeshes.Brow, Throat);
        teeth = tailor.Detail(mouth, HeadMeshes.Brow, Palette.White);
        tongue = tailor.Detail(mouth, HeadMeshes.Brow, TonguePink);
    }

    /// <param name="time">Turns dizzy eyes and makes tears run.</param>
    public void Show(Features face, EyeShape eyes, MouthShape lips, float time)
    {
        // Paint would not stand out against a scarlet face.
        if (face.Flush > 0) face.Flush *= 1 - 0.8f * Scalar.Clamp01(skull.SharedMaterial.GetFloat(MaterialProperties.MaskStrength));
        // Spirals and tears depend on the time, so they are redrawn even if the features stay the
        // same. The flush has been toned down by now (1 becomes 0.2 under a full mask), so a
        // change of mask on a flushed face also counts as a difference.
        bool movesByItself = eyes == EyeShape.Spiral || face.Tears > 0;
        if (!movesByItself && shapes == (eyes, lips) && face.Matches(shown)) return;
        (shown, shapes) = (face, (eyes, lips));

        // Sickness goes over rage: with both at 1 the face is plain green.
        var complexion = Color.Lerp(Color.Lerp(flesh, Rage, face.Flush), Sickness, face.Nausea);
        skull.Tint = ears.Tint = complexion;
        nose.Tint = Color.Lerp(complexion, Blush, 0.3f);
        skull.ShowThrough = ears.ShowThrough = nose.ShowThrough = Colouring(face);
        left.Show(face, eyes, complexion, time);
        right.Show(face, eyes, complexion, time);

        var meshes = MouthMeshes.Of(lips);
        inside.Mesh = meshes.Inside;
        Wear(teeth, meshes.Teeth);
        Wear(tongue, meshes.Tongue);
        // Mouth is a change from normal size, so -0.4 gives 0.6. The floor of 0.1 keeps the mouth
        // from vanishing or turning inside out.
        var size = Vector2.Max(Vector2.One + face.Mouth, new(0.1f));

        // Its curve must grow with the square of its size to keep lying on the ball.
        float least = MathF.Min(size.X, size.Y);
        // At a distance r from its middle the ball falls away by about r² / (2 * Radius), hence
        // the square. A size of 1.5 by 0.8 gives a depth of 0.64; below about 0.67 the floor of
        // 0.45 takes over.
        mouth.LocalScale = new(size, MathF.Max(least * least, 0.45f));
    }

    /// <summary>How far rage or sickness shows through a skin from the shop.</summary>
    static float Colouring(in Features face) => MathF.Max(face.Flush, face.Nausea);

    /// <summary>
    /// A mouth without this layer switches it off but leaves its old mesh in place, so the renderer
    /// is never given null.
    /// </summary>
    static void Wear(MeshRenderer layer, Mesh? mesh) => (layer.Enabled, layer.Mesh) = (mesh is not null, mesh ?? layer.Mesh);

    /// <summary>
    /// Turns the feature and then pushes it out along its own +z, so 90 to the right ends at x =
    /// 0.27. A negative lift sinks it into the head.
    /// </summary>
    static SceneObject Place(SceneObject feature, float right, float down, float roll = 0, float lift = 0)
    {
        feature.LocalRotation = Quaternion.Euler(down, right, roll);
        return feature.At(feature.LocalRotation * new Vector3(0, 0, HeadMeshes.Radius + lift));
    }

    static Vector3 Size(bool shown, float size = 1) => new(shown ? size : 0);

    /// <summary>An eye with its brow, cheek and tears.</summary>
    sealed class Side
    {
        readonly float side;
        readonly SceneObject eye, gaze, pupil, spiral, brow, tear;
        readonly MeshRenderer lid, stroke, cheek, jowl;

        public Side(SceneObject head, Tailor tailor, float side)
        {
            this.side = side;
            // Placed first for its position, then turned less than the surface is, 14.35 degrees
            // outwards instead of 20.5, so that the eyes face more to the front.
            eye = Place(head.AddChild("Eye"), side * EyeSpread, EyeLine, lift: -0.01f).Turned(EyeLine / 2, side * EyeSpread * 0.7f);
            gaze = eye.AddChild("Gaze");
            // Hangs from the gaze at 0.072 from the eye's centre, so turning the gaze slides the
            // pupil over the eyeball.
            pupil = gaze.AddChild("Pupil", new(0, 0, HeadMeshes.EyeRadius - 0.008f));
            tailor.Detail(eye, HeadMeshes.Eyeball, Color.White, outline: 0.5f);
            tailor.Detail(pupil, HeadMeshes.Pupil, Pen);
            tailor.Detail(pupil, HeadMeshes.Glint, Color.White);
            tailor.Detail(spiral = eye.AddChild("Spiral"), HeadMeshes.Spiral, Pen);
            tailor.Detail(brow = head.AddChild("Brow"), HeadMeshes.Brow, tailor.Appearance.Hair.Darker(0.4f));
            tailor.Detail(tear = Place(head.AddChild("Tear"), side * 29, -2), HeadMeshes.Tear, Palette.Water.Lighter(0.2f));
            stroke = tailor.Detail(Place(head.AddChild("Lashes"), side * EyeSpread, EyeLine), HeadMeshes.ShutEye, Pen);
            lid = tailor.Flesh(eye.AddChild("Lid"), HeadMeshes.Lid, BodyZones.Face);
            jowl = tailor.Flesh(Place(head.AddChild("Jowl"), side * 36, 20, lift: -0.05f), HeadMeshes.Jowl, BodyZones.Face);
            cheek = tailor.Skin(head.AddChild("Cheek"), HeadMeshes.Cheek, Blush, BodyZones.Face);
            (lid.Outline, lid.CastsShadow, cheek.Outline, cheek.CastsShadow, jowl.Outline) = (0.6f, false, 0, false, 0.5f);
        }

        public void Show(in Features face, EyeShape shape, Color complexion, float time)
        {
            ShowEye(face, shape, time);
            // Lifts one brow and lowers the other: a skew of 5 puts the right one at -36 degrees
            // and the left one at -26.
            float skew = face.BrowSkew * side;
            Place(brow, side * EyeSpread, BrowLine - face.BrowLift - skew, side * (face.BrowSlant - 6 - skew * 2), lift: 0.008f);
            tear.LocalScale = new Vector3(1 + 0.15f * MathF.Sin(time * 22 + side), 1, 1) * Scalar.Clamp01(face.Tears);

            float puff = Scalar.InverseLerp(0.35f, 1, face.Cheeks);
            // The jowl's centre lies 0.05 deep and its radius runs from 0.05 to 0.1, so it swells
            // out of the skin without a jump. Cheeks at 0.675 give a puff of 0.5 and a bulge of
            // 0.025.
            jowl.Owner.LocalScale = Size(puff > 0, 0.5f + puff / 2);
            // The blush rides outwards with the jowl, or the swelling would swallow it.
            Place(cheek.Owner, side * 38, 17, lift: puff * 0.046f - 0.002f).LocalScale = new(1 + MathF.Min(face.Cheeks, 0.3f));
            (jowl.Tint, lid.Tint, cheek.Tint) = (complexion, complexion.Darker(0.05f), Color.Lerp(complexion, Blush, 0.55f));
            jowl.ShowThrough = lid.ShowThrough = Colouring(face);
        }

        void ShowEye(in Features face, EyeShape shape, float time)
        {
            // Only eyes that show an eyeball can droop shut; smiling and squeezed ones keep their
            // stroke.
            if (shape is EyeShape.Open or EyeShape.Spiral && face.Lids > BlinkDepth) shape = EyeShape.Shut;
            bool isOpen = shape is EyeShape.Open or EyeShape.Spiral;
            // The lid is a child of the eye, so a shut eye hides it too.
            eye.LocalScale = new Vector3(0.8f, 0.95f, 0.5f) * Size(isOpen, 1 + face.Eyes);
            // The 12 degrees inwards take back most of the eye's outward turn. Looking down stops
            // at 17.
            gaze.LocalRotation = Quaternion.Euler(MathF.Min(face.Gaze.Y * 0.8f, 17), face.Gaze.X - side * 12, 0);
            // Depth stays at 1 while the pupil grows, so a wide one does not bulge.
            pupil.LocalScale = Size(shape == EyeShape.Open, 1 + face.Pupils).WithZ(shape == EyeShape.Open ? 1 : 0);
            spiral.LocalScale = Size(shape == EyeShape.Spiral);
            if (shape == EyeShape.Spiral) spiral.Turned(z: time * 500 * side);

            float droop = Scalar.Clamp01(face.Lids);
            lid.Owner.LocalScale = Size(droop > 0.08f);
            // Rolls the half dome down over the eye. At a droop of 0.6 it has reached 18 degrees;
            // beyond that an open eye is drawn shut.
            lid.Owner.LocalRotation = Quaternion.Euler(0, 0, side * face.LidSlant) * Quaternion.Euler(float.Lerp(-75, 80, droop), 0,
                0);

            stroke.Enabled = !isOpen;
            stroke.Mesh = shape switch
            {
                EyeShape.Smiling => HeadMeshes.SmilingEye,
                EyeShape.Squeezed => HeadMeshes.SqueezedEye,
                _ => HeadMeshes.ShutEye,
            };
            // The squeezed stroke points towards the nose on the right. Its upper and lower halves
            // match, so half a turn mirrors it for the left.
            stroke.Owner.Turned(EyeLine, side * EyeSpread, shape == EyeShape.Squeezed && side < 0 ? 180 : 0);
        }
    }
}
