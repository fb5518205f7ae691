using com.embervale.ScriptedParticle;
using Gigglewick.Content.Kit;
using Gigglewick.Content.Levels;
using Gigglewick.Game.Toolkit;
using ZELT;

namespace Gigglewick.Playtest;

/// <summary>How each part of the kit is shown. Whatever is added to one of the kit's listings appears here by itself.</summary>
public static class KitSheets
{
    /// <summary>Two strips of this many frames fill a row.</summary>
    const int StripLength = 5;

    const float UsualWindowHeight = 960;

    static readonly SKSizeI StripFrame = new(150, 180), FigureFrame = new(250, 380);
    static readonly SKSizeI SquareFrame = new(250, 250), SetFrame = new(254, 452);

    /// <summary>A card is as big in it as in the game's usual window.</summary>
    static readonly SKSizeI CardFrame = new(166, 180);

    public static IEnumerable<KitGroup> Groups =>
    [
        new("cast", FigureFrame, Figures()),
        new("expressions", SquareFrame, Enum.GetValues<Expression>().Select(Face)),
        new("looks", FigureFrame, Looks.All.Select(entry => Wearing(entry.Name, entry.Look))),
        new("acts", StripFrame, ActDemo.All.Select(Acted)),
        new("sets", SetFrame, Sets.All.SelectMany(set => set.Variants.Select((_, variant) => Dressed(set, variant)))),
        new("furniture", CardFrame, Furniture.All.Select(piece => Furnished(piece.Name, piece.Build))),
        new("props", CardFrame, Props.ByName.Keys.Order().Select(BesideTheVictim)),
        new("cards", CardFrame, Props.ByName.Keys.Order().Select(OnCard)),
        new("motions", StripFrame, PropMotionDemo.All.Select(Moved)),
        new("effects", StripFrame, Effects.ByName.Keys.Order().Select(Played)),
        new("beads", StripFrame, [Glued(), Painted(), Flared()]),
        new("lines", StripFrame, [Strung(), Trailed()]),
    ];

    static IEnumerable<Exhibit> Figures() =>
        from property in typeof(Appearance).GetProperties()
        where property.GetMethod!.IsStatic
        select Exhibit.Still(property.Name, () =>
        {
            Studio(middle: 0.95f, height: 2.2f);
            Cast.Extra(null, (Appearance)property.GetValue(null)!);
        });

    static Exhibit Face(Expression mood) => Exhibit.Still(mood.ToString(), () =>
    {
        Studio(middle: 1.5f, height: 0.95f);
        Cast.Victim(parent: null).Feeling(mood);
    });

    /// <summary>A moment after he puts it on, so that its drips, smoke or puddle show.</summary>
    static Exhibit Wearing(string name, Look look) => new(name, () =>
    {
        Studio(middle: 0.95f, height: 2.2f);
        var skin = Cast.Victim(parent: null, look).Skin;
        Director().Idle(Clip.Call(() => skin.SetMat(1)));
        return [1.6f];
    });

    static Exhibit Acted(ActDemo demo) => new(demo.Name, () =>
    {
        Studio(middle: 1.1f, height: 3);
        return Strip(demo.Stage(null).Animator.CurrentStateLength);
    });

    static Exhibit Dressed(SetEntry set, int variant) => Exhibit.Still($"{set.Name} {variant}", () =>
    {
        var stage = Stage.WithRig();
        set.Build(stage, variant);
        Cast.Victim(stage).StandAt(new Vector3(-0.8f, 0, Scenery.Lane));
        stage.OpenOn(stage.Medium(Bounds.Around(Vector3.Up, new(3, 2, 1)), yaw: variant * -12));
    });

    static Exhibit Furnished(string name, Func<SceneObject, Subject> build) => Exhibit.Still(name, () =>
    {
        var stage = Stage.WithRig();
        stage.OpenOn(stage.Close(build(stage.Set), yaw: 20));
        // With no question or cards to keep clear of, the piece can fill the frame.
        stage.Camera.FieldOfView *= 0.65f;
    });

    /// <summary>All at one scale, with the victim's legs as a measure.</summary>
    static Exhibit BesideTheVictim(string prop) => Exhibit.Still(prop, () =>
    {
        var size = Props.ByName[prop](null).Bounds.Size;
        Studio(middle: 0.42f, height: 1.25f);
        Cast.Victim(parent: null).StandAt(new Vector3(0.3f + size.X / 2, 0, 0.4f));
    });

    static Exhibit OnCard(string prop) => Exhibit.Still(prop, () =>
    {
        Studio(middle: 5, height: 1);
        var card = Canvas.Create("Card").Card(out var picture);
        card.Owner.Scaled(UsualWindowHeight / Screen.Height);
        picture.Inset(32).Sprite = Sprite.Named(prop);
    });

    static Exhibit Moved(PropMotionDemo demo) => new(demo.Name, () =>
    {
        Studio(middle: 0.5f, height: 1.4f);
        var clip = demo.Staging(Props.PaintBottle(null));
        Director().Idle(clip);
        return Strip(clip.Length);
    });

    static Exhibit Played(string name) => new(name, () =>
    {
        Studio(middle: 1.1f, height: 2.8f);
        var source = new SceneObject("Source").At(-0.3f, 1.1f, 0).Turned(y: 100);
        return Strip(Effects.ByName[name](source).Playing().Loop ? 2 : 0.8f);
    });

    /// <summary>A bead that squeezes itself out round a rounded rectangle, the path of a bead with no points.</summary>
    static Exhibit Glued() => new("glue bead", () =>
    {
        const float Seconds = 2;
        Studio(middle: 1, height: 1.3f);
        var bead = new SceneObject("Glue").At(0, 1, 0).Add(new GlueVisual
        {
            glueMAT = new(Goo.GlueColor),
            radius = 0.06f,
            width = 0.8f,
            height = 0.6f,
            curvatureRadius = 0.2f,
        });
        bead.generatepoints();
        bead.gluespeed = bead.points.Zip(bead.points.Skip(1), Vector3.Distance).Sum() / Seconds;
        bead.glueprocess();
        return Strip(Seconds * 1.2f);
    });

    /// <summary>Paint along points of its own, wiped away a piece at a time once it is complete.</summary>
    static Exhibit Painted() => new("paint bead, wiped", () =>
    {
        const float Painting = 0.8f;
        Studio(middle: 1, height: 1.3f);
        var holder = new SceneObject("Paint").At(0, 1, 0);
        var path = Goo.Squiggle(0.8f, 0.5f, waves: 1).Where((_, i) => i % 2 == 0).ToList();
        foreach (var point in path) holder.AddChild("Point", point.WithY(point.Z).WithZ(0));
        var paint = holder.Add(new PaintVisual { glueMAT = new(Palette.Pink), radius = 0.08f, gluespeed = 2 });
        paint.glueprocess();
        Centralizer.Add_DelayedMonoAct(paint, paint.StartDisabling, Painting, useRealTime: false);
        return Strip(Painting + (2 * path.Count - 1) * 0.2f);
    });

    /// <summary>A fire blended from its own strength up to its preset and back.</summary>
    static Exhibit Flared() => new("fire, blended up and down", () =>
    {
        const float Rising = 1.5f, Seconds = 2 * Rising;
        Studio(middle: 1.1f, height: 2.8f);
        var source = new SceneObject("Source").At(0, 0.6f, 0);
        var fire = Effects.Fire(source).Scaled(0.8f).Playing().Flaring(2.5f);
        Centralizer.Add_Update(fire, () =>
        {
            if (Time.Now < Rising) fire.LerpOnPreset(Time.Now / Rising);
            else fire.LerpOnDefault((Time.Now - Rising) / Rising);
        }, timeGap: 0, initialGap: 0);
        return Strip(Seconds);
    });

    /// <summary>A line that sags between two posts, through points of the posts' own.</summary>
    static Exhibit Strung() => Exhibit.Still("Line", () =>
    {
        Studio(middle: 0.55f, height: 1.4f);
        var posts = new SceneObject("Posts").At(0, 0, 0.3f);
        foreach (float x in (float[])[-0.45f, 0.45f]) posts.AddChild("Post").Box(Palette.Blue, 0.05f, 0.9f, 0.05f).At(x, 0.45f, 0);
        var line = posts.Add(new LineRenderer(Palette.Pink, 0.03f));
        const int Points = 12;
        for (int i = 0; i <= Points; i++)
        {
            float x = (float)i / Points * 0.9f - 0.45f;
            line.Points.Add(new(x, 0.85f - 0.3f * (1 - x * x / (0.45f * 0.45f)), 0));
        }
    });

    /// <summary>A thrown bottle, with the trail that it leaves.</summary>
    static Exhibit Trailed() => new("Trail", () =>
    {
        Studio(middle: 0.5f, height: 1.4f);
        var prop = Props.PaintBottle(null).At(-0.45f, 0, 0);
        prop.Pivot.Add(new TrailRenderer(Palette.Pink, 0.08f, seconds: 0.5f));
        var clip = prop.Flies(new(0.9f, 0, 0));
        Director().Idle(clip);
        return Strip(clip.Length);
    });

    static IEnumerable<float> Strip(float seconds) => Enumerable.Range(0, StripLength).Select(i => seconds * (i + 0.6f) / StripLength);

    static Animator Director() => new SceneObject("Director").Animate(fade: 0);

    /// <summary>A bare floor and a camera that sees so many metres from top to bottom, round a point above the origin.</summary>
    static void Studio(float middle, float height)
    {
        const float FieldOfView = 24, Pitch = 14;
        new SceneObject("Floor").Box(Palette.Cream, 30, 0.1f, 6, rounding: 0).At(0, -0.05f, -1.5f);
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag }.Turned(x: Pitch);
        eye.At(Vector3.Up * middle - eye.Forward * (height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians)));
        eye.Add(new Camera { FieldOfView = FieldOfView });
    }
}
