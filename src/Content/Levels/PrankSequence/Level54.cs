/*
 * Stages a playground scene in two sequences and hands its keys, sequences and animators to the
 * gameplay object. Playtime's constructor sets out the sandpit, the seesaw and the child; Direct
 * then calls a method for the shots, one for the waiting act and one for each card, and these bind
 * the child's acts to the show and the matching clips to props or to the stage's answers. Act and
 * clips are separate timelines, held together by equal offsets. The child starts at the sandpit
 * and is later parented to the beam, whose animator is enabled as he boards; the spring undoes
 * both.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level54Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The playground. A sack of sand tipped over him buries him to the neck in his own sandpit; an upturned bucket lifts off a crab,
/// which he lets walk over his hand. Then a spring under his end of the seesaw fires him back into the sandpit, crying; the glue
/// only runs along the empty seat at the far end.
/// </summary>
public sealed class Level54 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Playtime(stage).Direct();

    sealed class Playtime
    {
        /// <summary>One bob of the seesaw, down and up.</summary>
        const float Bob = 1.6f;

        static readonly Color SandColor = Palette.Sand.Darker(0.04f);

        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim child;
        readonly Playground ground;
        readonly Sandpit pit;
        readonly Seesaw seesaw;
        readonly Animator props, beam;
        readonly Prop pail, spade;
        Prop onHand = null!;
        readonly SceneObject castle, landing;
        readonly Level54AnimTrigger trigger;

        public Playtime(Stage stage)
        {
            this.stage = stage;
            ground = Sets.Playground(stage, 1);
            ground.Swings.Root.SetActive(false);
            pit = Furniture.Sandpit(ground.Root, Palette.Wood, SandColor).At(-0.9f, 0, 0.1f);
            seesaw = Furniture.Seesaw(ground.Root, ground.Colors.Main, ground.Colors.Accent).At(1.05f, 0, 0.55f).Turned(60);
            child = Cast.Victim(stage, Looks.Powdered(SandColor)).SitOn(pit.Rim).Idle(Digs);
            spade = Props.Trowel(stage.Set).Resized(1.3f);
            spade.Holder = child.RightHand;
            pail = Props.Bucket(pit.Sand).Resized(0.8f).At(0.2f, 0, -0.05f);
            // Castle and bucket share one spot in the sand, so lifting the bucket in Sandcastle
            // uncovers the castle. Move them together.
            castle = Castle(pit.Sand.AddChild("Castle", new(0.2f, 0, -0.05f)));
            landing = pit.Sand.Spot("In the sand", 0.3f, -0.2f, Placing.ToFront - 20);
            props = stage.Stagehand();
            beam = seesaw.Beam.Animate(Bobbing(), fade: 0.3f).WithState("Level", seesaw.Beam.Turns(Vector3.Zero, 0.5f, Ease.OutSine));
            // Off while he digs, or the empty seesaw would bob. ToSeesaw parents him to the beam
            // 0.6 seconds into sitting down and enables this at 0.9; a beam that moved first would
            // leave him behind.
            beam.Enabled = false;
            var effects = child.Owner.AddChild("Effects");
            // The order of the particle list matters: entry 1, counting from zero, is the dust at
            // the landing mark, and Spring calls PlayFootParticle(1) as he lands.
            trigger = effects.Add(new Level54AnimTrigger
            {
                camShake = stage.ShakingBriefly(),
                particleSystemList =
                [
                    Effects.Dust(child.Seat, SandColor).Scaled(0.8f), Effects.Dust(landing, SandColor).Scaled(1.2f),
                    Effects.Tears(child.Face), Effects.Drip(child.Face, Palette.Water),
                ],
            });
            show = new(stage, child);
        }

        /// <summary>Digs in front of him with his spade, humming.</summary>
        static Act Digs => Act.Cycle(1.3f, (p, b) => p.Face(Happy).Lean(24).Head(-18, 8 * b.Swing())
            .Hand(0.12f + 0.06f * b.Swing(), 0.5f + 0.12f * b.Pulse(), 0.5f, Grip).OtherHand(-0.26f, 0.55f, 0.38f, PalmDown), blend: 0.4f);

        /// <summary>Grips the seesaw's handle and pushes off, bobbing. Loops, with the beam's own bob.</summary>
        static Act Seesaws => Act.Cycle(Bob, (p, b) => p.Face(Happy).Lean(-6 * b.Swing(), 0, 0).Head(-4 * b.Swing())
            .Hands(0.15f, 1.1f, 0.3f, Grip).Feet(0.1f, 0.12f + 0.1f * b.Lift(), 0.25f), blend: 0.3f);

        /// <summary>
        /// Two halves of 0.8 seconds make one loop of 1.6, the length of the Seesaws act, so child
        /// and beam keep the same rhythm. The return swing reaches only 0.6 of the full tilt.
        /// </summary>
        Clip Bobbing() => seesaw.Beam.Turns(new(0, 0, Seesaw.Tilt), Bob / 2, Ease.InOutSine)
            .To(Quaternion.Euler(0, 0, -Seesaw.Tilt * 0.6f), Bob / 2, Ease.InOutSine).Loop();

        static SceneObject Castle(SceneObject at)
        {
            var castle = at.Model("Sandcastle");
            // The base is 0.2 tall and centred at 0.1, so it ends at 0.2, just where the towers
            // begin: 0.14 tall and centred at 0.27.
            castle.Cylinder(SandColor.Darker(0.08f), 0.3f, 0.2f, 0.02f).At(0, 0.1f, 0);
            foreach (var tower in castle.Around(4, 45)) tower.Cylinder(SandColor.Darker(0.12f), 0.09f, 0.14f, 0.01f).At(0, 0.27f, 0.1f);
            castle.Cone(Palette.Red, 0.02f, 0.16f, 0.006f, 0).At(0, 0.32f, 0);
            castle.SetActive(false);
            return castle;
        }

        public Level54Gameplay Direct()
        {
            FrameShots();
            Sandcastle();
            Sandbag();
            Crab();
            Spring();
            Glue();
            // The crab act leaves him at the sandpit, so this puts him straight on the seat,
            // boards him and starts the beam at time 0, and hides what he may be holding. The
            // argument onHand.Owner is read as this line runs, so Crab, which creates it, must
            // have been called before.
            show.On(Restage, Acts.PutAt(seesaw.Left).At(0, () => Board()).Then(Seesaws).At(0, () => beam.Enabled = true)
                .At(0, onHand.Owner.Hides()).At(0, spade.Owner.Hides()));
            props.Ignoring(show.Key(SecondFailure));
            return new()
            {
                playerAnimatorReference = child.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsAnimator = props,
                skinMatcontroller = child.Skin,
            };
        }

        /// <summary>From now on he rides the beam.</summary>
        void Board() => child.Root.SetParent(seesaw.Beam);

        void FrameShots()
        {
            var crown = child.Crown.Position + Vector3.Up * 0.1f;
            var sand = pit.Sand.Position;
            stage.OpenOn(stage.Wide(Subject.Of(child, pit, seesaw), yaw: 8));
            var question = stage.Close(Subject.Of(crown + Vector3.Up * 0.4f, sand + new Vector3(0.4f, 0, -0.4f), sand + Vector3.Left * 0.3f),
                yaw: -6, pitch: 14);
            var outcome = stage.Close(Subject.Of(crown + Vector3.Up * 0.2f, sand + new Vector3(0.5f, 0, -0.4f), sand + Vector3.Left * 0.5f),
                yaw: 10, pitch: 12);
            show.Stops(0, question, outcome);

            // The second sequence is framed from the seats and not from the child, who is still on
            // the sandpit's rim when the shots are worked out. The offsets above the seat leave
            // room for him.
            var seat = seesaw.Left.Owner.Position;
            var far = seesaw.Right.Owner.Position;
            var onHim = stage.Close(Subject.Of(seat + Vector3.Up * 1.2f, seat + Vector3.Down * 0.5f, far, sand + Vector3.Right * 0.3f),
                yaw: 6, pitch: 10);
            var glue = stage.Close(Subject.Of(seat + Vector3.Up * 1.1f, far + Vector3.Up * 0.2f, far + Vector3.Down * 0.5f), yaw: -10,
                pitch: 12);
            var aside = stage.Close(Subject.Of(seat + Vector3.Up * 1.4f, far + Vector3.Up * 0.2f, seat + Vector3.Down * 0.5f), yaw: -24, pitch: 10);
            var spring = stage.Close(Subject.Of(seat + Vector3.Up * 1.1f, seesaw.UnderLeft.Position, sand + Vector3.Right * 0.6f),
                yaw: 10, pitch: 8);
            var close = stage.Close(Subject.Of(seat + Vector3.Up * 1.6f, seesaw.UnderLeft.Position), yaw: 4, pitch: 6);
            var thrown = stage.Close(Subject.Of(seat + Vector3.Up * 2, landing.Position + Vector3.Up * 0.9f, landing.Position + Vector3.Left * 0.5f),
                yaw: 8, pitch: 8);
            show.Stops(1, onHim, glue, aside, spring, close, thrown);
        }

        /// <summary>While the first question waits he turns his bucket out into a sandcastle.</summary>
        void Sandcastle()
        {
            var turns = Act.Pose(0.5f, p => p.Face(Curious).Lean(30).Head(-22).Hands(0.2f, 0.5f, 0.5f, Grip)).Hold(0.5f)
                .To(0.4f, p => p.Face(Happy).Lean(18).Head(-18).Hands(0.2f, 0.75f, 0.5f, Grip)).Then(Acts.Feel(Laughing).For(0.8f))
                .Then(Digs);
            show.On(Waiting, turns);
            // The bucket is up at 0.4 and the castle appears at 0.45. Showing it and squashing it
            // to 0.6 of its height share that offset, so it comes into view already squashed and
            // springs up over 0.3 seconds.
            props.On(show.Key(Waiting), pail.Model.Moves(Vector3.Up * 0.35f, 0.4f, Ease.OutQuad).With(castle.Shows(), 0.45f)
                .With(castle.Scales(new Vector3(1, 0.6f, 1)).Then(castle.Scales(Vector3.One, 0.3f, Ease.OutBack)), 0.45f)
                .Then(pail.Model.Moves(new Vector3(-0.3f, 0, -0.1f), 0.4f, Ease.InOutQuad)));
        }

        /// <summary>The right first card: the hand tips a sack of sand over him, and he is buried to the neck.</summary>
        void Sandbag()
        {
            var crown = child.Crown.Position;
            var sack = Props.Sandbag(stage.Set).Resized(1.4f).PoisedOver(crown, height: 0.5f).Hidden();
            var stream = Effects.Pour(stage.Set.AddChild("Sand falls", crown + Vector3.Up * 0.5f), SandColor).Scaled(2.2f);
            show.Prop(0, 0, stage.Set.AddChild("Over his head", crown), stream);
            stage.OnAnswer(0, Correctness.RIGHT, sack.PopsIn().Then(sack.Pours(1.6f)).Then(sack.PopsOut()));

            // The heap is a child of the set and not of the pit, so the rim's world position is
            // converted to the set's local space first.
            var heap = Goo.Heap(stage.Set.AddChild("Heap", stage.Set.InverseTransformPoint(pit.Rim.Owner.Position) + new Vector3(0, 0, -0.12f)),
                SandColor, blobs: 16, width: 1, height: 0.85f);
            // The blobs swell one after another. With 16 children the first starts at 0.6 seconds,
            // the ninth at 1.5 and the last at about 2.29, each taking 0.3. Multiplying by the
            // float first keeps the division from being a whole-number one.
            var piles = Clip.Together(heap.Children.Select((blob, i) =>
                blob.Shows().With(blob.Scales(0).To(Vector3.One, 0.3f, Ease.OutBack)).After(0.6f + 1.8f * i / heap.Children.Count)));
            stage.OnAnswer(0, Correctness.RIGHT, piles);
            var bursts = Clip.Together(heap.Children.Select(blob => blob.Hides()))
                .With(Clip.Call(Effects.Poof(heap, SandColor).Scaled(2).Plays())).With(Clip.Call(stage.Jolt));
            // This 1.4 is shared with the act below: the heap bursts, his material changes and the
            // spade vanishes at the moment the buried cycle ends. Change one and the others must
            // follow.
            props.On(show.Key(FirstSuccess), bursts.After(1.4f));

            var buried = Act.Cycle(0.6f, (p, b) => p.Face(Shocked).Eyes(EyeShape.Squeezed).Head(0, 10 * b.Swing(), 0).Hands(0.2f, 0.6f, 0.3f),
                blend: 0.2f);
            var spits = Acts.Spit.Feeling(Grumpy).At(0.2f, Effects.Powder(child.Face, SandColor).Scaled(0.5f).For(0.8f).Plays());
            show.On(FirstSuccess, buried.For(1.4f).Then(Act.Pose(0.2f, p => p.Face(Shocked).Hands(0.6f, 1.5f, 0.1f, Spread)).Hold(0.3f))
                .At(1.4f, () => child.Skin.SetMat(Pranked)).At(1.4f, spade.Owner.Hides())
                .Then(spits).Then(Acts.ShakeDry.Feeling(Grumpy)).Then(ToSeesaw(Grumpy)));
        }

        /// <summary>The wrong first card: the hand sets down an upturned bucket, lifts it off a crab, and he lets it walk over his hand.</summary>
        void Crab()
        {
            var at = pit.Sand.AddChild("Before him", new(-0.3f, 0, -0.3f));
            var decoy = Props.Pail(at, Palette.Blue, contents: null, "Bucket").Resized(0.9f).Turned(z: 180).At(0, 0.3f, 0);
            decoy.Owner.Animate(fade: 0, idle: decoy.PopsIn());
            decoy.Owner.SetActive(false);
            show.Prop(0, 2, decoy);

            var revealed = at.AddChild("Crab under the bucket");
            var crab = Props.Crab(revealed).Resized(1.1f).Turned(y: 160).Unhanded();
            // Matches the decoy in colour, size, turn and height, so the change between the two
            // props does not show. The crab stands under this one and is uncovered as it pops out.
            var lifted = Props.Pail(revealed, Palette.Blue, contents: null, "Bucket").Resized(0.9f).Turned(z: 180).At(0, 0.3f, 0);
            revealed.Animate(fade: 0, idle: lifted.PopsOut().With(crab.Hops(0.08f).Loop().For(1.5f)));
            revealed.SetActive(false);
            show.Prop(0, 1, revealed);

            // A separate crab for his right hand, where the spade is. The failure act therefore
            // hides the spade at 0 and swaps the crabs at 0.6, while the 0.5-second pose is being
            // held with his hand low.
            onHand = Props.Crab(stage.Set).Resized(0.8f).Hidden().Unhanded();
            onHand.Holder = child.RightHand;
            var holds = Act.Cycle(1.2f, (p, b) => p.Face(Laughing).Lean(12).Head(-10, -10 + 8 * b.Swing()).Gaze(0, 20)
                .Hand(0.2f + 0.05f * b.Swing(), 0.85f, 0.4f, PalmUp).OtherHand(-0.15f, 0.7f, 0.35f, PalmDown), blend: 0.3f);
            show.On(FirstFailure, Act.Pose(0.5f, p => p.Face(Curious).Lean(30).Head(-24).Hand(0.05f, 0.45f, 0.45f, PalmUp)).Hold(0.3f)
                .At(0.6f, crab.Owner.Hides().With(onHand.Owner.Shows())).At(0, spade.Owner.Hides())
                .Then(holds.For(4)).At(1.4f, Effects.Hearts(child.Crown).Scaled(0.7f).For(2.5f).Plays()));
            props.Ignoring(show.Key(FirstFailure));
            stage.KeepContinuity();
        }

        /// <summary>Gets up out of the sand and takes his seat on the seesaw.</summary>
        Act ToSeesaw(Expression mood) => Acts.StandUp.Feeling(mood).Then(Acts.WalkTo(seesaw.Left).For(1.2f))
            .Then(Acts.Sit(seesaw.Left).Feeling(Happy).At(0.6f, () => Board()).At(0.9f, () => beam.Enabled = true)).Then(Seesaws);

        /// <summary>
        /// The right second card: a spring set under his end of the seesaw winds down under him and fires him back into the sandpit,
        /// crying.
        /// </summary>
        void Spring()
        {
            var spring = Props.Spring(seesaw.UnderLeft).Resized(1);
            var coil = spring.Part("Coil");
            // The flight lasts 1 second, so crying, dust and shake share that time as he lands. At
            // 0 he goes back under the set, because as a child of the beam he would be turned by
            // its kick.
            var flies = Acts.BeTossedTo(landing, height: 1.1f, flight: 1, flips: 1).For(1.6f)
                .Then(Acts.Cry.For(3)).At(1, trigger.PlayCrying).At(1, () => trigger.PlayFootParticle(1)).At(1, trigger.CameraShake)
                .At(0, () => child.Root.SetParent(stage.Set)).At(0, () => beam.Enabled = false);
            var fires = show.Cue(flies);
            // A positive tilt goes down with the coil: 2.2 seconds of winding and a 0.4 pause,
            // then at 2.6 the cue for his flight, the coil's stretch and the beam's kick to the
            // opposite tilt start together.
            var windsDown = coil.Scales(new Vector3(1.1f, 0.45f, 1.1f), 2.2f, Ease.InQuad).With(spring.Shakes(2.2f, 6))
                .With(seesaw.Beam.Turns(new(0, 0, Seesaw.Tilt * 0.75f), 2.2f, Ease.InQuad))
                .Then(Clip.Pause(0.4f))
                .Then(Clip.Call(fires).With(coil.Scales(new Vector3(0.9f, 2.4f, 0.9f), 0.12f, Ease.OutBack))
                    .With(seesaw.Beam.Turns(new(0, 0, -Seesaw.Tilt), 0.15f, Ease.OutQuad)))
                .Then(coil.Scales(Vector3.One, 0.6f, Ease.OutElastic));
            spring.Owner.Animate(fade: 0, idle: spring.PopsIn()).On(Entry, windsDown);
            spring.Owner.SetActive(false);
            show.Prop(1, 1, spring, Effects.Poof(seesaw.UnderLeft, SandColor).Scaled(0.7f));
            // Levels the beam before other clips turn it. The state takes 0.5 seconds and the wait
            // 0.55, so the animator is switched off only once the beam is flat, and then no longer
            // competes with those clips.
            stage.OnAnswer(1, Correctness.RIGHT, Clip.Call(() => beam.Play("Level")).Then(Clip.Pause(0.55f)).Then(() => beam.Enabled = false));

            var looks = Act.Pose(0.5f, p => p.Face(Curious).Lean(20).Head(-30, -10).Gaze(0, 30).Hands(0.15f, 1.1f, 0.3f, Grip)).Hold(1)
                .Then(Acts.Shrug).Then(Act.Cycle(0.5f, (p, b) => p.Face(Happy).Shift(0, 0.04f * b.Pulse(), 0)
                    .Hands(0.15f, 1.1f, 0.3f, Grip), blend: 0.2f));
            show.On(SecondSuccess, looks);
            // The delay is the pose plus its hold, 0.5 + 1, so the beam starts to sink just as he
            // begins his shrug.
            props.On(show.Key(SecondSuccess), seesaw.Beam.Turns(new(0, 0, Seesaw.Tilt * 0.33f), 0.6f, Ease.InOutSine).After(1.5f));
        }

        /// <summary>The wrong second card: the glue runs along the empty seat at the far end, and he bobs on.</summary>
        void Glue()
        {
            // The point belongs to the beam, so the glue laid along it rides with the seat as it
            // bobs.
            var far = seesaw.Beam.Point("Far seat", seesaw.Right.Owner.LocalPosition.X, 0.12f, 0);
            var bead = Goo.Bead(far, Goo.Squiggle(0.34f, 0.18f, waves: 2), seconds: 1.6f, thickness: 0.03f)
                .SqueezedFrom(Props.GlueTube(stage.Set).Resized(1.1f));
            show.Prop(1, 0, bead.Owner);
            // Nothing here stops the beam, so it bobs on while he looks and laughs; after 0.5 + 1
            // + 1.5 = 3 seconds he takes up Seesaws again.
            show.On(SecondFailure, Act.Pose(0.5f, p => p.Face(Curious).Head(-10, 25).Gaze(0, 20).Hands(0.15f, 1.1f, 0.3f, Grip)).Hold(1)
                .Then(Acts.Laugh.For(1.5f)).Then(Seesaws.Feeling(Smug)));
        }
    }
}
