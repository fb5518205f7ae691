namespace Gigglewick.Content.Kit;

/// <summary>
/// What a level scene starts from: the main camera and what moves it, the shake, the sun, and the time and touch services.
/// <code>
/// var stage = Stage.WithRig();
/// // ... scenery and cast under stage.Set ...
/// stage.OpenOn(stage.Wide(victim));
/// var stop = stage.Close(head, yaw: 20);
/// stage.Rig.FocusCameraWithOrigin(stop.Origin, stop.Focuses, onArrival);
/// </code>
/// </summary>
public sealed class Stage
{
    const float UsualPitch = 14, JoltSeconds = 0.35f, JoltStrength = 3;
    const float NearClip = 0.1f, FarClip = 200;

    readonly SceneObject dolly = new("Camera rig");
    readonly SceneObject shots = new("Shots");

    Stage()
    {
        // Only the first stage of a run keeps these two; later copies remove themselves.
        new SceneObject("Time").Add<TimeController>();
        new SceneObject("Touch").Add<GlobalTouchController>();

        Sun = Sun.Create(parent: Set);
        Shake = dolly.AddChild("Shake").Add<CameraShake>();
        Camera = Shake.Owner.AddChild("Main camera").Add(new Camera { FieldOfView = Framing.FieldOfView });
        Camera.Owner.Tag = Camera.MainTag;
        Placed(Vector3.Zero);
    }

    /// <summary>The parent of scenery and cast. Its front is its -z side; move it with <see cref="Placed"/>.</summary>
    public SceneObject Set { get; } = new("Set");

    public Camera Camera { get; }

    public CameraShake Shake { get; }

    public Sun Sun { get; }

    /// <summary>Only on a stage made by <see cref="WithRig"/>.</summary>
    public CameraMovementController Rig => dolly.Get<CameraMovementController>();

    /// <summary>Only on a stage made by <see cref="WithVirtualCameras"/>.</summary>
    public CameraBrain Brain => Camera.Owner.Get<CameraBrain>();

    /// <summary>
    /// The rig rests until it is given a stop, so this also serves scripts that move the camera themselves. A move glides in ever
    /// smaller steps and turns only gently over its first fifth, so the camera keeps its old heading as it sets off, and it
    /// settles a few centimetres and degrees short of the stop. A script that hands the rig a curve of its own turns later still.
    /// </summary>
    public static Stage WithRig()
    {
        var stage = new Stage();
        stage.dolly.Add(new CameraMovementController
        {
            cameraReference = stage.Camera,
            cameraContainerTransformReference = stage.dolly,
            cameraTransformReference = stage.Camera.Owner,
            // Shots are worked out for one lens, so the rig must not zoom by itself.
            defaultMaxFocusingValue = 0,
            // A close shot takes longest to settle on, and some scripts allow a move only three seconds.
            defaultForwardVelocity = 0.58f,
            // It turns gently as it sets off and freely from then on, or it would lose its subject on the way.
            defaultAngulerVelocity = 0.16f,
            defaultAngulerVelocityThroughProgression = Curve.Smooth((0, 0), (0.8f, 0), (1, 0.75f)),
        });
        return stage;
    }

    public static Stage WithVirtualCameras()
    {
        var stage = new Stage();
        stage.Camera.Owner.Add<CameraBrain>();
        return stage;
    }

    /// <summary>
    /// Places, turns and scales the whole set, for scripts that fix world coordinates. The sun, the shake and the shots that are
    /// taken afterwards go with it.
    /// </summary>
    public Stage Placed(Vector3 position, float yaw = 0, float scale = 1)
    {
        Set.At(position).Turned(y: yaw).Scaled(scale);
        (Camera.Near, Camera.Far) = (NearClip * scale, FarClip * scale);
        Shake.cameraShakeOnXAxis = Shake.cameraShakeOnYAxis = Shake.cameraShakeOnZAxis = scale;
        var overview = Frame(Set.TransformPoint(Vector3.Up), ShotSize.Wide, 0, UsualPitch);
        Pose(overview.Eye, overview.Rotation);
        return this;
    }

    /// <summary>The subject fills the band between the question and the cards: a face, a hand, a prop.</summary>
    /// <inheritdoc cref="Shot"/>
    public Shot Close(Subject subject, float yaw = 0, float pitch = UsualPitch) => Shot(subject, ShotSize.Close, yaw, pitch);

    /// <summary>The subject with a little room to act in.</summary>
    /// <inheritdoc cref="Shot"/>
    public Shot Medium(Subject subject, float yaw = 0, float pitch = UsualPitch) => Shot(subject, ShotSize.Medium, yaw, pitch);

    /// <summary>The subject in its surroundings.</summary>
    /// <inheritdoc cref="Shot"/>
    public Shot Wide(Subject subject, float yaw = 0, float pitch = UsualPitch) => Shot(subject, ShotSize.Wide, yaw, pitch);

    /// <summary>Frames the subject as it stands now, whole and centred between the question and the cards.</summary>
    /// <param name="yaw">Degrees round from the set's front. Above 0 the camera stands to the left and looks to the right.</param>
    /// <param name="pitch">Degrees that the camera looks down.</param>
    public Shot Shot(Subject subject, ShotSize size, float yaw = 0, float pitch = UsualPitch)
    {
        var view = Frame(subject, size, yaw, pitch);
        var origin = shots.AddChild($"{size} shot {shots.Children.Count + 1}", view.Eye);
        origin.Rotation = view.Rotation;
        return new(origin, origin.AddChild("Focus", Vector3.Forward * view.Distance), Shake, subject, size);
    }

    /// <summary>Puts the camera on a shot before anything moves it. Of virtual cameras the first one made opens instead.</summary>
    public Shot OpenOn(Shot shot)
    {
        Pose(shot.Origin.Position, shot.Origin.Rotation);
        return shot;
    }

    /// <summary>An event that sends the rig to a shot, for a move that the script does not make itself.</summary>
    public Action CameraTo(Shot shot) => () => Rig.FocusCameraWithOrigin(shot.Origin, shot.Focuses);

    /// <summary>Makes virtual cameras of the shots, and a switcher on the main camera that starts on the first.</summary>
    public CameraHandler Switcher(params IEnumerable<Shot> cameras)
    {
        var switcher = Camera.Owner.Add(new CameraHandler { cams = [.. cameras.Select(shot => shot.AsVirtualCamera())] });
        switcher.Set(0);
        return switcher;
    }

    /// <summary>A short shake of the camera, for a thud or a bang.</summary>
    public void Jolt() => Shake.ShowCameraShake(JoltSeconds, JoltStrength, t_RepetativeShake: false);

    /// <summary>Plays a clip at the moment that a card is chosen: for a prop's entrance, where the script itself only waits.</summary>
    /// <param name="question">Counted from 0, as the script asks it.</param>
    public void OnAnswer(int question, Correctness answer, Clip clip)
    {
        var cue = new SceneObject($"On {answer} to question {question}");
        cue.Add(new AnswerCue(question, answer, cue.Animate().WithState(AnswerCue.State, clip)));
    }

    /// <summary>Plays a clip at whichever card is chosen: for what he gets on with while a script only waits.</summary>
    public void OnAnswer(int question, Clip clip)
    {
        foreach (var answer in (ReadOnlySpan<Correctness>)[Correctness.RIGHT, Correctness.WRONG, Correctness.RV])
            OnAnswer(question, answer, clip);
    }

    /// <summary>
    /// Plays a clip when a revive restages a script that tells the scene (the phase-flag family does): for a pose that the script's
    /// own triggers would leave behind when it skips a phase.
    /// </summary>
    public void OnRevive(Clip clip)
    {
        var cue = new SceneObject("On revive");
        cue.Add(new ReviveCue(cue.Animate().WithState(ReviveCue.State, clip)));
    }

    /// <summary>An animator of its own for props that come and go. Being on the set, it is put back with a snapshot.</summary>
    public Animator Stagehand() => Set.AddChild(nameof(Stagehand)).Animate(fade: 0);

    /// <summary>The shake, for a script that uses its defaults: they become a short, hard jolt.</summary>
    public CameraShake ShakingBriefly()
    {
        (Shake.defaultDurationOfCameraShake, Shake.cameraShakeSpeed) = (0.5f, 3);
        return Shake;
    }

    /// <summary>After a failure, takes off what the failed branch left on the set before the script restages; see <see cref="Continuity"/>.</summary>
    public void KeepContinuity() => shots.Add(new Continuity(Set));

    Framing Frame(Subject subject, ShotSize size, float yaw, float pitch) =>
        Framing.Of(subject, size, Set.Rotation * Quaternion.Euler(pitch, yaw, 0), Set.LocalScale.Y);

    void Pose(Vector3 eye, Quaternion rotation) => (dolly.Position, Camera.Owner.Rotation) = (eye, rotation);
}
