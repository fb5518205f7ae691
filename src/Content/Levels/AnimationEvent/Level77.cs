/*
 * Builds a two-phase prank scene from a set, a victim and a table of acts, and hands it over as a
 * Level77Gameplay. The constructor lays out the workshop, the carpenter and the event relays.
 * Direct calls the helpers that make the props and file them in the show's numbered slots, ties
 * acts to animation keys, and creates the script last. The script holds two animators, his and the
 * props'; their clips call the AnimEvent77 relays, whose events run script methods. The helpers
 * come before the acts, because the acts aim at the props they return.
 */
using static Gigglewick.Content.Kit.Expression;
using WorkshopSet = Gigglewick.Content.Kit.Workshop;
using static Gigglewick.Game.Levels.EventActionLevel;
using static Gigglewick.Game.Levels.Level77Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The carpenter. The nail that the hand sets on his plank is a spike on a spring: it springs back at his hammer and knocks him
/// clear of the trestles onto the floor; sandpaper on his plank he spots, peels off and smugly sands with. Then a bomb jumps out of his toolbag and he faints
/// dead away; a balloon in its place only floats off to the rafters.
/// </summary>
public sealed class Level77 : LevelScene
{
    protected override PrankLevelBehaviour Direct(Stage stage) => new TheWorkshop(stage).Direct();

    sealed class TheWorkshop
    {
        /// <summary>How far into his clip of key 5 it asks the second question.</summary>
        const float Asks = 0.6f;

        readonly Stage stage;
        readonly AnimationEventShow show;
        readonly Victim carpenter;
        readonly WorkshopSet shop;
        readonly SceneObject plank, nailSpot, paperSpot, bagTop, backingAway;
        /// <summary>
        /// Four relays of one type, because a different script method listens to OnAnimEvent on
        /// each. A clip picks the reaction by the instance on which it calls AnimEventSeventy, so
        /// swapping two instances would swap their effects.
        /// </summary>
        readonly AnimEvent77 events, bombBag, balloonBag, sanding;
        readonly Prop hammer;
        /// <summary>
        /// Null until Direct is nearly done. The Settle act is composed earlier but reads this only
        /// when it plays, so nothing may play that key before Direct has assigned it.
        /// </summary>
        Level77Gameplay? script;

        public TheWorkshop(Stage stage)
        {
            this.stage = stage;
            shop = Sets.Workshop(stage);
            plank = shop.PlankTop.Model("Plank");
            // The box is 0.05 high and raised by half of that, so it rests on the trestles with
            // its upper face at 0.05, the height at which the nail and the sandpaper are placed.
            plank.Box(Palette.Wood.Lighter(0.15f), 1.5f, 0.05f, 0.3f, 0.01f).At(0, 0.025f, 0);
            nailSpot = shop.PlankTop.Point("Nail", -0.15f, 0.05f, -0.02f);
            paperSpot = shop.PlankTop.Point("Sandpaper", 0.3f, 0.05f, -0.04f);
            bagTop = shop.Stool.Seat.Owner.Point("Toolbag", 0, 0, 0);
            backingAway = stage.Set.Spot("Clear of the trestles", -1.15f, 0.35f, Placing.ToFront);
            hammer = Props.Hammer(stage.Set).Resized(1.1f);
            carpenter = Cast.Victim(stage, Looks.Green).StandAt(shop.AtPlank).Idle(HammersAway(nailSpot));
            hammer.Holder = carpenter.RightHand;
            events = carpenter.Root.Add(new AnimEvent77());
            sanding = plank.Add(new AnimEvent77());
            bombBag = bagTop.Add(new AnimEvent77());
            balloonBag = stage.Set.AddChild("Balloon's events").Add(new AnimEvent77());
            show = new(stage, carpenter);
        }

        /// <summary>A blow every 0.8 s on the plank beside the nail's place.</summary>
        static Act HammersAway(SceneObject nail) => Acts.Hammer(nail.Spot("Beside it", -0.35f, 0.02f)).For(0.8f).Loop();

        public Level77Gameplay Direct()
        {
            var nail = SpikeAndNail();
            var (paperInHand, paperOnPlank) = Sandpaper();
            var hits = Hits();
            var (bomb, bag, hammerInBag, bombInBag, balloon, balloonInBag) = Toolbag();
            FrameShots();

            show.On(Waiting, Act.Pose(0.4f, p => p.Face(Curious).Head(-5, -15)).Then(Acts.LookAbout.For(2)).Then(Acts.Hold(hammer.Owner)));
            // The spike knocks him clear of the trestles, away from the wall, and he lands sprawled on the floor, seeing stars.
            show.On(FirstSuccess, Acts.Hammer(nail.Owner).For(0.55f).Then(Act.Call(events.IdleTwoHit))
                .Then(Acts.BeTossedTo(backingAway, height: 0.45f, flight: 0.6f).For(0.7f)).Then(Act.Call(events.OnPlayFallFlat))
                .Then(Act.Cycle(1.5f, (p, b) => p.Face(Dizzy).Head(-8, 14 * b.Swing()))));
            // Getting up after the bonk, or put back at his plank by the restage: either asks the second question.
            var getsUp = show.Cue(Acts.SitUp.At(Asks, events.StartQuestion).Then(Acts.StandUp).Then(Acts.BeDizzy.For(1))
                .Then(Acts.WalkTo(shop.AtPlank)).Then(Acts.Hold(hammer.Owner)));
            // Looking about for the length of Asks delays the question by 0.6 s, the same wait as
            // in the clip where he sits up, so the script is asked at the same moment on either
            // path.
            var backAtWork = show.Cue(Acts.PutAt(shop.AtPlank).Then(Acts.LookAbout.For(Asks)).Then(Act.Call(events.StartQuestion))
                .Then(Acts.Hold(hammer.Owner)));
            // Choosing inside the call puts off the decision until the key plays: phase index 0
            // means he still lies where the spike threw him and must get up, any other puts him
            // straight back at the plank.
            show.On(Settle, Act.Call(() => (script!.currentPhaseIndex == 0 ? getsUp : backAtWork)()));
            // The call after the reach swaps the paper into his hand, so it must come before the
            // wiping. The 3.2 s mark counts from the start of the whole chain, not of the wiping;
            // retiming an earlier step means moving it too.
            show.On(FirstFailure, Acts.LookAt(paperOnPlank.Owner).Feeling(Curious).For(0.6f).Then(Acts.Reach(paperOnPlank.Owner))
                .Then(Act.Call(events.AnimEventSeventy)).Then(Acts.Gloat.For(1.6f))
                .Then(Acts.Wipe(plank).For(2.4f)).At(3.2f, sanding.AnimEventSeventy).Then(Acts.Gloat));
            show.On(SecondSuccess, Acts.BeShocked.Then(Act.Pose(0.3f, p => p.Face(Scared).Lean(-10).Hands(0.35f, 1.5f, 0.3f, HandShape.Spread)))
                .Then(Acts.WalkTo(backingAway).For(0.9f).Feeling(Scared)).Then(Acts.FallBack).Then(Act.Cycle(2, (p, b) => p.Face(Asleep).Head(0, 10 * b.Swing()))));
            show.On(SecondFailure, Acts.LookAt(balloon).Feeling(Curious).For(0.6f)
                .Then(Act.Pose(0.8f, p => p.Face(Shocked).Head(-45, 0).Hands(0.3f, 1.4f, 0.3f))).Then(Acts.Shrug)
                .Then(HammersAway(nailSpot)));

            // The second answer's keys also play on him, so bag and carpenter act side by side.
            // The hop comes first and the event after it, so the script swaps in the loose bomb or
            // balloon only once the bag's copy has jumped.
            var props = stage.Stagehand()
                .On(show.Key(SecondSuccess), bombInBag.Child.Hops(0.4f).Then(Clip.Call(bombBag.AnimEventSeventy)))
                .On(show.Key(SecondFailure), balloonInBag.Child.Hops(0.3f).Then(Clip.Call(balloonBag.AnimEventSeventy)))
                .On(show.Key(Settle), Clip.Together(hammerInBag.Rests(), paperInHand.Rests(shown: false), bombInBag.Child.Rests(shown: false), balloonInBag.Child.Rests(shown: false),
                    balloon.Children[0].Get<Prop>().Rests(), Clip.Call(() =>
                    {
                        // Toolbag leaves these two switched off, and the script brings them out on
                        // an answer. Turning them off again restores that starting state for
                        // another try.
                        balloon.SetActive(false);
                        bomb.SetActive(false);
                        // The swaps hid the bag's copies; shown again, they wait empty for the hand.
                        bombInBag.Owner.SetActive(true);
                        balloonInBag.Owner.SetActive(true);
                    })));
            // With these three, the props' animator has a clip for the same six keys as the
            // carpenter, though nothing on the set moves for them.
            foreach (int key in (int[])[FirstSuccess, FirstFailure, Waiting]) props.On(show.Key(key), Clip.Empty);

            script = new Level77Gameplay
            {
                propsAnimator = props,
                playerAnimatorReference = carpenter.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                skinMatController = carpenter.Skin,
            };
            // Subscribing has to wait until the script exists. The clips composed above hold only
            // the relays, so they reach these handlers without being rebuilt.
            events.OnIdleTwo += script.ActivateSpike;
            events.OnIdleTwo += script.PlayHitParticle;
            events.OnPlayFall += script.PlayFallFlat;
            events.OnQuestionEvent += script.AskQuestion;
            events.OnAnimEvent += script.ActivateWoodObject;
            sanding.OnAnimEvent += script.PlayBitHitParticle;
            bombBag.OnAnimEvent += script.ActivateFakeBomb;
            bombBag.OnAnimEvent += script.PlayPlayerSuccess;
            balloonBag.OnAnimEvent += script.ActivateFakeBalloon;
            return script;
        }

        void FrameShots()
        {
            var tall = Vector3.Up * Physique.Height;
            // The extra point lies 5% above his standing height, which leaves headroom over him
            // even when he bends to the plank.
            var atWork = Subject.Of(carpenter, plank, shop.AtPlank.Position + tall * 1.05f);
            stage.OpenOn(stage.Wide(atWork, yaw: 12, pitch: 8));
            // He is previewed two seconds into the faint while the shot is composed, so the
            // framing fits him lying down and not standing at the plank.
            var fainted = carpenter.Preview(Acts.PutAt(backingAway).Then(Acts.FallBack),
                () => stage.Medium(Subject.Of(carpenter, plank, bagTop), yaw: -8, pitch: 24), at: 2);
            var rafters = new Vector3(0.9f, WorkshopSet.RafterHeight - 0.2f, 0.2f);
            // Widens the working view by a point 0.3 m beyond where he lands, so that one framing
            // holds both the plank and the sprawled carpenter.
            var knocked = Subject.Of(atWork, backingAway.Position + Vector3.Left * 0.3f);
            show.Stops(0, stage.Close(atWork, yaw: 10, pitch: 10), stage.Medium(knocked, yaw: -12, pitch: 12), stage.Medium(knocked, yaw: 6),
                stage.Medium(Subject.Of(atWork, rafters), yaw: -10, pitch: 0), fainted);
            // Wide enough for him to walk back from where the spike knocked him.
            show.Stops(1, stage.Close(Subject.Of(knocked, bagTop), yaw: -16, pitch: 10));
        }

        /// <summary>The nail that the hand sets on his plank, and the spike that takes its place and springs up at his hammer.</summary>
        Prop SpikeAndNail()
        {
            // The holder is what the script switches on, and the nail inside starts hidden, so its
            // entry clip can pop it in. The sandpaper, the bag's bomb and its balloon follow the
            // same pattern.
            var nailHolder = nailSpot.AddChild("Nail's holder");
            var nail = Props.Spike(nailHolder).Resized(1.3f).Hidden();
            nailHolder.Animate(fade: 0).On(Entry, nail.PopsIn());
            show.Prop(0, 5, nailHolder);

            var spikeHolder = nailSpot.AddChild("Spike");
            var spike = Props.Spike(spikeHolder).Resized(1.3f);
            // The spring is the holder's idle clip, so it needs no trigger beyond the holder being
            // shown. It shoots up 0.45 in 0.12 s, shakes, and takes 0.4 s to return to zero, ready
            // to spring from the same place again.
            spikeHolder.Animate(idle: spike.Model.Moves(new(0, 0.45f, 0.15f), 0.12f, Ease.OutBack).Then(spike.Shakes(0.8f, 20))
                .Then(spike.Model.Moves(Vector3.Zero, 0.4f)));
            show.Prop(0, 4, spikeHolder.SetActive(false));
            // The nail goes back to Direct as the target of his hammer; the spike is reached only
            // through its slot.
            return nail;
        }

        (Prop InHand, Prop OnPlank) Sandpaper()
        {
            var holder = paperSpot.AddChild("Sandpaper's holder");
            var onPlank = Props.Sandpaper(holder).Resized(1.8f).Hidden();
            holder.Animate(fade: 0).On(Entry, onPlank.PopsIn());
            show.Prop(0, 2, holder);
            // A second sheet, held in his left hand and hidden, stands ready for the moment he
            // peels off the one on the plank. Two props spare the code from reparenting one in
            // mid-clip.
            var inHand = Props.Sandpaper(stage.Set).Resized(1.8f);
            inHand.Holder = carpenter.LeftHand;
            show.Prop(0, 1, inHand.Owner.SetActive(false));
            show.Prop(0, 3, plank, Effects.Debris(paperSpot, Palette.Wood.Lighter(0.3f)).Scaled(0.6f).For(1.2f));
            return (inHand, onPlank);
        }

        /// <summary>The stars of the bonk, at his crown; the dust as he lands beside the trestles.</summary>
        SceneObject Hits()
        {
            var hits = carpenter.Head.AddChild("Hits");
            show.Prop(0, 0, hits, Effects.ImpactStars(carpenter.Crown), Effects.Dizzy(carpenter.Crown).For(2),
                Effects.Dust(carpenter.Hips).Scaled(1.2f));
            return hits;
        }

        /// <summary>
        /// Keeps the object that is switched on and off apart from the prop that hops and rests
        /// inside it, since Direct needs both when it resets the bag.
        /// </summary>
        sealed record Holder(SceneObject Owner, Prop Child)
        {
            public Clip Rests() => Child.Rests();
        }

        (SceneObject Bomb, Prop Bag, Prop HammerInBag, Holder BombInBag, SceneObject Balloon, Holder BalloonInBag) Toolbag()
        {
            var bag = Props.Sack(bagTop, Palette.Leaf.Darker(0.2f), Palette.Wood, Emblems.Star(Palette.Yellow), "Toolbag").Resized(0.9f);
            show.Prop(1, 1, bag.Owner);

            var hammerHolder = bagTop.AddChild("Hammer in the bag", new(0.05f, 0.25f, 0));
            var inBag = Props.Hammer(hammerHolder).Resized(0.9f).Turned(z: 20);
            // The hammer is in the bag from the start and pops out on the exit state; the Settle
            // clip puts it back to rest.
            hammerHolder.Animate(fade: 0).On(Exit, inBag.PopsOut());
            show.Prop(1, 2, hammerHolder);

            var bombHolder = bagTop.AddChild("Bomb in the bag", new(0, 0.3f, 0));
            var bombInBag = Props.Bomb(bombHolder).Resized(0.7f).Hidden();
            bombHolder.Animate(fade: 0).On(Entry, bombInBag.PopsIn());

            // Placed from the stool's position, 0.45 to its left on the floor, so the bomb follows
            // if the stool is moved.
            var bombSpot = stage.Set.Point("Bomb on the floor", shop.Stool.Root.Position.X - 0.45f, 0, -0.35f);
            var bomb = Props.Bomb(bombSpot).Resized(0.8f);
            var fuse = Effects.Sparks(bomb.Top).Scaled(0.5f);
            show.Prop(1, 0, bombSpot.SetActive(false));
            // The sparks sit on the floor bomb's top, although they share a slot with the bomb in
            // the bag.
            show.Prop(1, 3, bombHolder, fuse);

            var balloonHolder = bagTop.AddChild("Balloon in the bag", new(0, 0.3f, 0));
            var balloonInBag = Props.Balloon(balloonHolder, Palette.Red).Resized(0.7f).Hidden();
            balloonHolder.Animate(fade: 0).On(Entry, balloonInBag.PopsIn());
            show.Prop(1, 5, balloonHolder);

            var rising = bagTop.AddChild("Balloon rising", new(0, 0.4f, 0));
            // Direct finds this prop again as the first child of its holder, so nothing may be
            // added to the holder ahead of it.
            var balloon = Props.Balloon(rising, Palette.Red).Resized(0.8f);
            // Shown, it rises for 3 s to just under the rafters and then hovers. The climb is
            // relative to a holder already above the bag, hence the 1.3 taken off the rafter
            // height.
            rising.Animate(idle: balloon.Model.Moves(new(-0.4f, WorkshopSet.RafterHeight - 1.3f, 0.3f), 3, Ease.OutQuad).Then(balloon.Hovers()));
            show.Prop(1, 4, rising.SetActive(false));
            return (bombSpot, bag, inBag, new(bombHolder, bombInBag), rising, new(balloonHolder, balloonInBag));
        }
    }
}
