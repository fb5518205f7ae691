using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A small scene for each of the toolkit's own modules, staged as a game that placed it would stage it.
/// No prank level opens them; they are here to be played, tested and drawn.
/// </summary>
public static class Workshop
{
    public static IReadOnlyList<WorkshopScene> All { get; } =
    [
        new("GameManager", () => CoinsScene.Build().Moments),
        new("ExtendedComponent", () => ExtendedComponentScene.Build().Moments),
        new("AimingController", () => AimingScene.Build().Moments),
        new("HapticFeedbackController", () => HapticsScene.Build().Moments),
        new("DifferentDeviceEvent", () => DeviceVariantsScene.Build().Moments),
        new("UIProgressBar", () => ProgressBarScene.Build().Moments),
        new("UISettingsController", () => MenuScene.Build().Moments),
        new("UniversalAdsController", () => DemoAdsScene.Build().Moments),
        new("BendingManager", () => WorldBendingScene.Build().Moments),
        new("LineDrawingAnimationController", () => LineDrawingScene.Build().Moments),
        new("PositionFollowingController", () => FollowingScene.Build().Moments),
        new("DialougePack", () => DialogueScene.Build().Moments),
        new("PreLoadedPool", () => PoolsScene.Build().Moments),
        new("PowerUpController", () => PowerUpsScene.Build().Moments),
        new("LevelManager", () => LevelCounterScene.Build().Moments),
        new("CoinEarningController", () => EarningScene.Build().EarningMoments),
        new("CoinReward", () => EarningScene.Build().RewardMoments),
        new("PointEarningController", () => EarningScene.Build().PointMoments),
        new("SkillTree", () => SkillsScene.Build().SkillMoments),
        new("UserRetensionManager", () => SkillsScene.Build().ReturnMoments),
        new("ItemFactory", () => ToolsScene.Build().ItemMoments),
        new("ItemSkill", () => ToolsScene.Build().SkillMoments),
        new("TutorialManager", () => TutorialsScene.Build().ManagerMoments),
        new("TutorialController", () => TutorialsScene.Build().HintMoments),
        new("QuestManager", () => QuestsScene.Build().Moments),
        new("CrowdController", () => CrowdScene.Build().Moments),
        new("DecylerController", () => DecalsScene.Build().Moments),
        new("DecyleUsingSpriteMaskController", () => SplatsScene.Build().Moments),
        new("PlayerControllerOnNavMesh", () => JoystickScene.Build().Moments),
        new("NPCRoamingManager", () => NeighbourhoodScene.Build().RoamingMoments),
        new("GeoLocationManager", () => NeighbourhoodScene.Build().MapMoments),
        new("AdditiveSceneManager", () => AdditiveScenesScene.Build().Moments),
        new("CharacterExpressionController", () => ExpressionsScene.Build().Moments),
        new("GuidedPathGenerator", () => GuidedPathScene.Build().Moments),
        new("BasicMeshGenerator", () => DoughScene.Build().GeneratorMoments),
        new("MeshDeformationController", () => DoughScene.Build().DentMoments),
        new("DayNightCycleLighting", () => DayNightScene.Build().Moments),
        new("PowerBarController", () => PowerBarScene.Build().Moments),
    ];

    /// <summary>A dressed room with the victim in it, seen from where a level would open on it.</summary>
    public static Stage Room(string set = "Living room", int variant = 0)
    {
        var stage = Stage.WithRig();
        Sets.All.First(entry => entry.Name == set).Build(stage, variant);
        Cast.Victim(stage).StandAt(new Vector3(-0.8f, 0, Scenery.Lane));
        stage.OpenOn(stage.Medium(Bounds.Around(Vector3.Up, new(3, 2, 1))));
        return stage;
    }

    /// <summary>
    /// A clear spot on the screen that stays over a point of the world, for the scenes whose modules read the touch itself: a tap
    /// on it lands on the point.
    /// </summary>
    public static Button Spot(string name, SceneObject point)
    {
        var spot = Canvas.Create(name, OverlayOrder.Prompt - 1).TapArea().Sized(60, 60);
        spot.Owner.Add(new Over(point));
        return spot;
    }

    sealed class Over(SceneObject point) : Component
    {
        protected override void OnLateUpdate()
        {
            if (Camera.Main is not { } camera) return;
            var at = camera.WorldToScreenPoint(point.Position) / Canvas.ScreenScale;
            Owner.Get<UIComponent>().At(Anchor.BottomLeft, at.X, at.Y);
        }
    }

    /// <summary>The panel that the module's controls sit on, low on the screen, clear of the victim.</summary>
    public static Image Panel(string title, float height = 520)
    {
        var canvas = Canvas.Create(title, OverlayOrder.Prompt);
        var dialog = canvas.Dialog(title, height: height);
        dialog.Backdrop.Color = Color.Clear;
        dialog.Backdrop.BlocksPointer = false;
        dialog.Panel.At(Anchor.Bottom, 0, 80 + height / 2);
        return dialog.Panel;
    }
}

/// <summary>One module's scene.</summary>
/// <param name="Stage">Builds it in the current world, and returns the moments worth a look.</param>
public sealed record WorkshopScene(string Module, Func<IReadOnlyList<WorkshopMoment>> Stage);

/// <summary>A moment worth a look, and what the player does just before it.</summary>
/// <param name="Tap">Tapped <see cref="Lead"/> seconds before the moment.</param>
/// <param name="Drag">Begun <see cref="Lead"/> seconds before the moment; later moments may come while it goes on.</param>
public sealed record WorkshopMoment(float Seconds, string Caption, UIComponent? Tap = null, WorkshopDrag? Drag = null)
{
    public const float Lead = 0.25f;
}

/// <summary>
/// A finger that goes down at the first point, slides through the others at an even pace, one move a frame, and lifts at the last.
/// Points are shares of the screen's width and height, from its bottom left.
/// </summary>
public sealed record WorkshopDrag(float Seconds, params Vector2[] Points)
{
    /// <summary>Where the finger is after some seconds of the drag.</summary>
    public Vector2 At(float seconds)
    {
        if (Points.Length == 1 || seconds <= 0) return Points[0];
        float legs = Math.Clamp(seconds / Seconds, 0, 1) * (Points.Length - 1);
        int leg = Math.Min((int)legs, Points.Length - 2);
        return Vector2.Lerp(Points[leg], Points[leg + 1], legs - leg);
    }
}
