using static Gigglewick.Content.Kit.Expression;
using static Gigglewick.Content.Kit.HandShape;
using static Gigglewick.Game.Levels.Level90Gameplay;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Crazy golf. Slime in the hole grips his hand as he fishes out his ball and pulls him in head first; a bomb in the hole only
/// rolls off down the course when his ball knocks it. Then a spring in his putter flings it back into his face; glitter on it
/// he simply loves.
/// </summary>
public sealed class Level90 : TweenLevelScene
{
    const int Slimed = 1;

    /// <summary>The bomb's and the slime's slides come in from the left, along the course.</summary>
    const float FromTheLeft = 90;

    Stage stage = null!;
    GolfHole hole = null!;
    Victim victim = null!;
    Prop putter = null!;
    SceneObject ball = null!;
    Vector3 ballOnTee;

    protected override PrankLevelBehaviour Direct(Stage stage)
    {
        this.stage = stage;
        var ground = Sets.SportsGround(stage, Sport.Football);
        hole = Furniture.GolfHole(ground.Root, Palette.Leaf, Palette.White, Palette.Red);
        hole.Root.At(0, 0, -0.6f);
        Furniture.Bunting(ground.Root, 2).At(0.2f, 2.3f, 0.9f);
        putter = Props.Putter(stage.Set);
        var spring = Props.SpringPutter(putter.Owner).Hidden();
        victim = Cast.Victim(stage, Looks.Slimed).StandAt(hole.Tee).Idle(Holding(LinesUp));
        putter.Owner.Position = victim.RightHand.Position;

        ball = hole.Root.Model("Golf ball").At(0.55f, 0.07f, -0.08f);
        ball.Ball(Palette.White, 0.06f);
        ballOnTee = ball.LocalPosition;

        var (bomb, landedBomb, roller) = Bomb();
        var slime = Sliding(Props.Slime(stage.Set, Palette.Lime).Resized(1.2f), SlimeLandsZ);

        var show = new CameraHandlerShow(stage, victim);
        var head = victim.Crown.Position + Vector3.Up * 0.25f;
        show.Film(stage.Medium(Subject.Of(victim, head, hole.Cup, hole.Flag), yaw: -8, pitch: 16));
        show.Film(stage.Medium(Subject.Of(victim, head, hole.Cup), yaw: 60, pitch: 12));
        var floored = hole.Tee.TransformPoint(new(0, 0, -2));
        show.Film(stage.Medium(Subject.Of(floored, floored + Vector3.Up * 0.7f, hole.Tee.Position), yaw: 10, pitch: 30));

        var glitter = Effects.Sparkles(putter.Model, Palette.Pink);
        show.Direct(
            opening: Holding(Acts.LookAt(hole.Cup).Feeling(Happy).For(0.6f).Then(Swings).Then(LinesUp)),
            firstSuccess: IsDraggedIn(slime),
            firstFailure: KnocksItAway(landedBomb),
            restage: new(Acts.PutAt(hole.Tee).Then(Holding(LinesUp)),
                Clip.Together(ball.Moves(ballOnTee), ball.Shows(), putter.Model.Shows(), spring.Owner.Hides())),
            secondSuccess: IsFlungBack(spring),
            secondFailure: LovesIt());
        return new Level90Gameplay
        {
            charAnim = victim.Animator,
            propsAnim = show.PropsAnimator,
            particles = [glitter, Effects.ImpactStars(victim.Face)],
            props = [bomb.Owner, landedBomb.Owner, slime.Owner, roller.Owner],
        };
    }

    Act Holding(Act act) => Acts.Hold(putter.Owner).Then(act);

    /// <summary>Slides in along its lane from the left, and comes to rest in the cup when its local z is the script's.</summary>
    Prop Sliding(Prop prop, float arrivesAtZ)
    {
        var lane = stage.Set.AddChild($"{prop.Owner.Name} lane");
        lane.EulerAngles = new(0, FromTheLeft, 0);
        lane.Position = hole.Cup.Position - lane.Rotation * new Vector3(0, 0, arrivesAtZ);
        prop.Owner.SetParent(lane);
        prop.Owner.LocalPosition = new(0, 0, arrivesAtZ - Duet.Wings);
        prop.Owner.LocalRotation = Quaternion.Identity;
        return prop.Hidden();
    }

    (Prop Flying, Prop Landed, Prop Roller) Bomb()
    {
        var flying = Sliding(Props.Bomb(stage.Set).Resized(1.1f), BombLandsZ);
        var landed = Props.Bomb(stage.Set).Resized(1.1f).Hidden();
        landed.Owner.Position = hole.Cup.Position;
        // Unturned, so that its spin in the world's angles rolls it along its lane.
        var lane = stage.Set.AddChild("Rolling lane");
        lane.Position = hole.Cup.Position;
        lane.Rotation = Quaternion.Identity;
        var roller = Props.Bomb(lane).Resized(1.1f).Hidden();
        roller.Model.LocalPosition += Vector3.Down * 0.02f;
        return (flying, landed, roller);
    }

    /// <summary>Waggles the putter behind the ball and eyes the hole. Loops.</summary>
    static Act LinesUp => Act.Cycle(1.6f, (p, b) => p
        .Face(Curious).Lean(24).Crouch(0.08f).Head(6, 14 + 6 * b.Swing()).Knees(8)
        .Hand(0.06f + 0.05f * b.Swing(2), 0.62f, 0.3f, Grip).OtherHand(0.02f + 0.05f * b.Swing(2), 0.7f, 0.28f, Grip), blend: 0.3f);

    /// <summary>Draws back and strokes through. 0.9 s.</summary>
    static Act Swings => Act.Pose(0.45f, p => p.Face(Straining).Lean(26).Crouch(0.1f).Knees(8).Head(6, 18)
            .Hand(0.3f, 0.72f, 0.22f, Grip).OtherHand(0.24f, 0.78f, 0.2f, Grip))
        .To(0.25f, p => p.Face(Happy).Lean(26).Crouch(0.1f).Knees(8).Head(6, 18)
            .Hand(-0.22f, 0.66f, 0.32f, Grip).OtherHand(-0.26f, 0.72f, 0.3f, Grip), Ease.OutQuad)
        .Hold(0.2f);

    /// <summary>The ball rolls into the cup.</summary>
    Clip Rolls(float seconds, float short_ = 0) => ball.Moves(new(short_, 0.07f, 0), seconds, Ease.OutQuad);

    /// <summary>He fishes for his ball, and the slime drags him down by the hand until only his legs kick.</summary>
    Skit IsDraggedIn(Prop slime)
    {
        const float Kneels = 2.6f, Grabbed = 3.3f, Under = 4.1f, Out = 6.6f;
        var atTheCup = hole.Root.Spot("At the cup", 0.42f, -0.05f, Placing.ToLeft);
        var reaches = Act.Pose(Grabbed - Kneels, p => p.Face(Happy).Crouch(0.45f).Lean(45).Knees(30)
            .OtherHandOn(hole.Cup, PalmDown).Hand(0.3f, 0.9f, 0, Grip));
        var pulled = Act.Pose(Under - Grabbed, p => p.Face(Scared).Tumble(100).Shift(0, -0.5f, 0.25f).OtherHandOn(hole.Cup, Spread)
            .Hand(0.5f, 1.2f, 0, Spread), Ease.InCubic);
        var kicks = Act.Motion(Out - Under, (p, t) => p.Face(Scared).Tumble(175).Shift(0, -1.15f, 0.35f)
            .Foot(0.1f, 0, 0.25f * new Beat(t).Swing(5)).OtherFoot(0.1f, 0, -0.25f * new Beat(t).Swing(5)), blend: 0.1f);
        var act = Holding(Swings).Then(Acts.Cheer.For(0.8f))
            .Then(Acts.WalkTo(atTheCup).For(0.8f)).Then(Act.Pose(0.1f, p => p.Face(Happy)))
            .Then(reaches).Then(Acts.BeShocked.For(0.2f)).Then(pulled).Then(kicks)
            .Then(Acts.Jump(hole.Tee, height: 0.9f).For(0.7f).Feeling(Disgusted)).Then(Acts.ShakeDry.Feeling(Disgusted))
            .Then(Holding(LinesUp.Feeling(Grumpy)))
            .At(Grabbed, Effects.Exclamation(victim.Crown).Plays())
            .At(Grabbed, Effects.Splash(hole.Cup, Palette.Lime).Plays())
            .At(Out, Effects.Splash(hole.Cup, Palette.Lime).Scaled(1.4f).Plays()).At(Out, stage.Jolt)
            .At(Out + 0.1f, () => victim.Skin.SetMat(Slimed));
        var props = Rolls(0.8f).After(0.45f).Then(ball.Hides())
            .Then(slime.Model.Scales(new Vector3(1.5f, 2.5f, 1.5f), 0.3f, Ease.OutBack).After(Grabbed - 1.25f))
            .Then(slime.Model.Scales(Vector3.One, 0.4f).After(Out - Grabbed - 0.3f));
        return new(act, props);
    }

    /// <summary>His ball knocks the bomb out of the cup, and it rolls off down the course; he putts into the empty cup.</summary>
    Skit KnocksItAway(Prop bomb)
    {
        const float Knocks = 3.65f;
        var act = Holding(Swings).Then(Acts.Wonder.For(1.1f).Feeling(Curious)).Then(Acts.Shrug.For(0.6f))
            .Then(Holding(LinesUp.For(Knocks - 0.9f - 1.7f - 0.9f - 0.45f))).Then(Swings)
            .Then(Acts.LookAt(hole.Root.Point("Far down the course", -3, 0.2f, -0.3f)).Feeling(Shocked).For(0.8f))
            .Then(Acts.Shrug).Then(Acts.Cheer)
            .At(Knocks, Effects.ImpactStars(hole.Cup).Scaled(0.4f).Plays());
        var props = Rolls(0.6f, 0.16f).After(0.45f).Then(bomb.Model.Rattles(0.3f, 8))
            .Then(ball.Moves(ballOnTee).After(Knocks - 2.3f - 0.45f)).Then(Rolls(0.2f, 0.16f))
            .Then(Rolls(0.6f).After(0.3f)).Then(ball.Hides());
        return new(act, props);
    }

    /// <summary>The hand fits a spring in his putter's neck; at his stroke it flies back into his face and lays him out.</summary>
    Skit IsFlungBack(Prop spring)
    {
        const float Hits = 1.5f;
        var act = Holding(Act.Pose(0.3f, p => p.Face(Happy).Lean(24).Crouch(0.08f).Hand(0.06f, 0.62f, 0.3f, Grip)))
            .Then(Swings.For(Hits - 0.3f)).Then(Acts.FallBack.Feeling(Dizzy)).Then(Acts.BeDizzy)
            .At(Hits + 0.6f, stage.Jolt).At(Hits + 0.8f, Effects.Dizzy(victim.Crown).EmitsFor(3));
        var props = Clip.Together(putter.Model.Hides(), spring.Owner.Shows(), Clip.Call(Effects.Poof(putter.Owner, Palette.White)
                .Scaled(0.4f).Plays()))
            .Then(spring.Model.Turns(new(0, 0, -150), 0.25f, Ease.OutBack).After(Hits - 0.25f))
            .Then(spring.Model.Turns(Vector3.Zero, 0.6f, Ease.OutElastic));
        return new(act, props);
    }

    /// <summary>Glitter rains over his putter, and he can't stop admiring it.</summary>
    Skit LovesIt()
    {
        var admires = Act.Cycle(1.4f, (p, b) => p.Face(Happy).Cheeks(0.6f).Head(-8, 18 * b.Swing()).Lean(-4)
            .Hand(0.15f, 1.3f + 0.05f * b.Swing(2), 0.3f, Grip).OtherHand(0.2f, 1.2f, 0.3f, PalmUp), blend: 0.3f);
        var shaker = Props.Glitter(putter.Owner).Resized(0.8f).At(0, 1.1f, 0).Turned(z: 160).Hidden();
        var act = Holding(LinesUp.For(1.4f)).Then(Acts.BeShocked.For(0.3f).Feeling(Happy)).Then(admires.For(1.6f))
            .Then(Acts.Cheer.For(0.8f)).Then(Holding(admires))
            .At(1.6f, Effects.Hearts(victim.Crown).Scaled(0.6f).EmitsFor(1.2f));
        return new(act, shaker.PopsIn().Then(shaker.Shakes(1)).Then(shaker.PopsOut()));
    }
}
