/*
 * Stages a concert in two linked pranks, the first at a synthesizer and the second at a microphone
 * stand. The Concert constructor dresses the room, places the props and the star and frames the
 * shots; Direct then wires the cue receiver and hands both chapters to the show. The cue object
 * ties trigger names to clips, so the chapters can set props going by firing cues at chosen
 * moments of an act. Construction has to come first, because cues and chapters read the props,
 * spots and shots it fills in. Many moments are sums of pose lengths, so changing a pose can mean
 * changing its moment too.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Core.IAnimationBaseClass;
using Cues = Gigglewick.Game.Core.IAnimationEventForLevel34Prank;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The concert. His big chord bursts a water balloon hidden in the keys, whereas glue only sets the keys playing by themselves.
/// Then he croons, eyes shut, at a turtle that has taken the microphone's place; a rubber chicken there he never notices.
/// </summary>
public sealed class Level34 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new Concert(stage).Direct();

    sealed class Concert
    {
        /// <summary>
        /// These names are shared by the registrations in NewCues and the calls to Swaps, so both
        /// sides must agree. The second one brings on the rubber chicken, whatever its text says.
        /// </summary>
        const string ToTurtle = "TURTLE", ToChicken = "ICE_CREAM";
        /// <summary>
        /// Index handed to SetMat when the balloon bursts; it relies on the wet look he is cast
        /// with.
        /// </summary>
        const int Soaked = 1;
        /// <summary>
        /// KeysX lines the keyboard stand up with the spot he plays from. WalkSeconds times both
        /// his walk and the escort of the second opening, and JumpSeconds both the turtle's leap
        /// and its head start before the bite, so each pair stays in step.
        /// </summary>
        const float KeysX = -0.7f, StandHeight = 0.98f, JumpSeconds = 0.3f, WalkSeconds = 1.6f;

        static readonly Scheme Club = new("Club", 0x2A9DB5, 0xF2C98D, Palette.Red, Palette.Yellow, Palette.Mint);

        readonly Stage stage;
        readonly Victim star;
        readonly SceneObject keys, lastKey, clip, besideKeys, atMicrophone;
        readonly Prop synth, balloon, scrap, puddle, microphone, turtle, chicken;
        readonly ParticleSystem tune, song;
        readonly Shot playing, singing, bitten;

        /// <summary>
        /// The stage field is set first because both stand builders read it. The star is cast
        /// before the last two shots, which need him for their preview.
        /// </summary>
        public Concert(Stage stage)
        {
            this.stage = stage;
            Dress(Sets.BareRoom(stage, Club, new(Pattern.Diamonds, Pattern.Boards, Pattern.Panels, DoorAt: -3.2f)));
            synth = Props.Synthesizer(KeyboardStand()).Turned(x: -12);
            keys = synth.Model.Point("Keys", 0.12f, 0.14f, 0.1f);
            lastKey = synth.Model.Point("Last key", -0.36f, 0.13f, 0.04f);
            // It lies 0.06 above the last key, the point his hand comes down on in HitsTheTrap,
            // and stays hidden until its cue drops it in.
            balloon = Props.WaterBalloon(lastKey).At(0, 0.06f, 0).Resized(0.8f).Hidden();

            besideKeys = stage.Set.Spot("Beside the keys", 0.2f, 0.25f, Placing.ToRight + 40);
            atMicrophone = stage.Set.Spot("At the microphone", 0.95f, -0.3f);
            // Microphone, turtle and chicken share this one clip, and of the three just the
            // microphone starts visible, so a swap can put one in the place of another.
            clip = MicrophoneStand();
            microphone = Props.Microphone(clip).Turned(z: 14).Resized(1.2f);
            turtle = Props.Turtle(clip).Turned(y: 12).Resized(1.2f).Hidden();
            chicken = Props.RubberChicken(clip).Turned(z: 14).Resized(1.1f).Hidden();

            var atTheKeys = stage.Set.Spot("At the keys", KeysX, 0.22f);
            star = Cast.Victim(stage, Looks.Wet).StandAt(atTheKeys).Idle(Plays);
            puddle = Props.Puddle(atTheKeys).At(0.1f, 0.02f, -0.1f).Resized(1.2f).Hidden();
            scrap = Props.WaterBalloon(star.RightHand).At(0, -0.04f, 0).Resized(0.35f).Hidden();
            // These notes run from the start and stop at the burst; the song's notes below wait
            // until StepsUp starts them at the end of his walk.
            tune = Effects.MusicNotes(synth.Model).At(0.5f, 0.25f, 0).Scaled(0.7f).Playing();
            song = Effects.MusicNotes(star.RightEar).Scaled(0.7f);

            playing = stage.OpenOn(stage.Close(Subject.Of(synth, star.Head), yaw: 6, pitch: 20));
            singing = Seen(() => stage.Medium(Subject.Of(star.Head, star.Belt, star.RightHand, microphone), yaw: -6, pitch: 8));
            bitten = Seen(() => stage.Medium(Subject.Of(star.Head, star.Belt), yaw: 10, pitch: 6));

            // Takes the framing as a function so that it can run while he is previewed at the
            // microphone. Framed directly, the shot would read his head and belt where he stands
            // now, at the keys.
            Shot Seen(Func<Shot> shot) => star.Preview(Acts.PutAt(atMicrophone), shot);
        }

        /// <summary>Lost in the music, he never looks down.</summary>
        Act Plays => Act.Cycle(1.6f, (p, b) => p.Face(Pleased).Head(-16, 0, 10 * b.Swing())
            .Hips(0.04f * b.Swing(), -0.03f * b.Pulse(4))
            .HandOn(keys, PalmDown, new(0.1f + 0.04f * b.Swing(), 0.03f + 0.12f * b.Lift(4), 0))
            .OtherHandOn(keys, PalmDown, new(0.2f + 0.05f * b.Swing(2), 0.03f + 0.12f * b.Lift(4, 0.5f), 0)));

        /// <summary>
        /// A cycle with no length of its own: SingsToTheChicken cuts it with For, while StepsUp
        /// lets it run on.
        /// </summary>
        static Act Sings => Act.Cycle(2, (p, b) => Croon(p, b.Pulse(4)).Head(-8, -14, 7 * b.Swing()).Hips(0.04f * b.Swing())
            .Hand(0.48f + 0.06f * b.Swing(), 1.15f + 0.12f * b.Swing(2), 0.22f, PalmUp).OtherHand(0.06f, 1.02f, 0.24f, Inward));

        /// <summary>
        /// The walk is cut to exactly WalkSeconds, because the opening's escort lasts that long;
        /// the notes and the singing begin only when he has arrived.
        /// </summary>
        Act StepsUp => Acts.WalkTo(besideKeys, atMicrophone).For(WalkSeconds).Then(song.Plays()).Then(Sings);

        static Act NursesHisNose => Act.Cycle(1.4f, (p, b) => p.Face(Sad).Gaze(0, 20).Head(-4, 0, 7 * b.Swing())
            .Knees(-24).Shrug(0.8f).Crouch(0.04f * b.Pulse(2)).OtherHand(0.32f, 1.3f + 0.1f * b.Swing(5), 0.38f, Inward));

        /// <summary>
        /// The receiver is made before the chapters, which take its methods as steps. A revived
        /// star is put beside the keys, the first point of the walk in StepsUp, so the second
        /// opening continues from there.
        /// </summary>
        public ControllerForPranksInLevel Direct()
        {
            var show = new SequencerShow(stage, star);
            var cues = show.Receiver(NewCues());
            return show.Direct(OnTheKeys(cues), OnTheStand(cues), revived: Acts.PutAt(besideKeys));
        }

        /// <summary>
        /// Breath drives just the last mouth value: 0 gives 0.2 and 0.25 gives 0.05. Poses that
        /// hold still pass 0 and so keep the full 0.2.
        /// </summary>
        static Poser Croon(Poser p, float breath) => p.Face(Pleased).Mouth(MouthShape.Round, 0.1f, 0.2f - 0.6f * breath);

        static void Dress(Room room)
        {
            Furniture.RoundRug(room.Dressing, Club.Cloth, 3.8f).At(0.1f, 0, -0.4f);
            Room.Hang(Furniture.Picture(room.Dressing, Artwork.Bolt, 0.6f, 0.7f), -1.25f, 1.55f);
            Room.Hang(Furniture.Picture(room.Dressing, Artwork.Cat, 0.55f, 0.6f), 0.45f, 1.6f);
            // The two positions lie 2.4 apart, the same figure as the bunting's size, so the
            // strings meet end to end; change one and the other must follow.
            foreach (float x in (ReadOnlySpan<float>)[-1.1f, 1.3f]) Room.Hang(Furniture.Bunting(room.Dressing, 2.4f), x, 2.35f);
            foreach (float x in (ReadOnlySpan<float>)[-1.75f, 0.15f, 2.3f])
            {
                // The speakers start their endless squash here, so it is not tied to the timeline
                // of either chapter.
                var speaker = Props.Loudspeaker(room.Dressing).At(x, 0, 1.15f);
                speaker.Owner.Animate(speaker.Squashes(0.94f).Loop());
            }
        }

        /// <returns>Its top.</returns>
        SceneObject KeyboardStand()
        {
            // Both the legs and the returned point derive from this height, so the synthesizer
            // follows if it changes.
            const float Height = 0.68f;
            var stand = stage.Set.Model("Keyboard stand", outline: Finish.Thin).At(KeysX, 0, -0.3f);
            foreach (int side in PropParts.Sides)
            {
                // Each leg crosses to the other side: for a side of 1 it runs from x 0.4 near the
                // floor to x -0.4 at height 0.66, which with its mirror image makes an X.
                stand.Rod(Palette.Steel, 0.06f, new(side * 0.4f, 0.03f, 0), new(side * -0.4f, Height - 0.02f, 0));
                stand.Rod(Palette.Charcoal, 0.06f, new(side * 0.4f, 0.03f, -0.2f), new(side * 0.4f, 0.03f, 0.2f));
            }
            return stand.Point("Top", 0, Height, 0);
        }

        /// <returns>Its top.</returns>
        SceneObject MicrophoneStand()
        {
            var stand = stage.Set.Model("Microphone stand", outline: Finish.Thin).At(1.42f, 0, -0.68f);
            stand.Cone(Palette.Charcoal, 0.4f, 0.07f, 0.1f).At(0, 0.035f, 0);
            // The cylinder is placed by its middle, so half the height, 0.49, puts its foot on the
            // floor and its end at 0.98, just under the clip.
            stand.Cylinder(Palette.Steel, 0.04f, StandHeight).At(0, StandHeight / 2, 0);
            stand.Cone(Palette.Charcoal, 0.05f, 0.1f, 0.12f).At(0, StandHeight, 0);
            return stand.Point("Clip", 0, StandHeight + 0.02f, 0);
        }

        /// <summary>
        /// Reads the props and the singing and bitten shots, so it needs a finished constructor. A
        /// stagehand answers a trigger by name with a clip; a mistyped name would leave the prop
        /// without its move. The two mask curves mirror each other, 0 to 1 while the flush appears
        /// and 1 to 0 while it fades, so it neither starts nor ends with a jump.
        /// </summary>
        Cues NewCues() => new()
        {
            // The flush of the nip is on his face only, so the soaking of the balloon stays on his clothes.
            playerToonOverlay = star.Overlay(over: star.Head),
            textureForColorMask = new OverlayMask(null, BodyZones.Face),
            colorOnColorMask = Looks.RedFaced.Color.WithAlpha(0.6f),
            durationForAppearing = 1,
            colorMaskStrenghOnAppearingThroughTransation = Curve.Smooth((0, 0), (1, 1)),
            durationForDisappearing = 0.8f,
            colorMaskStrenghOnDisappearingThroughTransation = Curve.Smooth((0, 1), (1, 0)),
            cameraFollowerTransation = singing.PanTo(bitten),

            // The script's mousetrap slots hold the water balloon and the burst rubber left in his hand.
            mouseTrapAnimation = stage.Stagehand().On(Appear, balloon.Drops(1.2f)).On(Default, balloon.Rests(shown: false)),
            mouseTrapInHand = scrap.Owner,
            particleForGetInTheMouseTrap = Effects.Splash(lastKey, Palette.Water).At(0, 0.2f, 0.1f).Scaled(1.6f),
            glueVisualReference = Goo
                .Bead(synth.Model.Point("Glue", 0, 0.14f, 0), Goo.Squiggle(0.95f, 0.16f, 4), seconds: 3.2f, color: Palette.Yellow)
                .SqueezedFrom(Props.GlueBottle(stage.Set)),

            animatorForMicrophoneSwapper = stage.Stagehand()
                .On(ToTurtle, microphone.SwapsFor(turtle).Then(Snaps(turtle).Repeat(2)))
                .On(ToChicken, microphone.SwapsFor(chicken))
                .On("RESET", chicken.Owner.Hides()),
            // Unused: he never takes the chicken off the stand.
            iceCreamOnHand = Props.RubberChicken(star.LeftHand).Hidden().Owner,
            animatorForTutrleJump = stage.Stagehand()
                .On("JUMP", turtle.Model.Arcs(new(-0.2f, 0.25f, 0), 0.2f, JumpSeconds).Then(turtle.Owner.Hides())),
            animatorForTurtleOnNouse = TurtleOnHisNose(),
            particleForTurtleBite = Effects.ImpactStars(star.Face).Scaled(0.6f),
        };

        /// <summary>Keys light up and jump, in a run from one end to the other.</summary>
        Clip KeysPlayThemselves()
        {
            const int Keys = 12;
            // A beat is the delay between neighbouring keys; one jump lasts two beats, so a key is
            // still in the air when the next one leaves.
            const float KeyWidth = 0.085f, Beat = 0.12f;
            Color[] lights = [Palette.Rose, Palette.Lime, Palette.Sky, Palette.Violet];
            return Clip.Together(Enumerable.Range(0, Keys).Select(i =>
            {
                // Subtracting 5.5 centres the row: key 0 sits at x -0.4675 and key 11 at 0.4675.
                // The four colours repeat, so key 4 has the colour of key 0.
                var key = synth.Model.Box(lights[i % lights.Length], KeyWidth, 0.05f, 0.33f)
                    .At((i - (Keys - 1) / 2f) * KeyWidth, 0.13f, 0.04f).SetActive(false);
                // The arc ends at the key's own position, so it rises and lands where it began and
                // can loop without drifting.
                var jumps = key.Shows().Then(key.Arcs(key.LocalPosition, 0.1f, 2 * Beat)).Then(key.Hides());
                // The delay before and the hold after add up to five beats for each key, so the
                // loops share one length and stay in step. Key 2 waits 0.24, jumps for 0.24 and
                // holds for 0.36, which makes 0.84. Key 8 has the same times, so two runs cross
                // the keyboard together.
                return jumps.After(i % 6 * Beat).Hold((5 - i % 6) * Beat).Loop();
            }));
        }

        /// <summary>It hangs by its jaws, with its shell to the camera.</summary>
        Animator TurtleOnHisNose()
        {
            // This node is the pivot: swinging or throwing it carries the turtle along, while the
            // child nodes keep the hanging pose untouched.
            var jaws = star.Face.Point("Jaws", 0, 0, 0.04f);
            var hanging = jaws.AddChild("Hanging").Turned(0, 180, -62).AddChild("Tilt").Turned(x: -40);
            var biter = Props.Turtle(hanging).Resized(1.2f).Hidden();
            // Shifting the turtle back by the resting place of its head brings the head, not the
            // body, to the pivot; the small step to the right then sets the bite.
            biter.At(-biter.AtRest(biter.Part("Head")) + Vector3.Right * 0.08f);
            var swings = jaws.Turns(new(0, 0, 22), 0.22f).Then(jaws.Turns(new(0, 0, -22), 0.22f)).Loop();
            var fliesOff = jaws.Arcs(new(-1.1f, 0.3f, 0.2f), 0.4f, 0.9f).With(biter.Twirls(2, 0.9f)).Then(biter.Owner.Hides());
            // Scaled to nothing, the red ball stays unseen until the throw clip makes it throb.
            var swelling = star.Face.Ball(Palette.Red, 0.17f).Scaled(0);
            var throbs = swelling.Scales(1.2f, 0.2f).To(Vector3.One, 0.2f).Loop();
            return stage.Stagehand()
                .On("SHOW", biter.Owner.Shows().With(swings))
                .On(Throw, fliesOff.With(throbs));
        }

        /// <summary>
        /// The head ends at the position it started from, so the caller can repeat the snap without
        /// the head creeping away.
        /// </summary>
        static Clip Snaps(Prop turtle)
        {
            var head = turtle.Part("Head");
            return head.Moves(head.LocalPosition + Vector3.Left * 0.06f, 0.1f).To(head.LocalPosition, 0.3f);
        }

        /// <summary>
        /// The balloon's 1.3 hold slightly exceeds the 1.2 given to its drop. With the glue he
        /// simply plays on while the cue lays it down.
        /// </summary>
        Chapter OnTheKeys(Cues cues) => new()
        {
            Opening = new(playing, Clip.Pause(1)),
            Right = new(playing, Clip.Call(cues.SetMouseTrapOnKeyboard).Hold(1.3f)),
            Success = new(playing, HitsTheTrap(cues)),
            Wrong = new(playing, Plays.For(2.8f).At(0, cues.SetGlueVisualOnKeyboard)),
            Failure = new(playing, PlaysWithNoHands()),
            Undo = cues.ResetPrank1Environment,
        };

        Chapter OnTheStand(Cues cues) => new()
        {
            Opening = new(singing, StepsUp) { Escorts = WalkSeconds },
            Right = new(singing, Swaps(cues, ToTurtle)),
            Success = new(singing, IsBitten(cues)),
            Wrong = new(singing, Swaps(cues, ToChicken)),
            Failure = new(singing, SingsToTheChicken()),
        };

        /// <summary>
        /// The trigger is set inside a call, so it fires when the clip reaches that step and not
        /// while the chapter is being built. The hold leaves the swap time to show.
        /// </summary>
        static Clip Swaps(Cues cues, string trigger) =>
            Clip.Call(() => cues.animatorForMicrophoneSwapper.SetTrigger(trigger)).Hold(1.6f);

        Act HitsTheTrap(Cues cues)
        {
            // The sum of the wind-up: 0.5 to raise the hands, 0.4 held and 0.15 to strike. If one
            // of these changes, this must change with it, or the balloon bursts before or after
            // the hand lands.
            const float Burst = 1.05f;
            var windsUp = Act.Pose(0.5f, p => Croon(p, 0).Head(-18).Stretch(0.12f).Hands(0.5f, 1.65f, 0.1f, Spread), Ease.OutBack);
            var stares = Act.Pose(0.3f, p => p.Face(Shocked).Head(-6, 10).Gaze(-10).Hands(0.5f, 1.3f, 0.3f, Spread), Ease.OutBack);
            // The stare begins 0.15 after the burst and lasts until 2.4; the scrap leaves his hand
            // at 2.15, while he is still staring. The skin change is a lambda so that he stays dry
            // until that moment.
            return windsUp.Hold(0.4f).To(0.15f, p => p.Face(Pleased).HandOn(lastKey, PalmDown, Vector3.Up * 0.08f), Ease.InQuad)
                .At(Burst + 0.15f, stares.Hold(0.9f).Then(Acts.ShakeDry.For(0.8f)).Then(Acts.Sulk))
                .At(Burst, puddle.PopsIn())
                .At(Burst + 1.1f, scrap.SailsInto(stage.Set.Point("In the wings", -3, 0, 0), 0.8f, height: 1.2f))
                .At(Burst, cues.SetMouseTrapOnHand).At(Burst, stage.Jolt).At(Burst, tune.Stops()).At(Burst, synth.Squashes(0.7f))
                .At(Burst, () => star.Skin.SetMat(Soaked))
                .At(Burst, Effects.Splash(star.Face, Palette.Water).Scaled(1.1f).Plays())
                .At(Burst + 0.4f, Effects.Drip(star.Crown).For(3).Plays());
        }

        /// <summary>
        /// His hands come off at 0.9 and the keys start at 1, so they are seen to play without him.
        /// The act ends at 4.1, after a shrug and a short return to playing.
        /// </summary>
        Act PlaysWithNoHands() =>
            Plays.For(0.9f).Then(Act.Pose(0.4f, p => p.Face(Curious).LookAt(keys).Hands(0.5f, 1.25f, 0.2f, Spread), Ease.OutBack))
                .Hold(0.7f).Then(Acts.Shrug.For(1.2f)).Then(Plays.For(0.63f)).Hold(0.27f)
                .At(1, KeysPlayThemselves())
                .At(1, Effects.MusicNotes(lastKey).At(-0.2f, 0, 0).Scaled(0.7f).Plays());

        Act IsBitten(Cues cues)
        {
            // Pulls take 0.3 plus a 0.4 hold, so they start 0.7 before PulledOff, at 3.9, and the
            // fling begins at 4.6 exactly as the turtle flies off.
            const float Bite = 1.3f, PulledOff = 4.6f;
            var leansIn = Act.Pose(0.9f, p => Croon(p, 0).Lean(8, -8).Head(4, -34).Hands(0.55f, 1.1f, -0.05f, Spread).Tremble(0.3f));
            var squints = Acts.Realise(24).For(0.25f);
            var pulls = Act.Pose(0.3f, p => p.Face(Straining).Lean(-10).Tremble().Hand(0.55f, 1.2f, 0.1f)
                .OtherHandAtHead(0.1f, 1.22f, 0.46f, Fist)).Hold(0.4f);
            var flings = Act.Pose(0.2f, p => p.Face(InPain).Head(-14).Hands(0.6f, 1.3f, 0.2f, Spread), Ease.OutBack).Hold(0.4f);
            // The leap starts at 1.0 and takes 0.3, so the turtle from the stand hides at 1.3, the
            // moment the one on his nose is called for. Two props thus pass for one animal, and
            // these moments must stay equal.
            return leansIn.At(Bite, squints.Hold(0.6f).Then(Acts.Panic))
                .At(PulledOff - 0.7f, pulls.Then(flings).Then(NursesHisNose))
                .At(Bite - JumpSeconds, cues.MakeTurtleJump)
                .At(Bite, cues.VisibleTurtleOnNouse).At(Bite, cues.ShowParticleForTurtleBite)
                .At(Bite, cues.ExecuteCameraTransation).At(Bite, song.Stops())
                .At(PulledOff, cues.ThrowTurtleFromNouse).At(PulledOff, cues.ResetColorMaskWithTransation);
        }

        /// <summary>Eyes shut, he serenades the rubber chicken, which squeaks on every breath.</summary>
        Act SingsToTheChicken() => Sings.For(3.13f).Hold(0.27f).At(0, chicken.Squashes(0.8f).Loop());
    }
}
