namespace Gigglewick.Engine.UI;

/// <summary>Ready-made motions: <c>panel.Enters(Entrance.Pop)</c>, <c>hand.Plays(hand.Bobs(new(0, 30)))</c>.</summary>
public static class UIClips
{
    public const string EntryTrigger = "entry";
    public const string ExitTrigger = "exit";
    public const string ResetTrigger = "reset";

    const float EntrySeconds = 0.35f;
    const float ExitSeconds = 0.2f;

    extension(UIComponent element)
    {
        /// <summary>Fades it and all below it. At 0 it takes no pointer.</summary>
        public Clip<float> Fades(float to, float seconds = 0) => UIChannels.Alpha(element.Group).To(to, seconds, Ease.OutQuad);

        /// <summary>Swells and shrinks for ever, to draw the eye.</summary>
        public Clip Pulses(float scale = 1.07f, float seconds = 1) =>
            element.Owner.Scales(scale, seconds / 2).To(Vector3.One, seconds / 2).Loop();

        /// <summary>Swells once.</summary>
        public Clip Bumps(float scale = 1.2f) => element.Owner.Scales(scale, 0.08f, Ease.OutQuad).To(Vector3.One, 0.22f, Ease.OutBack);

        /// <summary>Floats to and fro for ever.</summary>
        public Clip Bobs(Vector2 offset, float seconds = 1) =>
            element.Owner.Moves(new(offset, 0), seconds / 2).To(Vector3.Zero, seconds / 2).Loop();

        /// <summary>Turns clockwise for ever.</summary>
        public Clip Whirls(float secondsPerTurn = 12) => element.Owner.Spins(new(0, 0, -360), secondsPerTurn).Loop();

        /// <summary>Comes into view, from the start of its entrance whatever its pose.</summary>
        public Clip Appears(Entrance entrance) => element.Awaits(entrance).Then(Clip.Together(
            UIChannels.Interactable(element.Group).Set(true),
            element.Fades(1, entrance.IsWhole ? 0 : entrance == Entrance.Fade ? EntrySeconds : EntrySeconds / 3),
            element.Poses(entrance, isShown: true, EntrySeconds, Ease.OutBack)));

        /// <summary>Leaves the way it came. Its controls stop answering at once.</summary>
        public Clip Disappears(Entrance entrance) => Clip.Together(
            UIChannels.Interactable(element.Group).Set(false),
            UIChannels.Alpha(element.Group).To(0, ExitSeconds, Ease.InCubic),
            element.Poses(entrance, isShown: false, ExitSeconds, Ease.InBack));

        /// <summary>Gives it an animator that plays a clip whenever it is activated.</summary>
        public Animator Plays(Clip clip) => element.Owner.Animate(clip, fade: 0);

        /// <summary>
        /// Gives it an animator with the triggers "entry", "exit" and "reset". Until its entry it is unseen and takes no
        /// pointer.
        /// </summary>
        /// <param name="delay">Before the entry, to stagger a row.</param>
        /// <param name="then">Follows the entry, such as a pulse.</param>
        public Animator Enters(Entrance entrance, float delay = 0, Clip? then = null)
        {
            var hidden = element.Awaits(entrance);
            element.Group.Alpha = 0;
            return element.Plays(hidden)
                .On(EntryTrigger, hidden.Hold(delay).Then(element.Appears(entrance)).Then(then ?? Clip.Empty))
                .On(ExitTrigger, element.Disappears(entrance))
                .On(ResetTrigger, hidden);
        }

        /// <summary>Like <c>Enters</c>, but it also makes its entry by itself whenever it is activated.</summary>
        public Animator EntersWhenShown(Entrance entrance, float delay = 0, Clip? then = null)
        {
            var animator = element.Enters(entrance, delay, then);
            return animator.Idle(animator.State(EntryTrigger).Clip);
        }

        UIGroup Group => element.Owner.GetOrAdd<UIGroup>();

        Clip Awaits(Entrance entrance) => element.Fades(0).With(element.Poses(entrance, isShown: false, 0, Ease.Linear));

        Clip Poses(Entrance entrance, bool isShown, float seconds, Ease ease) => Clip.Together(
            entrance.Scale == 1 ? Clip.Empty : element.Owner.Scales(isShown ? 1 : entrance.Scale, seconds, ease),
            entrance.Offset == Vector2.Zero ? Clip.Empty
                : element.Owner.Moves(isShown ? default : new(entrance.Offset, 0), seconds, ease));
    }
}
