using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A treasure trail across the park: dots that flow from him to a present, a bigger one at each turn. Tap the dots, or send him
/// along the trail, and each one found goes out; when the last has gone the present is his. The trail can be taken up again.
/// </summary>
public sealed record GuidedPathScene(
    GuidedPathGenerator Trail,
    List<SceneObject> Turns,
    SceneObject Present,
    Label Found,
    Button Show,
    Button Walk,
    Button TakeUp)
{
    public const int ProbeLayer = 7;

    public static GuidedPathScene Build()
    {
        if (!MathFunction.Instance.IsAlive()) new SceneObject("Maths").Add<MathFunction>();
        var stage = Stage.WithRig();
        Sets.Park(stage);
        var him = Cast.Victim(stage).StandAt(new Vector3(-1.7f, 0, -1.3f), yaw: 90).Idle(Acts.Idle);
        Pacing.Walks(him);
        stage.OpenOn(stage.Medium(Bounds.Around(new(0, 0.5f, -1f), new(3.8f, 1f, 1.4f)), pitch: 40));

        var trail = stage.Set.AddChild("Trail");
        (float X, float Z)[] corners = [(-1.35f, -1.3f), (-0.5f, -0.6f), (0.4f, -1.5f), (1.2f, -0.85f)];
        List<SceneObject> turns = [.. corners.Select(point => trail.AddChild("Turn").At(point.X, 0.02f, point.Z))];
        var present = Props.GiftBox(stage.Set, Palette.Pink).Owner.At(1.72f, 0, -0.5f).Turned(y: -20);

        var templates = new SceneObject("Dot templates");
        templates.SetActive(false);
        var dot = Dot(templates, Palette.Yellow, 0.13f);
        var corner = Dot(templates, Palette.Orange, 0.22f);
        var pool = trail.AddChild("Dots").Add(new PreLoadedPool
        {
            numberOfCopiesForEachType = 12,
            templateInfoReferences = [new(1, dot), new(1, corner)],
        });

        var panel = Workshop.Panel("Treasure trail", height: 400);
        var found = panel.Label("", 48, Theme.Ink).At(Anchor.Top, 0, -110).Sized(860, 70);
        var guide = trail.Add(new GuidedPathGenerator
        {
            userInternalTouchDetecionToHideGuidedPath = true,
            densityOfGuidedProbe = 0.7f,
            animationSpeed = 0.25f,
            layerOfGuidedProbe = LayerMask.Of(ProbeLayer),
            guidedProbeTemplate = dot,
            guidedProbeCornerTemplate = corner,
            guidedProbeContainer = pool,
            mainCameraReference = stage.Camera,
            defaultPointForGuidedPath = turns,
        });
        void Count() => found.Text = $"Dots found: {guide.m_CounterForTrackingOnHittingGuidedProbe + 1} of {guide.m_TotalNumberOfGuidedProbe}";
        void Won()
        {
            found.Text = "The present is his!";
            Effects.Confetti(present).Play();
        }

        var follower = PathFollower.Prepare(him.Root, 0.9f, [.. turns.Select(turn => turn.Position.WithY(0))]);
        him.Root.Add(new Trailing { Guide = guide, Follower = follower });
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 100).Sized(270, 130);
        var show = Control("Lay trail", -290, Theme.Green, () =>
        {
            GlobalTouchController.Instance.EnableTouchController();
            guide.ShowGuidedPath(null, Won, Count);
            found.Text = $"Dots to find: {guide.m_TotalNumberOfGuidedProbe}";
        });
        var walk = Control("Follow it", 0, Theme.Violet, () => follower.Enabled = true);
        var takeUp = Control("Take up", 290, Theme.Orange, () =>
        {
            guide.HideGuidedPath();
            found.Text = "";
        });
        return new(guide, turns, present, found, show, walk, takeUp);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.6f, "the trail is laid", Show),
        new(1.6f, "its dots flow towards the present"),
        new(2.4f, "he follows it", Walk),
        new(3.8f, "the dots he passes go out"),
        new(6.8f, "the last one: the present is his"),
        new(7.8f, "taken up", TakeUp),
    ];

    /// <summary>A flat dot on the grass, with the collider that finds it.</summary>
    static SceneObject Dot(SceneObject parent, Color color, float diameter)
    {
        var root = parent.AddChild("Dot");
        root.Layer = ProbeLayer;
        var disc = root.Cylinder(color, diameter, 0.02f, 0.008f).At(0, 0.01f, 0);
        var nose = root.Box(color.Darker(0.2f), diameter * 0.35f, 0.02f, diameter * 0.35f, 0.005f).At(0, 0.012f, diameter * 0.45f).Turned(y: 45);
        // Wider than the dot, so that a walker who rounds a corner still passes over its dot.
        var collider = root.Add(new SphereCollider { Radius = 0.22f });
        root.Add(new GuidedProbeAttribute
        {
            colliderReference = collider,
            meshRendererReference = [disc.Get<MeshRenderer>(), nose.Get<MeshRenderer>()],
        });
        return root;
    }

    /// <summary>While he follows the trail, finds the dot at his feet by a ray from the camera.</summary>
    sealed class Trailing : Component
    {
        public required GuidedPathGenerator Guide { get; init; }

        public required PathFollower Follower { get; init; }

        protected override void OnUpdate()
        {
            if (Follower.IsMoving) Guide.CastRayOnGuidedProbeThroughWorldSpace(Owner.Position + new Vector3(0, 0.01f, 0));
        }
    }
}
