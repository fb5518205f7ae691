using System.Collections.Immutable;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A curly moustache drawn on a sleeper's lip in washable ink, stroke by stroke as a marker would, and a pair of glasses round his
/// eyes; each holds a moment and fades away before he wakes.
/// </summary>
public sealed record LineDrawingScene(LineDrawingAnimationController Pen, Victim Victim, Label Said, Button Moustache, Button Glasses)
{
    /// <summary>Over the lip, in centimetres of the ink's own space: x to his left, y up his face.</summary>
    public static readonly ImmutableArray<Vector3> MoustachePath =
    [
        new(-1.6f, 0.9f, 0), new(-1.75f, 0.6f, 0), new(-1.5f, 0.35f, 0), new(-1f, 0.3f, 0), new(-0.5f, 0.5f, 0), new(0, 0.6f, 0),
        new(0.5f, 0.5f, 0), new(1f, 0.3f, 0), new(1.5f, 0.35f, 0), new(1.75f, 0.6f, 0), new(1.6f, 0.9f, 0),
    ];

    /// <summary>From the left temple round the left eye, over the nose, round the right eye to the right temple.</summary>
    public static readonly ImmutableArray<Vector3> GlassesPath =
    [
        new(-2.6f, 1.9f, 0), .. Lens(-1.05f, 1), new(0, 2.1f, 0), .. Lens(1.05f, -1), new(2.6f, 1.9f, 0),
    ];

    /// <summary>From the marker's end to its tip, at the size it is drawn.</summary>
    const float MarkerLength = 0.2f;

    const float EyeHeight = 1.7f, LensRadius = 0.65f, LensPoints = 10;

    /// <summary>Once round an eye, from the side nearest the nose, ending there.</summary>
    static IEnumerable<Vector3> Lens(float x, float side) => Enumerable.Range(0, (int)LensPoints + 1).Select(i =>
    {
        float angle = side * MathF.Tau * i / LensPoints;
        return new Vector3(x + side * LensRadius * MathF.Cos(angle), EyeHeight + LensRadius * MathF.Sin(angle), 0);
    });

    public static LineDrawingScene Build()
    {
        var stage = Stage.WithRig();
        var room = Sets.Bedroom(stage);
        var victim = Cast.Victim(stage).LieOn(room.Bed).Idle(Acts.Sleep);
        stage.OpenOn(stage.Close(victim.Head, yaw: -10, pitch: 55));

        // The ink sits just off his skin, so that it moves with his face as he breathes, and is drawn in centimetres.
        var ink = victim.Mouth.AddChild("Ink").At(0, 0, 0.045f).Scaled(0.1f);
        var line = ink.Add(new LineRenderer(Palette.Black, 0.022f)
        {
            Space = ParticleSpace.Local,
            Colors = new((0, Palette.Black), (0.5f, Palette.Navy), (1, Palette.Black)),
        });
        // The marker leans out of his face and up towards his brow, where the camera sees its length, with its tip on the nib.
        var nib = victim.Mouth.AddChild("Nib");
        var marker = Props.Marker(nib, Palette.Black).Resized(0.6f);
        var lean = Quaternion.Euler(new(-115, 0, 25));
        (marker.Owner.LocalRotation, marker.Owner.LocalPosition) = (lean, -(lean * new Vector3(0, MarkerLength, 0)));
        nib.SetActive(false);
        var pen = ink.Add(new LineDrawingAnimationController
        {
            lineRendererReference = line,
            defaultAnimationSpeed = 3,
            defaultCompletationDelay = 1.2f,
            defaultDurationForFadingOut = 1.5f,
        });
        ink.Add(new PenTip { Line = line, Marker = nib, Pen = pen });

        var panel = Workshop.Panel("Washable ink", height: 330);
        var said = panel.Label("He is fast asleep", 50, Theme.Ink).At(Anchor.Top, 0, -125).Sized(760, 80);
        Button Draw(string text, float x, ImmutableArray<Vector3> path) => panel.Button(text, Theme.Violet, onClick: () =>
        {
            said.Text = $"Drawing {text.ToLowerInvariant()}";
            pen.ShowLineDrawingAnimation(
                [.. path], Vector3.Zero,
                OnAnimationEnd: () => said.Text = "Done: hold still",
                OnDelayEnd: () => said.Text = "The ink fades",
                OnFadingOutEnd: () => said.Text = "Clean again");
        }).At(Anchor.Bottom, x, 80).Sized(340, 130);
        var moustache = Draw("Moustache", -190, MoustachePath);
        var glasses = Draw("Glasses", 190, GlassesPath);
        return new(pen, victim, said, moustache, glasses);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "asleep"),
        new(0.9f, "the first curl", Moustache),
        new(1.7f, "across his lip"),
        new(2.8f, "drawn, held"),
        new(4.4f, "fading"),
        new(5.6f, "gone"),
        new(6.6f, "glasses next", Glasses),
        new(8.6f, "round both eyes"),
    ];

    /// <summary>The marker rides on the pen's point while it draws, and is put away when it has done.</summary>
    sealed class PenTip : Component
    {
        public required LineRenderer Line { get; init; }

        public required SceneObject Marker { get; init; }

        public required LineDrawingAnimationController Pen { get; init; }

        protected override void OnLateUpdate()
        {
            bool drawing = Pen.m_IsLineDrawingAnimationControllerRunning && Pen.m_CurrentIndexForLineDrawingTarget < Pen.m_NumberOfPivotPoints;
            Marker.SetActive(drawing);
            if (drawing && Line.Points.Count > 0) Marker.Position = Line.Owner.TransformPoint(Line.Points[^1]);
        }
    }
}
