namespace Gigglewick.Game.Core;

/// <summary>A sub-sequence of a phase: a camera shot, and a timed bundle of effects that starts when the shot has arrived.</summary>
public sealed class PrankSequqnce
{
    public required string sequenceID;

    /// <summary>Triggered on the character before the camera travels.</summary>
    public string? animationKey;

    public float durationForPrankSequence, durationOnPostDelayAfterCallback;

    /// <summary>
    /// After the timed part it holds until <c>GoToNextSequence</c>. A call made before the shot has arrived is lost.
    /// </summary>
    public bool isSequenceEndByCallback;

    public Action? OnPrankStart, OnPrankEnd;

    public required SceneObject cameraOrigin;
    public required List<SceneObject> listOfCameraFocus;
    public Vector3 cameraFocusOffset;

    public List<SceneObject> listOfActivatedGameObject = [];

    /// <summary>Off while it plays, and on again at its end.</summary>
    public List<SceneObject> listOfDeactivatedGameObject = [];

    /// <summary>Moved from end to end over the timed part.</summary>
    public List<LerpWaypointController> listOfMovementTransation = [];

    public List<ParticleController> listOfParticles = [];
    public List<AnimationOnSequence> listOfAnimationOnSequence = [];
}

/// <summary>A trigger that is set once the shot has arrived.</summary>
public readonly record struct AnimationOnSequence(string animationKey, Animator animatorReference);
