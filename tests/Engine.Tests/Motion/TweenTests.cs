namespace Gigglewick.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld test = new(new ContentCatalog().WithScene("Next", () => { }));
    readonly Dial dial = new();
    readonly SceneObject box = new("Box");

    public void Dispose() => test.Dispose();

    [Fact]
    public void TweensEaseOutAndEndExactlyAlsoOnInactiveObjects()
    {
        var child = box.At(0, 0, 5).AddChild("Child").SetActive(false);
        var paint = new Material(Color.Black);
        child.TweenMoveZ(1, 1);
        child.TweenLocalMoveX(4, 1);
        child.TweenScale(0, 1).Eased(Ease.OutElastic);
        paint.TweenColor(Color.Red, 1);

        test.Run(0.5f);
        Near.Equal(new Vector3(3, 0, 2), child.Position);
        test.Run(0.5f);
        Assert.Equal((new Vector3(4, 0, 1), Vector3.Zero, Color.Red), (child.Position, child.LocalScale, paint.Color));
    }

    [Theory]
    [InlineData(RotateMode.Shortest, 0, 340)]
    [InlineData(RotateMode.Beyond360, 180, 340)]
    [InlineData(RotateMode.Relative, 190, 0)]
    public void RotationTakesTheWayOfItsMode(RotateMode mode, float halfway, float end)
    {
        box.Turned(z: 20).TweenRotate(new(0, 0, 340), 1, mode).Eased(Ease.Linear);
        test.Run(0.5f);
        Near.Equal(Quaternion.Euler(0, 0, halfway), box.Rotation);
        test.Run(0.5f);
        Near.Equal(Quaternion.Euler(0, 0, end), box.Rotation);
    }

    [Theory]
    [InlineData(LoopType.Restart, 3, 1, 4)]
    [InlineData(LoopType.Yoyo, 3, 3, 4)]
    [InlineData(LoopType.Yoyo, 4, 3, 0)]
    [InlineData(LoopType.Incremental, 3, 5, 12)]
    public void LoopsStartAndCompleteOnce(LoopType type, int count, float inSecondPass, float end)
    {
        var looped = Linear(4, 1).Loops(count, type).OnStart(dial.Say("start")).OnComplete(dial.Say("done"));
        Tween.Sequence().Append(looped).AppendCallback(dial.Say("next"));
        test.Run(1.25f);
        dial.Is(inSecondPass);
        test.Run(count - 1.25f);
        dial.Is(end);
        Assert.Equal("start done next", dial.Take());
    }

    [Theory]
    [InlineData(LoopType.Restart, 1, "x x x")]
    [InlineData(LoopType.Yoyo, 5, "x x")]
    public void ASequenceLoopsWithItsCallbacks(LoopType type, float inSecondPass, string heard)
    {
        Tween.Sequence().Append(Linear(2, 0.5f)).AppendCallback(dial.Say("x")).Append(Linear(8, 0.5f)).Loops(3, type);
        test.Run(1.25f);
        dial.Is(inSecondPass);
        test.Run(2);
        dial.Is(8);
        Assert.Equal(heard, dial.Take());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(500)]
    public void ASequenceKeepsItsOrderAndStartValuesAtAnyTimeScale(float timeScale)
    {
        Time.Scale = timeScale;
        var sequence = Tween.Sequence().OnStart(dial.Say("start"))
            .Append(Linear(2, 1).OnComplete(dial.Say("first")))
            .Join(box.TweenMoveX(1, 2).OnComplete(dial.Say("joined")))
            .AppendInterval(1)
            .Append(Linear(6, 1).OnStart(dial.Say("last")))
            .InsertCallback(3.5f, () => dial.Heard.Add($"at{dial.Value:0}"))
            .OnComplete(dial.Say("done"));

        Assert.Equal(4 / timeScale, test.RunUntil(() => sequence.IsDone), 0.01f);
        Assert.Equal("start first joined last at4 done", dial.Take());
    }

    [Theory]
    [InlineData(Ease.OutQuad, 3)]
    [InlineData(Ease.OutBounce, 3.0625f)]
    public void AnEaseOverASequenceBendsItsTimeAndFiresNothingTwice(Ease ease, float halfway)
    {
        Tween.Sequence().Append(Linear(4, 2)).InsertCallback(1.8f, dial.Say("x")).Eased(ease).OnComplete(dial.Say("done"));
        test.Run(1);
        dial.Is(halfway);
        test.Run(1);
        Assert.Equal("x done", dial.Take());
    }

    [Fact]
    public void ARoutineWaitsForAsLongAsTheWayTakesAtASpeed()
    {
        var routine = Probe.Create().StartRoutine(Fly());
        Assert.Equal(2.5f, test.RunUntil(() => routine.IsDone), 0.02f);

        IEnumerator<Wait> Fly()
        {
            yield return box.TweenMove(new(3, 4, 0), 2).SpeedBased();
        }
    }

    [Fact]
    public void ZeroDurationsAndEmptySequencesCompleteInOrder()
    {
        Tween.Sequence().OnStart(dial.Say("a")).OnComplete(dial.Say("b")).Loops(Tween.Forever);
        Tween.Sequence().AppendCallback(dial.Say("c")).Append(Linear(1, 0).OnComplete(dial.Say("d"))).AppendCallback(dial.Say("e"));
        box.TweenMoveX(1, 0).SpeedBased().OnComplete(dial.Say("f"));
        box.TweenMoveY(1, float.NaN).OnComplete(dial.Say("g"));
        test.Step();
        Assert.Equal(("a b c d e f g", new Vector3(1, 1, 0)), (dial.Take(), box.Position));
    }

    [Fact]
    public void TweensDieQuietlyWithTheirTargetOrScene()
    {
        var kept = new SceneObject("Kept");
        kept.KeepAcrossLoads();
        Tween[] doomed =
        [
            box.TweenMoveX(1, 1).OnComplete(dial.Say("box")),
            new Material().TweenColor(Color.Red, 2).OnComplete(dial.Say("material")),
            Tween.Sequence().AppendInterval(2).OnComplete(dial.Say("sequence")),
        ];
        Tween.Sequence().Append(box.TweenScale(2, 0.5f).OnComplete(dial.Say("part"))).AppendCallback(dial.Say("rest"));
        Tween.Sequence().Append(kept.TweenMoveX(1, 2)).OnComplete(dial.Say("kept"));

        box.Destroy();
        test.Run(1);
        Scenes.Load("Next");
        test.Run(2);

        Assert.Equal("rest kept", dial.Take());
        Assert.All(doomed, tween => Assert.True(tween.IsDone));
    }

    Tween Linear(float to, float seconds) => Tween.To(dial.Channel, to, seconds).Eased(Ease.Linear);
}
