/*
 * Draws comic signs round a character or object as flat pictures on particles. A public method
 * fills in a system, or takes one from Floating or Mark, and hands it to AddParticles under the
 * method's own name. Hearts and MusicNotes share Floating, and Question and Exclamation share Mark
 * and end with Once. ByName finds the public methods by reflection and binds each to a delegate
 * taking a SceneObject and a nullable Color, so a new public method that returns a ParticleSystem
 * must keep those two parameters or building the dictionary throws.
 */
namespace Gigglewick.Content.Kit;

// Put these just above a head. They rise however it is turned.
public static partial class Effects
{
    /// <summary>Until stopped.</summary>
    public static ParticleSystem SleepZs(SceneObject above, Color? color = null) =>
        above.AddParticles(nameof(SleepZs), new(material: Sticker(EffectPictures.Z))
        {
            Rate = 1.4f,
            DriftX = 0.22f,
            DriftY = 0.33f,
            Lifetime = 2.3f,
            Roll = (-12, 12),
            Size = 0.34f,
            SizeOverLife = Curve.Linear((0, 0), (0.06f, 0.45f), (0.88f, 1), (1, 0)),
            Color = color ?? Color.White,
        });

    /// <summary>Until stopped.</summary>
    public static ParticleSystem Hearts(SceneObject above, Color? color = null) =>
        above.AddParticles(nameof(Hearts), Floating(EffectPictures.Heart, color ?? Palette.Pink.Lighter(0.1f))).Aimed(Vector3.Up);

    /// <summary>Until stopped.</summary>
    public static ParticleSystem MusicNotes(SceneObject above, Color? color = null) => above
        .AddParticles(nameof(MusicNotes), Floating(EffectPictures.Note, Color.White))
        .Each(notes => notes.Tints = Festive(color)).Aimed(Vector3.Up);

    /// <summary>Stars that circle a head. Until stopped.</summary>
    public static ParticleSystem Dizzy(SceneObject above, Color? color = null) => above
        .AddParticles(nameof(Dizzy), new(material: Sticker(EffectPictures.Star))
        {
            Rate = 3,
            Shape = EmitterShape.Ring(0.4f),
            Space = ParticleSpace.Local,
            Orbit = 235,
            Lifetime = 1.7f,
            Size = 0.22f,
            SizeOverLife = PopIn,
            Spin = 140,
            Color = color ?? Palette.Yellow,
        })
        .Aimed(new(0.15f, 1, 0.1f));

    /// <summary>The glint of something clean, precious or frozen. Until stopped.</summary>
    public static ParticleSystem Sparkles(SceneObject around, Color? color = null) =>
        around.AddParticles(nameof(Sparkles), new(material: Sticker(EffectPictures.Sparkle))
        {
            Rate = 14,
            Shape = EmitterShape.Sphere(0.42f),
            Speed = 0.1f,
            Lifetime = (0.5f, 0.8f),
            Size = (0.22f, 0.36f),
            SizeOverLife = Twinkle,
            Color = color ?? Palette.Yellow.Lighter(0.4f),
        });

    /// <summary>Once.</summary>
    public static ParticleSystem Question(SceneObject above, Color? color = null) =>
        above.AddParticles(nameof(Question), Mark(EffectPictures.QuestionMark, color ?? Palette.Yellow)).Once();

    /// <summary>Once.</summary>
    public static ParticleSystem Exclamation(SceneObject above, Color? color = null) =>
        above.AddParticles(nameof(Exclamation), Mark(EffectPictures.ExclamationMark, color ?? Palette.Red)).Once();

    /// <summary>
    /// At 3.5 a second and 1.4 to 1.7 s of life, about five or six pictures are in view at once.
    /// Drag wears down the starting speed while DriftY keeps them climbing. The ring follows the
    /// emitter's direction, which is why both callers add Aimed(Vector3.Up).
    /// </summary>
    static ParticleSystem Floating(Texture picture, Color color) => new(material: Sticker(picture))
    {
        Rate = 3.5f,
        Shape = EmitterShape.Ring(0.12f),
        Speed = 0.45f,
        Drag = 1.5f,
        DriftY = (0.4f, 0.55f),
        Sway = 0.04f,
        Lifetime = (1.4f, 1.7f),
        Size = (0.22f, 0.32f),
        SizeOverLife = PopIn,
        Roll = (-18, 18),
        Color = color,
    };

    /// <summary>
    /// A single picture that hops up and then hangs. The curve cuts the 2.4 drift to nothing at
    /// 0.16 of the life, or 0.16 * 1.4 = 0.22 s, so it climbs roughly 0.27 m. Spin carries the tilt
    /// from -12 to about +8 degrees by the end.
    /// </summary>
    static ParticleSystem Mark(Texture picture, Color color) => new(material: Sticker(picture))
    {
        Bursts = [new(1)],
        DriftY = new(2.4f, 2.4f, Curve.Smooth((0, 1), (0.16f, 0))),
        Lifetime = 1.4f,
        Size = 0.5f,
        SizeOverLife = PopIn,
        Roll = -12,
        Spin = 14,
        Color = color,
    };
}
