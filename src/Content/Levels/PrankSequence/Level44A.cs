/*
 * Stages the trolley level with a third question about free samples added to it. TrolleyDash
 * supplies the shopper, the trolley and the shared pranks, while this scene adds a sequence with
 * its own camera stops, props and acts. A second stagehand, extra, carries the battery's ride and
 * the mint's fall, and goes to the gameplay object beside the usual one. PoppingCandy also returns
 * the component whose methods its act calls, and Direct adds that to the set.
 */
using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level44GameplayExtra;
using static Gigglewick.Game.Levels.MaskedSkinLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The supermarket and the samples: level 44, and between its two pranks a free sample in the aisle. Popping candy crackles in
/// his mouth and stands his hair on end; a mint only rolls away under the shelf.
/// </summary>
public sealed class Level44A : LevelScene
{
    /// <summary>
    /// The samples' camera stops and props are all registered under this index, so it has to match
    /// the place of their sequence in the gameplay's list.
    /// </summary>
    const int ExtraSequence = 2;

    protected override PrankLevelBehaviour Direct(Stage stage) => new Scene(stage).Direct();

    sealed class Scene(Stage stage) : TrolleyDash(stage)
    {
        public Level44GameplayExtra Direct()
        {
            FrameShots();
            var extra = Stage.Stagehand();
            var (battery, magnet) = MagnetAndBattery();
            // Only the battery boards by clip here. The magnet is registered as a prop of the
            // samples' sequence instead, so it appears when that slot is shown.
            extra.On(Show.Key(FirstSuccess), Boards(battery, RidingBattery));
            Show.Prop(ExtraSequence, 3, RidingMagnet);
            // The tag is built on the magnet's model, so it travels with it, but its own slot lets
            // it be shown separately.
            var tag = RidingMagnet.Model.Model("Price tag").At(0.1f, 0.05f, -0.05f);
            tag.Box(Palette.Yellow, 0.08f, 0.05f, 0.01f, 0.01f);
            Show.Prop(ExtraSequence, 4, tag);
            Show.On(FirstSuccess, Dragged());
            Bell();
            Stage.Set.Add(PoppingCandy(extra));
            Mint(extra);
            SlipperyFloor();
            Coupon();
            WaitsForTheQuestion();
            Show.On(ExtraRestage, Acts.PutAt(InTheAisle).Then(Acts.LookAbout));
            Stagehand.Ignoring(Show.Key(FirstFailure), Show.Key(LastFailure), Show.Key(Waiting));
            extra.Ignoring(Show.Key(ExtraRestage));
            return new()
            {
                playerAnimatorReference = Shopper.Animator,
                animationKeyList = Show.Keys,
                prankSequenceList = Show.Sequences,
                propsAnimator = Stagehand,
                skinMatCon = Shopper.Skin,
                propsExtraAnimator = extra,
            };
        }

        void ExtraStops()
        {
            // Framed on the aisle spot and not on the shopper, so the shots do not depend on where
            // he stands while the scene is being built.
            var crown = InTheAisle.Position + Vector3.Up * 2;
            var outcome = Stage.Close(Subject.Of(crown, InTheAisle.Position, InTheAisle.Position + new Vector3(-0.5f, 0, -0.6f)), yaw: 8,
                pitch: 12);
            var question = Stage.Close(Subject.Of(crown, InTheAisle.Position, InTheAisle.Position + new Vector3(0.5f, 0, -1)), yaw: -4,
                pitch: 12);
            var tasting = Stage.Close(Subject.Of(crown + Vector3.Up * 0.2f, InTheAisle.Position + Vector3.Up * 0.9f), yaw: -8, pitch: 6);
            Show.Stops(ExtraSequence, outcome, question, tasting);
        }

        /// <summary>The right card of the samples: popping candy, which crackles in his mouth and stands his hair on end.</summary>
        Level44ExtraAnimEvent PoppingCandy(Animator extra)
        {
            ExtraStops();
            var sample = Props.PoppingCandy(Trolley.AddChild("Sample", new(0.12f, 0.93f, -0.2f))).Resized(1.1f);
            // The pop-in is the idle clip and plays when the slot switches the sample on, so the
            // sample must start inactive.
            sample.Owner.Animate(fade: 0, idle: sample.PopsIn());
            sample.Owner.SetActive(false);
            Show.Prop(ExtraSequence, 0, sample);

            var mouthful = Shopper.Mouth.Model("Mouthful").SetActive(false);
            foreach (var (i, bit) in mouthful.Around(5).Index()) bit.Ball(i % 2 == 0 ? Palette.Sky : Palette.Pink, 0.03f).At(0, 0, 0.04f);
            // Six pulses of 0.2 s out and 0.2 s back last 2.4 s, close to the 2.5 s of sparks from
            // his mouth, and then the bits hide themselves.
            var candy = mouthful.Animate(fade: 0).On(Level44ExtraAnimEvent.Eat,
                mouthful.Shows().With(mouthful.Scales(1.4f, 0.2f).To(Vector3.One, 0.2f).Repeat(6)).Then(mouthful.Hides()));
            var hair = Shopper.Head.Model("Hair on end").At(0, 0.28f, 0).SetActive(false);
            foreach (var spike in hair.Around(9, 20)) spike.Cone(Palette.Brown, 0.06f, 0.28f).At(0, 0.1f, 0.14f).Turned(x: 30);
            // The order of the particles is what PlayParticle refers to in the act below: 0 is the
            // sparks at his mouth, 1 the electricity over his head.
            var events = new Level44ExtraAnimEvent
            {
                candyAnimator = candy,
                particle = [Effects.Sparks(Shopper.Mouth).Scaled(0.5f).For(2.5f), Effects.Electricity(Shopper.Crown).Scaled(0.8f).For(3)],
            };
            // Times count from the start of the whole act. The sample vanishes at 0.55 s, just
            // after the 0.5 s reach. The sparks run from 1.3 s to 3.8 s, so they still crackle
            // when the hair, the electricity and the jolt arrive together at 3.2 s.
            var eats = Act.Pose(0.5f, p => p.Face(Curious).Lean(14).HandOn(sample.Top, Grip)).Then(Acts.Bite(0.5f))
                .At(0.55f, sample.Owner.Hides()).At(1.1f, events.PlayCandyMouth).At(1.3f, () => events.PlayParticle(0))
                .Then(Act.Cycle(0.5f, (p, b) => p.Face(Shocked).Mouth(MouthShape.Round, 0.4f, 0.2f).Tremble(3).Hop(0.05f * b.Lift(2))
                    .Hands(0.5f, 1.4f, 0.1f, Spread), blend: 0.1f).For(3))
                .At(3.2f, () => events.PlayParticle(1)).At(3.2f, hair.Shows()).At(3.2f, Stage.Jolt)
                .Then(Acts.Laugh.For(2)).Then(Acts.Dance.For(2.5f)).Then(Acts.LookAbout);
            Show.On(ExtraSuccess, eats);
            // The candy moves on its own animator, so this stagehand gets an empty clip for the
            // key.
            extra.On(Show.Key(ExtraSuccess), Clip.Empty);
            return events;
        }

        /// <summary>The wrong card of the samples: the mint slips from his fingers and rolls away under the shelf.</summary>
        void Mint(Animator extra)
        {
            var mint = Props.MintSweet(Trolley.AddChild("Mint", new(0.12f, 0.93f, -0.2f))).Resized(1.2f);
            mint.Owner.Animate(fade: 0, idle: mint.PopsIn());
            mint.Owner.SetActive(false);
            var underTheShelf = Shop.Aisle.Position + new Vector3(0.2f, 0.03f, 0.3f);
            var lost = Stage.Set.AddChild("Under the shelf", underTheShelf);
            Show.Prop(ExtraSequence, 1, mint, Effects.Dust(lost).Scaled(0.5f), Effects.Question(Shopper.Crown).For(1.5f));
            // A second, hidden mint, standing on its edge, because the one that falls shrinks to
            // nothing at the end of its roll.
            var glint = lost.Model("Mint under the shelf").SetActive(false);
            glint.Cylinder(Palette.White, 0.1f, 0.04f).Turned(z: 90);
            Show.Prop(ExtraSequence, 2, glint);
            // The mint waits 1.2 s, drops for 0.5 s, rolls two full turns in 1 s and shrinks away
            // in 0.2 s, so it is gone at 2.9 s.
            extra.On(Show.Key(ExtraFailure), mint.Model.Moves(mint.Model.LocalPosition + new Vector3(-0.2f, -0.95f, 0.1f), 0.5f, Ease.InQuad)
                    .After(1.2f).Then(mint.Model.Spins(new(0, 0, 720), 1)).Then(mint.Model.Scales(0, 0.2f)))
                .On(Show.Key(ExtraRestage), mint.Model.Moves(Vector3.Zero).With(mint.Model.Scales(1)));
            // Reach and hold end at 1 s and the hand springs open by 1.3 s, so the mint's drop at
            // 1.2 s falls inside that move. Change the two timings together.
            var reaches = Act.Pose(0.5f, p => p.Face(Happy).Lean(14).HandOn(mint.Top, Grip)).Hold(0.5f)
                .Then(Act.Pose(0.3f, p => p.Face(Shocked).Lean(30).Head(-20).Hand(0.2f, 0.5f, 0.5f, Spread))).Hold(1.5f)
                .Then(Acts.Shrug).Then(Acts.LookAbout);
            Show.On(ExtraFailure, reaches);
        }
    }
}
