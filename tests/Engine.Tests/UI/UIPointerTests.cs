/*
 * Drives UI controls with queued presses, moves, wheel turns and keys, and checks how they
 * respond. A test builds its controls on the shared canvas, sends input through Tap, Drag or a
 * local helper, and asserts once the world has stepped through the frames that handle it. Buttons
 * made by AddButton raise the one clicks counter, so counts carry over from gesture to gesture
 * within a test.
 */
namespace Gigglewick.Engine.Tests;

public sealed class UIPointerTests : IDisposable
{
    /// <summary>
    /// The pixel on which a control without an offset is centred, and where the gestures begin.
    /// </summary>
    static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the canvas is created.
    /// Keep it declared first.
    /// </summary>
    readonly TestWorld world = new();
    readonly Canvas canvas = Canvas.Create("UI");
    int clicks;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("its own child on top", true)]
    [InlineData("a label on top", true)]
    [InlineData("a faded-out cover", true)]
    [InlineData("a cover on a lower canvas", true)]
    [InlineData("a cover on a higher canvas", false)]
    [InlineData("a clear cover", false)]
    [InlineData("a disabled button on top", false)]
    [InlineData("not interactable", false)]
    [InlineData("in a group that is not interactable", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("masked away", false)]
    [InlineData("hidden by its camera", false)]
    public void TheTopmostUsableButtonTakesATapAsTheQueryForetold(string circumstance, bool takesIt)
    {
        // The two offsets cancel out, 500 up and 500 down, which puts the button at Centre but
        // well outside its 100-unit holder. That is what lets a mask on the holder hide the button
        // completely.
        var holder = canvas.Child("Holder").Sized(100).At(0, 500);
        var button = AddButton(holder).At(0, -500);
        // The row "nothing" matches no case and leaves the button as built.
        switch (circumstance)
        {
            case "its own child on top": button.Image(null); break;
            case "a label on top": canvas.Child("Label", new Label { Text = "Hello" }); break;
            // A group faded to 0 lets the tap through, whereas the clear colour used further down
            // still blocks it.
            case "a faded-out cover": canvas.Image(null).Owner.Add(new UIGroup { Alpha = 0 }); break;
            case "a cover on a lower canvas": Canvas.Create("Lower", -1).Image(null); break;
            case "a cover on a higher canvas": Canvas.Create("Higher", 1).Image(null); break;
            case "a clear cover": canvas.Image(null, Color.Clear); break;
            // The upper button takes no tap itself yet still covers the one below. Both would
            // raise clicks, so a count of 0 rules out either of them.
            case "a disabled button on top": AddButton(canvas).Interactable = false; break;
            case "not interactable": button.Interactable = false; break;
            case "in a group that is not interactable": holder.Owner.Add(new UIGroup { Interactable = false }); break;
            case "scaled to nothing": button.Owner.Scaled(0); break;
            case "masked away": holder.Owner.Add<UIMask>(); break;
            // The camera's mask holds layer 0 alone. The row expects a canvas its camera does not
            // draw to be out of reach of taps too.
            case "hidden by its camera":
                (canvas.Mode, canvas.Camera) =
                    (CanvasMode.Camera, new SceneObject("Eye").Add(new Camera { CullingMask = LayerMask.Of(0) }));
                break;
        }

        // Asked before the tap, so the answer is a real forecast: the pixel to tap, or null if the
        // button would not get it. The tap that follows has to agree.
        Assert.Equal(takesIt ? Centre : null, UIPointer.TapPointOf(button));
        Tap(Centre);
        Assert.Equal(takesIt ? 1 : 0, clicks);
    }

    [Fact]
    public void SlidingOffAButtonCancelsTheClickButWobblingOnItDoesNot()
    {
        var button = AddButton(canvas);
        // 200 pixels end outside the button and 30 stay inside it. The second drag brings the
        // total to 1, which shows that the cancelled press left nothing behind.
        Drag(Centre, new(0, 200));
        Assert.Equal((0, false), (clicks, button.IsPressed));
        Drag(Centre, new(0, 30));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AHandlerThatThrowsOrClosesItsButtonSpoilsNothing()
    {
        var button = AddButton(canvas);
        // Handlers run in the order they are combined: throw, count, destroy. A plain delegate
        // call would stop at the exception, so a count of 1 proves that the later handlers still
        // ran.
        button.Clicked = (() => throw new InvalidOperationException()) + button.Clicked + button.Owner.DestroyNow;
        Tap(Centre);

        Assert.Single(world.TakeProblems());
        Assert.Equal(1, clicks);
        // The button is gone by now, but the pointer counts as over the UI until the next frame,
        // so scene code polling in this frame does not take the same tap.
        Assert.True(UIPointer.IsOverUI, "The tap that closed it must not reach the scene.");
        world.Step();
        Assert.False(UIPointer.IsOverUI);
    }

    [Fact]
    public void AScrollViewTakesDragsFromItsButtonsGlidesAndStopsAtItsEnd()
    {
        var view = canvas.Image(null).Sized(600);
        // Content of 1200 in a view of 600 leaves 600 units to scroll. Position runs from 1 at the
        // top, with the content at Y 0, to 0 at the end, with it at Y 600.
        var content = view.Child("Content").At(Anchor.Top).Pivoted(Anchor.Top).Sized(600, 1200);
        var scroll = view.Owner.Add(new ScrollView { Content = content });
        var bar = canvas.Child("Bar", new Slider());
        scroll.Link(bar);
        AddButton(content).Inset();

        Tap(Centre);
        Assert.Equal((1, 1f), (clicks, scroll.Position));
        Drag(Centre, new(0, 140));
        Assert.Equal(1, clicks);
        // The lower bound is twice the 140 pixels dragged, and the upper one leaves 40 units for
        // the start of the glide.
        Assert.InRange(content.AnchoredPosition.Y, 280, 320);
        // Three seconds let the glide run out against the end, where the linked bar must agree and
        // no velocity may remain.
        world.Run(3);
        Assert.Equal((0f, 0f, 0f), (scroll.Position, bar.Value, scroll.Velocity));

        Input.QueueWheel(1);
        world.Step();
        // One notch of the wheel moves the content back by 160 units, from 600 to 440.
        Assert.Equal(440, content.AnchoredPosition.Y, 0.01f);
        // The link works in both directions: setting the bar moves the content back to the top.
        bar.Value = 1;
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void TogglesAndSlidersReportChangesOnly()
    {
        List<object> heard = [];
        var toggle = canvas.Image(null).Sized(100).At(0, 400).Owner.Add(new Toggle { Changed = on => heard.Add(on) });
        var slider = canvas.Image(null).Sized(400, 50).Owner
            .Add(new Slider { Max = 4, WholeNumbers = true, Changed = value => heard.Add(value) });

        Tap(toggle.Rect.ScreenPosition);
        // The tap has already turned the toggle on, so this assignment changes nothing and must
        // not be heard.
        toggle.IsOn = true;
        // Pressing the middle of a 0 to 4 slider gives 2, and the drag past its right end gives 3
        // and 4. The frames in between round to a value already reported and stay silent.
        Drag(Centre, new(250, 0));
        slider.SetSilently(0);
        Assert.Equal([true, 2f, 3f, 4f], heard);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItHasTheKeyboard()
    {
        var box = canvas.Image(null).Sized(400, 100);
        string? submitted = null;
        var field = box.Owner.Add(new TextInput { Label = box.Child("Line", new Label()), Submitted = text => submitted = text });

        Type("early");
        Tap(Centre);
        // The line break is dropped, and one Backspace removes the whole emoji although it takes
        // two chars in the string, which leaves "42".
        Type("4\n2😀", Key.Backspace);
        Type("", Key.Enter);
        // Enter has submitted the text and given up the keyboard, so this goes nowhere, just like
        // the typing before the tap.
        Type("late");
        Assert.Equal(("42", "42"), (submitted, field.Label.Text));

        void Type(string text, Key key = Key.None)
        {
            Input.QueueText(text);
            Input.QueueKey(key, down: true);
            Input.QueueKey(key, down: false);
            world.Step(2);
        }
    }

    [Fact]
    public void AClonedButtonCallsItsOwnCopy()
    {
        var original = canvas.Image(null).Sized(200);
        // The handler captures original. Cloning has to point the copy's handler at the copy, or
        // tapping the copy would empty the original's image.
        original.Owner.Add(new Button { Clicked = () => original.Fill = 0 });
        var copy = original.Owner.Clone(canvas.Owner).Get<Image>().At(0, 400);

        Tap(copy.Rect.ScreenPosition);
        Assert.Equal((1f, 0f, Centre), (original.Fill, copy.Fill, original.Rect.ScreenPosition));
    }

    [Fact]
    public void AnElementTakesTapsOnlyBetweenItsEntryAndItsExit()
    {
        var button = AddButton(canvas);
        var animator = button.Enters(Entrance.FromBottom, delay: 0.2f, then: button.Pulses());
        // The second visit shows that the exit leaves the element fit to enter again.
        for (int visit = 0; visit < 2; visit++)
        {
            Assert.Null(UIPointer.TapPointOf(button));
            animator.SetTrigger("entry");
            // 0.1 seconds fall within the entry's delay of 0.2, so the element must still be
            // hidden.
            world.Run(0.1f);
            Assert.False(button.Rect.IsShown);
            world.Run(1);
            Near.Equal(new Vector3(Centre, 0), new(UIPointer.TapPointOf(button)!.Value, 0));

            animator.SetTrigger("exit");
            // Taps are refused as soon as the exit starts, well before the element has left the
            // screen.
            world.Step(2);
            Assert.False(button.IsUsable);
            world.Run(1);
            Assert.Null(UIPointer.GraphicAt(button.Rect.ScreenPosition));
        }
    }

    Button AddButton(UIComponent parent) => parent.Image(null).Sized(200).Owner.Add(new Button { Clicked = () => clicks++ });

    void Tap(Vector2 pixel)
    {
        Input.QueueTap(pixel);
        world.Step(2);
    }

    /// <summary>
    /// Takes eleven frames. The press gets a frame to itself, then the pointer moves a tenth of the
    /// way per frame, and the last move shares its frame with the release.
    /// </summary>
    void Drag(Vector2 from, Vector2 by)
    {
        Input.QueuePress(from);
        for (int i = 1; i <= 10; i++)
        {
            world.Step();
            Input.QueueMove(from + by * i / 10);
        }
        Input.QueueRelease(from + by);
        world.Step();
    }
}
