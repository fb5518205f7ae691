/*
 * Plays the workshop's dialogue scene through its Next button, measures how the camera follows,
 * and queries a bare DialougePack with good and bad indexes. The scene tests build DialogueScene,
 * step once so that the chat begins, and then read its labels or the main camera. Camera angles
 * and positions are compared before and after a move, with time in between for the motion to
 * settle. The pack test needs a world just to collect the reported problems.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The dialogue pack's lines and checks, and the camera that follows with a pinned focus.</summary>
public sealed class DialogueTests
{
    [Fact]
    public void TheChatReadsLineByLineAndTheCameraGoesWithHimWhenItEnds()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DialogueScene.Build);
        world.Step();
        Assert.Contains("called", Logged.Infos);
        Assert.Equal(("Gus", "Morning! Have you seen my coffee mug?", Theme.Blue), (scene.Speaker.Text, scene.Speech.Text, scene.Speech.Color));

        Tap(world, scene.Next);
        Assert.Equal(("You", new Color(0, 0, 0, 1)), (scene.Speaker.Text, scene.Speech.Color));
        Tap(world, scene.Next);
        Tap(world, scene.Next);
        Assert.Equal("Gotcha!", scene.Speech.Text);
        // Lets the camera come to rest, so that the distance measured afterwards belongs to the
        // walk that follows the last line.
        world.Run(1.5f);
        var camera = Camera.Main!.Owner;
        var before = camera.Position;

        Tap(world, scene.Next);
        Assert.False(scene.Next.Interactable);
        world.Run(4);
        Assert.InRange(camera.Position.X - before.X, 2, 2.8f);
        Assert.Equal(before.Y, camera.Position.Y, 0.1f);
        Assert.Empty(world.TakeProblems());
    }

    /// <summary>
    /// The bounds are degrees of pitch. With the y axis pinned the camera may turn by 0.3 at most,
    /// and without it by at least 5, which proves that the balloon's rise would otherwise be
    /// followed.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0.3f)]
    [InlineData(false, 5, 90)]
    public void APinnedFocusKeepsTheCameraFromLookingUp(bool pinned, float least, float most)
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DialogueScene.Build);
        world.Step();
        // The balloon starts at the head, and the camera gets three seconds to settle on it, so
        // the angle taken next is a steady starting point.
        var balloon = new SceneObject("Balloon").At(scene.Victim.Head.Position);
        (scene.Follow.cameraFocus, scene.Follow.cameraConstraint) = ([balloon], new(y: pinned));
        scene.Follow.FollowCameraWithFocusConstraint();
        world.Run(3);
        var camera = Camera.Main!.Owner;
        float before = camera.EulerAngles.X;
        balloon.TweenMoveY(balloon.Position.Y + 1.5f, 1);
        world.Run(4);
        // Euler angles wrap at 360, so a plain difference could read 357 where the camera turned
        // by 3.
        float turned = MathF.Abs(Scalar.DeltaAngle(before, camera.EulerAngles.X));
        Assert.InRange(turned, least, most);
    }

    [Fact]
    public void OutOfRangeLinesAreNamedAndAnsweredWithDefaults()
    {
        using var world = new TestWorld();
        var pack = new DialougePack
        {
            dialouges =
            [
                new("First", [new(DialougeTag.NPC, Icons.Star, Color.Clear, "Hello")]),
                new("Second", []),
            ],
        };
        Assert.True(pack.IsValidDialouge(1));
        Assert.False(pack.IsValidDialouge(2));
        Assert.Equal("", pack.GetDialougeSpeech(-1, 0));
        Assert.Equal(0, pack.GetNumberOfDialougeScript(5));
        Assert.Equal(DialougeTag.Random, pack.GetDialougeTag(0, 1));
        Assert.Null(pack.GetDialougeExpression(1, 0));
        Assert.Equal(new Color(0, 0, 0, 1), pack.GetDialougeSpeechColor(0, 3));
        // The messages come in the order of the calls, one for each bad index. A bad dialogue
        // index is reported as such, and the line index is named when the dialogue exists.
        Assert.Equal(
            [
                "Invalid DialougeIndex : 2, Must be with in [0,2)",
                "Invalid DialougeIndex : -1, Must be with in [0,2)",
                "Invalid DialougeIndex : 5, Must be with in [0,2)",
                "Invalid DialougeScriptIndex : 1, Must be with in [0,1)",
                "Invalid DialougeScriptIndex : 0, Must be with in [0,0)",
                "Invalid DialougeScriptIndex : 3, Must be with in [0,1)",
            ],
            world.TakeProblems().Select(entry => entry.Text));

        Assert.Equal((DialougeTag.NPC, "Hello", 1), (pack.GetDialougeTag(0, 0), pack.GetDialougeSpeech(0, 0), pack.GetNumberOfDialougeScript(0)));
        Assert.Same(Icons.Star, pack.GetDialougeExpression(0, 0));
        // The line was given a clear colour, and opaque black is answered without a problem. A
        // transparent colour therefore counts as none given, which keeps the words visible.
        Assert.Equal(new Color(0, 0, 0, 1), pack.GetDialougeSpeechColor(0, 0));
        Assert.Empty(world.TakeProblems());
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
