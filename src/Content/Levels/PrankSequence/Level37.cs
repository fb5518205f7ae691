using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level37Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// The library. Sneezing powder from the top of the bookcase: he sneezes, and the books up there come down on him; a bookmark
/// slips into his book and out again, and he reads on. Then a whoopee cushion on his armchair blares, and he hides red-faced
/// behind his book; a flat cushion only wheezes.
/// </summary>
public sealed class Level37 : LevelScene
{
    /// <summary>Where the set stands, so that the armchair's cushion and the low table are at the script's fixed height.</summary>
    /// <summary>How far the plump cushion stands above the seat, which the flat one rides at.</summary>
    const float FlatCushionLift = 0.09f;

    static readonly Vector3 SetPlace = LooseRestagePosition - new Vector3(-0.26f, Library.LowTableHeight, -0.27f);

    protected override PrankLevelBehaviour Direct(Stage stage) => new QuietLibrary(stage.Placed(SetPlace)).Direct();

    sealed class QuietLibrary
    {
        readonly Stage stage;
        readonly PrankSequenceShow show;
        readonly Victim reader;
        readonly Library library;
        readonly SceneObject byTheChair, seat;
        readonly Prop book;
        readonly Animator props;

        public QuietLibrary(Stage stage)
        {
            this.stage = stage;
            library = Sets.Library(stage);
            byTheChair = stage.Set.Spot("By the armchair", 0.3f, -0.05f, Placing.ToFront + 20);
            seat = library.Reading.Root.Point("On the seat", 0, Library.LowTableHeight, 0.03f);
            reader = Cast.Victim(stage, Looks.RedFaced).StandAt(library.BeforeTheBooks).Idle(Acts.Read);
            book = Props.Book(stage.Set).Resized(1.2f);
            book.Holder = reader.RightHand;
            props = stage.Stagehand();
            show = new(stage, reader);
        }

        public Level37Gameplay Direct()
        {
            FrameShots();
            SneezingPowder();
            Bookmark();
            Cushions();
            show.On(Restage, Acts.PutAt(byTheChair).Then(Acts.Read));
            props.Ignoring(show.Key(PropsRestage), show.Key(SecondSuccess), show.Key(SecondFailure));
            return new()
            {
                playerAnimatorReference = reader.Animator,
                animationKeyList = show.Keys,
                prankSequenceList = show.Sequences,
                propsAnimator = props,
            };
        }

        void FrameShots()
        {
            var crown = reader.Crown.Position + Vector3.Up * 0.1f;
            var feet = library.BeforeTheBooks.Position;
            var top = library.TopShelf.Position;
            stage.OpenOn(stage.Wide(Subject.Of(reader, library.Browsing.Root, library.Reading.Root), yaw: 6));
            var question = stage.Close(Subject.Of(crown, feet, top + Vector3.Up * 0.3f), yaw: -4, pitch: 8);
            // Phase two comes back here for him to sit down, so it takes in the armchair too.
            var reaction = stage.Close(Subject.Of(crown + Vector3.Up * 0.2f, feet + Vector3.Left * 0.4f, library.Reading.Root.Position,
                library.Reading.Root.Position + Vector3.Up), yaw: -8, pitch: 8);
            // The shaker stops at the middle of this picture, over his head.
            var slide = stage.Close(Subject.Of(feet + new Vector3(-0.5f, 0, 0), feet + new Vector3(0.5f, 2.6f, 0)), yaw: 0, pitch: 6);
            var bookmark = stage.Close(Subject.Of(crown, feet, reader.RightHand, reader.Chest), yaw: -10, pitch: 12);
            var later = stage.Close(Subject.Of(crown, feet, feet + Vector3.Left * 0.9f), yaw: -8, pitch: 8);
            show.Stops(0, question, reaction, slide, bookmark, later);
            var chair = library.Reading.Root.Position;
            show.Stops(1, stage.Close(Subject.Of(crown + new Vector3(0.85f, 0, -1.2f), chair, library.LowTable.Root), yaw: -6, pitch: 12));
        }

        /// <summary>The right first card: sneezing powder from the top of the bookcase, and the books up there come down on him.</summary>
        void SneezingPowder()
        {
            var shaker = Props.SneezingPowder(library.TopShelf.AddChild("Shaker", new(0, 0.1f, -0.25f))).Resized(1.3f);
            var puff = Effects.Powder(shaker.Nozzle, Palette.Violet).Scaled(0.7f);
            shaker.Model.Animate(Clip.Pause(0.6f).Then(shaker.Pivot.Turns(new(0, 0, 150), 0.4f, Ease.OutBack)).Then(shaker.Shakes(2.5f, 18))
            // Once the powder has run out it rocks back upright on the bookcase, not to hang tipped over the room.
            .Then(Clip.Pause(5.2f)).Then(shaker.Pivot.Turns(Vector3.Zero, 0.5f, Ease.OutBack)));
            show.SlidingProp(0, 1, shaker, side: -1, puff, Effects.Poof(shaker.Nozzle, Palette.Violet).Scaled(0.5f));

            var dust = stage.Set.AddChild("Dust over his head", library.BeforeTheBooks.Position + new Vector3(0, 1.9f, 0));
            show.Prop(0, 0, dust, Effects.Dust(dust, Palette.Cream).Scaled(1.4f));

            // A stack of books on top of the bookcase, which comes down round him at the sneeze.
            var stack = library.TopShelf.Model("Stack of books");
            var head = library.TopShelf.InverseTransformPoint(reader.Crown.Position);
            Clip falls = Clip.Empty;
            Color[] covers = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Violet, Palette.Orange, Palette.Mint];
            for (int i = 0; i < covers.Length; i++)
            {
                var volume = stack.Model("Book").At((i - 2.5f) * 0.12f, 0.12f, 0).Turned(z: (i % 2 - 0.5f) * 10);
                volume.Box(covers[i], 0.08f, 0.24f, 0.2f, 0.01f);
                volume.Box(Palette.Cream, 0.07f, 0.22f, 0.17f, 0.005f).At(0, 0, -0.02f).Flush();
                // Half of them bounce off his head on the way down.
                var floor = head + new Vector3((i - 2.5f) * 0.3f, -1.82f, -0.35f + (i % 2) * 0.3f);
                var fall = i % 2 == 0
                    ? volume.Arcs(head + new Vector3((i - 2) * 0.1f, 0.05f, 0.05f), height: 0.3f, seconds: 0.45f).Then(volume.Arcs(floor, 0.2f, 0.4f))
                    : volume.Arcs(floor, height: 0.3f, seconds: 0.75f);
                falls = falls.With(fall.With(volume.Spins(new(0, 0, 200 + i * 40), 0.75f)), i * 0.06f);
            }
            const float Sneezes = 2.2f;
            props.On(show.Key(FirstSuccess), falls.After(Sneezes + 0.2f));
            var squashed = Acts.BeFlattened.Then(Acts.BeDizzy.For(1.5f)).Then(Acts.WipeFace.For(1)).Then(Acts.WalkTo(byTheChair))
                .Then(Acts.Read);
            show.On(FirstSuccess, Act.Pose(0.6f, p => p.Face(Curious).Head(10).Gaze(0, -20).Hands(0.2f, 1, 0.42f, Grip))
                .Then(Acts.Sniff.For(0.5f)).Then(Acts.Sneeze.Feeling(Shocked)).At(Sneezes, stage.Jolt)
                .At(Sneezes + 0.7f, squashed));
        }

        /// <summary>The wrong first card: a bookmark slips into his book and out again, and he reads on.</summary>
        void Bookmark()
        {
            // The slot in his book stays on, so that its animator takes the trigger while the bookmark is still away.
            var slot = book.Top.AddChild("Bookmark", new(0.05f, -0.05f, 0));
            var mark = Props.Bookmark(slot).Resized(1.8f);
            mark.Owner.SetActive(false);
            slot.Animate(fade: 0).On(Entry, mark.PopsIn());
            show.Prop(0, 2, slot, Effects.Sparkles(book.Top).Scaled(0.5f).For(1));
            // It springs out of his book and see-saws down to the floor in front of him, glinting as it goes.
            const float Swing = 0.6f;
            var drifts = mark.Model.Moves(new(0, 0.3f, -0.05f), 0.4f, Ease.OutBack)
                .Then(mark.Model.Moves(new(0.32f, 0.05f, -0.15f), Swing, Ease.InOutSine))
                .Then(mark.Model.Moves(new(-0.08f, -0.3f, -0.25f), Swing, Ease.InOutSine))
                .Then(mark.Model.Moves(new(0.3f, -0.65f, -0.3f), Swing, Ease.InOutSine))
                .Then(mark.Model.Moves(new(0.1f, -1.05f, -0.3f), Swing, Ease.InQuad));
            var rocks = mark.Pivot.Turns(new(0, 0, 45), Swing, Ease.InOutSine).To(Quaternion.Euler(0, 0, -45), Swing, Ease.InOutSine)
                .To(Quaternion.Euler(0, 0, 45), Swing, Ease.InOutSine).To(Quaternion.Euler(90, 0, 10), Swing, Ease.InQuad);
            var glints = Clip.Call(Effects.Sparkles(mark.Model).Scaled(0.35f).For(2.6f).Plays());
            props.On(show.Key(FirstFailure), drifts.With(rocks, 0.4f).With(glints, 0.3f).After(1.2f));
            var turnsPages = Act.Cycle(1.6f, (p, b) => p.Face(Pleased).Gaze(12 * b.Swing(2), 20).Head(9, 7 * b.Swing(2, 0.05f))
                .Hands(0.2f, 1, 0.42f, Grip).Tip(30).OtherHand(0.05f + 0.12f * b.Lift(2), 1.02f, 0.4f, Point), blend: 0.4f);
            show.On(FirstFailure, turnsPages.For(3.2f).Then(Acts.Laugh.For(1.6f)).Then(turnsPages));

            var lamp = Furniture.Lamp(library.Root, Palette.Yellow, 1.5f).At(-0.85f, 0, 1.05f);
            var glow = lamp.Shade.Model("Glow").SetActive(false);
            glow.Ball(Palette.Yellow.Lighter(0.6f), 0.2f).At(0, -0.1f, 0);
            show.Prop(0, 3, glow);
        }

        /// <summary>The second question: the cushions of his armchair.</summary>
        void Cushions()
        {
            // The anchors that the script hands the cushions between sit where the cushions are, so nothing jumps.
            var plumpAt = seat.AddChild("Cushion's place", new(0, -0.05f, 0));
            var plump = Props.Cushion(plumpAt, library.Colors.Accent).Resized(1.15f);
            var place = show.Prop(1, 6, plumpAt);
            place.finalPos = Vector3.Zero;
            var taken = show.Prop(1, 0, plump);
            taken.finalPos = plump.Owner.LocalPosition + Vector3.Right * PrankSequenceShow.Wings;

            var whoopee = Props.WhoopeeCushion(seat.AddChild("Whoopee cushion", new(0, 0.02f, 0))).Resized(1.3f);
            var blare = Effects.SoundRings(seat).Scaled(1.2f).For(1.5f);
            show.LocalSlidingProp(1, 1, whoopee, side: 1, blare);
            var embarrassed = Act.Pose(0.2f, p => p.Face(Shocked).Hands(0.5f, 1.3f, 0.3f, Spread)).Then(Acts.StandUp.Feeling(Shocked))
                .Then(Act.Cycle(0.9f, (p, b) => p.Face(Sad).Crouch(0.08f).Lean(10).Head(-12, 8 * b.Swing()).Hands(0.12f, 1.55f, 0.38f, Grip)
                    .Tip(10), blend: 0.3f))
                .At(0.3f, () => reader.Skin.SetMat(1)).At(0.2f, stage.Jolt);
            show.On(SecondSuccess, Acts.Sit(library.Reading.Seat).Then(Acts.Read.For(0.6f)).Then(embarrassed));

            var flat = Props.Cushion(stage.Set, Palette.Violet).Resized(1.1f);
            flat.Model.LocalScale = new(1, 0.35f, 1);
            flat.Owner.Position = LooseRestagePosition;
            // It lies on two books as high as the plump cushion, so that it slides across onto the cushion, not into it.
            flat.Model.LocalPosition = new(0, FlatCushionLift, 0);
            var books = stage.Set.AddChild("Books under the cushion");
            books.Position = LooseRestagePosition;
            books.Model("Lower book").Box(Palette.Blue, 0.32f, FlatCushionLift / 2, 0.25f, 0.01f).At(0, FlatCushionLift / 4, 0);
            books.Model("Upper book").Box(Palette.Yellow, 0.29f, FlatCushionLift / 2, 0.23f, 0.01f).At(0.01f, FlatCushionLift * 3 / 4, 0)
                .Turned(y: 6);
            var loose = show.Prop(1, 5, flat);
            loose.finalPos = LooseRestagePosition with { X = seat.Position.X };
            var wheeze = Effects.Poof(seat, Palette.Violet.Lighter(0.4f)).Scaled(0.2f);
            var catcher = plumpAt.AddChild("Catcher");
            catcher.Animate(fade: 0).On(Entry, flat.Model.Scales(new Vector3(1.05f, 0.25f, 1.05f), 0.3f).With(Clip.Call(wheeze.Plays())))
                .On(Idle, flat.Model.Scales(new Vector3(1, 0.35f, 1)));
            show.Prop(1, 2, catcher);
            show.Prop(1, 4, seat.AddChild("On the cushion", seat.InverseTransformPoint(loose.finalPos)));
            show.On(SecondFailure, Acts.Sit(library.Reading.Seat).Then(Acts.Read.Feeling(Pleased)));
        }
    }
}
