namespace Gigglewick.Content.Kit;

/// <summary>
/// What props do by themselves, as clips that wind up, overshoot and settle:
/// <c>bottle.PopsIn().Then(bottle.Pours(2, paint)).Then(bottle.PopsOut())</c>.
/// They move the model and leave the root's pose alone, so offsets are in the root's space. Entrances switch the root on and exits
/// switch it off: play them from another object than the prop. <see cref="Clip.For"/> changes the length of any of them.
/// Those that bring, take, pour or fix a prop are done by the <see cref="PrankstersHand"/> in the same time, unless the prop is
/// <see cref="Prop.Unhanded"/>: it carries the prop in from the nearest edge of the frame, and lets go as the motion ends.
/// </summary>
public static class PropMotions
{
    /// <summary>Degrees to the left by which a bottle is tipped to pour.</summary>
    public const float PouringAngle = 125;

    const float TipSeconds = 0.55f, RightingSeconds = 0.4f, WindUp = 0.12f, Lean = 14;

    extension(SceneObject part)
    {
        /// <summary>
        /// Rocks about its own z and comes back to its pose, as <see cref="Shakes"/> does for a prop: for furniture and the parts of
        /// sets, such as a machine that jams or a bag that is filled.
        /// </summary>
        public Clip Rattles(float seconds = 0.8f, float degrees = 6)
        {
            const float SwingsPerSecond = 7;
            float swings = MathF.Max(1, MathF.Round(seconds * SwingsPerSecond));
            return Channels.Rotation(part).Shape(seconds, (from, t) =>
                from * Quaternion.Euler(0, 0, degrees * MathF.Sin(t * swings * MathF.Tau) * Scalar.Clamp01(5 * MathF.Min(t, 1 - t))));
        }
    }

    extension(Prop prop)
    {
        /// <summary>
        /// The hand brings it in and sets it down with a little squash; an unhanded prop pops up out of nothing. It keeps the prop
        /// shown for as long as the clip that it is part of runs, even if a script hides it.
        /// </summary>
        public Clip PopsIn() => prop.IsUnhanded
            ? prop.Owner.Shows().With(prop.Model.Scales(0)
                .To(Squashed(1.3f), 0.16f, Ease.OutQuad).To(Squashed(0.85f), 0.11f).To(Squashed(1.06f), 0.1f).To(Vector3.One, 0.08f))
            : prop.Owner.Shows().With(prop.Handled(0.45f)).With(prop.Carried(inwards: true, 0.3f))
                .With(prop.Model.Scales(Squashed(0.86f), 0.07f, Ease.OutQuad).To(Vector3.One, 0.08f), at: 0.3f);

        /// <summary>The hand takes it off the frame; an unhanded prop shrinks to nothing.</summary>
        public Clip PopsOut() => (prop.IsUnhanded
            ? prop.Model.Scales(Squashed(0.8f), WindUp).To(Squashed(1.3f), 0.08f).To(Vector3.Zero, 0.12f, Ease.InQuad)
            : prop.Handled(0.32f).With(prop.Carried(inwards: false, 0.32f))).Then(prop.Vanishes());

        /// <summary>Arrives from an offset, leaning back, and rocks forward as it brakes.</summary>
        public Clip SlidesIn(Vector3 from, float seconds = 0.7f) => Clip.Together(
            prop.Owner.Shows(),
            prop.Handled(seconds),
            prop.Model.Moves(from).To(Vector3.Zero, seconds, Ease.OutBack),
            prop.Pivot.Turns(Leaning(from)).Then(prop.Pivot.Turns(Leaning(-from), seconds * 0.55f))
                .Then(prop.Pivot.Turns(Vector3.Zero, seconds * 0.45f, Ease.OutBack)));

        /// <summary>Backs up a little first, unless that would take it through what it stands on.</summary>
        public Clip SlidesOut(Vector3 to, float seconds = 0.5f) => prop.Model.Moves(to, seconds, to.Y > 0 ? Ease.InCubic : Ease.InBack)
            .With(prop.Pivot.Turns(Leaning(-to), seconds)).With(prop.Handled(seconds)).Then(prop.Vanishes());

        /// <summary>Is let go by the hand at a height, falls, and lands with a squash and a small hop.</summary>
        public Clip Drops(float height = 2) => prop.Owner.Shows().With(prop.Handled(0.08f))
            .With(prop.Model.Moves(Vector3.Up * height).To(Vector3.Zero, FallSeconds(height), Ease.InQuad))
            .With(prop.Model.Scales(Squashed(1.2f), FallSeconds(height)))
            .Then(prop.Hops(height * 0.07f));

        /// <summary>Crouches, jumps and lands where it stood.</summary>
        public Clip Hops(float height = 0.25f) => prop.Bounces(height, times: 1);

        /// <summary>Hops, each time less than half as high.</summary>
        public Clip Bounces(float height = 0.5f, int times = 3) =>
            Clip.InTurn(Enumerable.Range(0, times).Select(hop => prop.Leaps(height * MathF.Pow(0.45f, hop))))
                .Then(prop.Squashes(0.82f));

        /// <summary>Is pressed to a share of its height and springs back: a squeeze, a honk, a landing.</summary>
        public Clip Squashes(float to = 0.6f) =>
            prop.Model.Scales(Squashed(to), 0.07f, Ease.OutQuad).To(Vector3.One, 0.4f, Ease.OutElastic).At(0, PropSounds.Noise(prop));

        /// <summary>Swells and trembles like something about to burst, and stays swollen.</summary>
        public Clip Swells(float seconds = 1, float to = 1.5f) =>
            prop.Model.Scales(to, seconds, Ease.InBack).With(prop.Shakes(seconds, 6));

        /// <summary>Rattles about the angle that it has, and ends on it.</summary>
        public Clip Shakes(float seconds = 0.8f, float degrees = 14)
        {
            const float SwingsPerSecond = 7;
            float swings = MathF.Max(1, MathF.Round(seconds * SwingsPerSecond));
            return Channels.Rotation(prop.Pivot).Shape(seconds, (from, t) =>
                from * Quaternion.Euler(0, 0, degrees * MathF.Sin(t * swings * MathF.Tau) * Scalar.Clamp01(5 * MathF.Min(t, 1 - t))));
        }

        /// <summary>Hops and rattles like an alarm clock.</summary>
        public Clip Rings(float seconds = 2) => prop.Hops(0.1f).For(0.4f).With(prop.Shakes(0.4f)).Loop().For(seconds);

        /// <summary>Whole turns about its upright axis, or about another.</summary>
        public Clip Twirls(int turns = 2, float seconds = 1, Vector3? axis = null) =>
            prop.Pivot.Spins((axis ?? Vector3.Up) * (360 * turns), seconds, Ease.InOutBack);

        /// <summary>Floats on the spot for ever.</summary>
        public Clip Hovers() => prop.Model.Moves(Vector3.Up * 0.05f, 0.7f).To(Vector3.Zero, 0.7f).Loop();

        /// <summary>Tips to the left about its middle, or to the right for a negative angle, and stays so.</summary>
        public Clip Tips(float degrees = PouringAngle) => prop.Pivot.Turns(new(0, 0, -MathF.Sign(degrees) * Lean), WindUp)
            .Then(prop.Pivot.Turns(new(0, 0, degrees), TipSeconds - WindUp, Ease.OutBack));

        /// <summary>Tips, is shaken while the stream runs, and rights itself. Place it with <see cref="PoisedOver"/>.</summary>
        /// <param name="seconds">How long the stream runs; tipping and righting add about a second.</param>
        public Clip Pours(float seconds = 1.2f, ParticleSystem? stream = null, float degrees = PouringAngle)
        {
            var pouring = prop.Tips(degrees)
                .Then(() => stream?.Play())
                .Then(prop.Shakes(seconds, 4))
                .Then(() => stream?.Stop())
                .Then(prop.Pivot.Turns(Vector3.Zero, RightingSeconds, Ease.OutBack));
            return pouring.With(prop.Handled(pouring.Length));
        }

        /// <summary>Puts the root where the nozzle, once tipped by this angle, is some way above a point of the world.</summary>
        public Prop PoisedOver(Vector3 target, float height = 0.3f, float degrees = PouringAngle)
        {
            var middle = prop.Bounds.Center;
            var tipped = middle + Quaternion.Euler(0, 0, degrees) * (prop.AtRest(prop.Nozzle) - middle);
            prop.Owner.Position += target + Vector3.Up * height - prop.Owner.TransformPoint(tipped);
            return prop;
        }

        /// <summary>Is thrown to an offset, tumbling once, and stays there.</summary>
        public Clip Flies(Vector3 to, float height = 0.6f, float seconds = 0.7f) => prop.Model.Scales(Squashed(0.75f), WindUp)
            .Then(Clip.Together(prop.Model.Arcs(to, height, seconds), prop.Model.Scales(1, WindUp),
                prop.Pivot.Spins(new(0, 0, to.X > 0 ? -360 : 360), seconds)))
            .Then(prop.Squashes(0.75f));

        /// <summary>Whirls away to nothing, and another prop pops up wherever that one stands.</summary>
        public Clip SwapsFor(Prop other) => prop.IsUnhanded
            ? prop.PopsOut().With(prop.Twirls(1, 0.3f)).Then(other.PopsIn())
            : prop.PopsOut().Then(other.PopsIn());

        /// <summary>Snaps into a socket by its grip, with a little squash.</summary>
        public Clip AttachesTo(SceneObject socket) =>
            prop.Straightens().With(Holding(prop).Set(socket)).Then(prop.Squashes(0.85f).With(prop.Handled(0.3f)));

        /// <summary>Undoes every motion at once, for a restage. It also takes the prop out of a socket.</summary>
        public Clip Rests(bool shown = true) =>
            Clip.Together(Holding(prop).Set(null), prop.Straightens(), Channels.Active(prop.Owner).Set(shown), Hand(prop, 0).Set(false));

        /// <summary>Has the prankster's hand on it for this long, from the clip's start, unless it is unhanded.</summary>
        public Clip Handled(float seconds) => prop.IsUnhanded ? Clip.Pause(seconds) : Hand(prop, seconds).Set(true).Hold(seconds).Set(false);

        /// <summary>From beyond the frame's nearest edge to where it stands, or back.</summary>
        Clip Carried(bool inwards, float seconds) => Channels.Position(prop.Model).Shape(seconds, (_, t) =>
            PrankstersHand.FromEdge(prop) * (inwards ? 1 - Ease.OutCubic.Apply(t) : Ease.InQuad.Apply(t)));

        Clip Leaps(float height) => prop.Model.Scales(Squashed(0.72f), WindUp / 2, Ease.OutQuad).Then(Clip.Together(
            Channels.Position(prop.Model).Shape(2 * FallSeconds(height), (from, t) => from + Vector3.Up * (4 * height * t * (1 - t))),
            prop.Model.Scales(Squashed(1.12f), FallSeconds(height) / 2)));

        /// <summary>The model is put right as it goes, so that a script which shows the root again finds it whole.</summary>
        Clip Vanishes() => prop.Straightens().With(prop.Owner.Hides());

        Clip Straightens() => Clip.Together(prop.Model.Moves(Vector3.Zero), prop.Model.Scales(1), prop.Pivot.Turns(Vector3.Zero));
    }

    static Channel<bool> Hand(Prop prop, float seconds) =>
        Channel.Stepped(prop, nameof(Prop.IsHandled), () => prop.IsHandled, handled => prop.Handle(handled, seconds));

    static Channel<SceneObject?> Holding(Prop prop) =>
        Channel.Stepped(prop, nameof(Prop.Holder), () => prop.Holder, socket => prop.Holder = socket);

    /// <summary>This tall, and as much wider or thinner as keeps the volume.</summary>
    static Vector3 Squashed(float height) => new(1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

    static Vector3 Leaning(Vector3 towards) => new Vector3(towards.Z, 0, -towards.X).Normalized * Lean;

    /// <summary>Toys fall faster than real things.</summary>
    static float FallSeconds(float height) => MathF.Sqrt(MathF.Max(0, height) / 8);
}
