/*
 * Drives one Animator through triggers, parameters, fades and clip events, and checks the state it
 * ends in and what was heard on the way. Clips call the Dial's Say actions as events or move its
 * Value, and Take returns the words heard and clears them. A step lasts 1/60 s, so a large
 * Time.Scale makes one step cross several events or even a whole clip, and some tests use this to
 * check order and clamping. Setters only store their request; the following step acts on it.
 */
using System.Globalization;

namespace Gigglewick.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the world exists before the actor's object is
    /// made.
    /// </summary>
    readonly TestWorld test = new();
    readonly Dial dial = new();
    /// <summary>
    /// With a default fade of 0, states switch at once unless a test gives a fade of its own.
    /// </summary>
    readonly Animator animator = new SceneObject("Actor").Animate(fade: 0);

    public void Dispose() => test.Dispose();

    /// <summary>A number steps that many frames; any other word is one of the verbs below or a trigger.</summary>
    [Theory]
    [InlineData("setters only store", "a", "Idle", "")]
    [InlineData("a trigger is taken in the step", "a 1", "a", "a")]
    [InlineData("two play in the order set", "b a 2", "a", "b a")]
    [InlineData("used up while its clip runs", "a 10 a 200", "a", "a")]
    [InlineData("restarts a clip that has ended", "a 60 a 1", "a", "a a")]
    [InlineData("taken at speed 0, silently", "freeze a 5", "a", "")]
    [InlineData("events wait for time to run", "freeze a 5 thaw 1", "a", "a")]
    [InlineData("disabling takes nothing", "disable a 5", "Idle", "")]
    [InlineData("disabling keeps a trigger", "1 a disable 5 enable 1", "a", "a")]
    [InlineData("a script clears a trigger", "a clear 1", "Idle", "")]
    [InlineData("a trigger waits for its state", "next 5 b 1", "b", "b")]
    [InlineData("and is used there", "next 5 b 2", "rest", "b")]
    [InlineData("unknown names", "nonsense 1", "Idle", "")]
    [InlineData("inactive objects", "hide a show 1", "Idle", "")]
    [InlineData("reactivation restarts", "a 5 b hide show 1", "Idle", "a")]
    [InlineData("also if disabled meanwhile", "a 5 disable hide show enable 1", "Idle", "a")]
    [InlineData("before the exit time", "b 30", "b", "b")]
    [InlineData("after the exit time", "b 31", "Idle", "b")]
    [InlineData("a jump restarts", "a 5 jump 1", "a", "a a")]
    [InlineData("a trigger with a bool", "choose 1 won choose 1", "choose/won", "no yes")]
    [InlineData("numbers, entering once", "three 5", "counted", "counted")]
    public void Rules(string rule, string script, string state, string heard)
    {
        // State a has no follow-up, so it stays current after its clip ends, while b returns to
        // Idle after 0.5 s: still b after 30 steps, Idle on the 31st.
        animator.On("a", Act("a", 1)).On("b", Act("b", 0.5f), then: Animator.IdleState)
            .On("choose", "won", Act("yes", 1), Act("no", 1)).WithState("counted", Act("counted", 0));
        animator.State("b").To("rest").On("next");
        // Both conditions must hold. No script sets mood, so it has to read as 0 while unset. They
        // stay true after "three", yet the row hears "counted" once, so the state does not enter
        // itself again.
        animator.FromAnyState("counted").If("count", 3).If("mood", mood => mood == 0);

        foreach (string word in script.Split(' ')) Verb(word)();

        // The rule stands on both sides so that a failure message names it.
        Assert.Equal((rule, state, heard), (rule, animator.CurrentState.Name, dial.Take()));

        Clip Act(string word, float seconds) => Clip.Pause(seconds).At(0, dial.Say(word));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public void EventsFireOncePerPassAndInOrder(float timeScale)
    {
        // The events are added out of order but must fire by time: a at 0, m at 0.1 and z at the
        // end of the pass. At scale 50 one step covers about 0.83 s, nearly three passes, and none
        // may be lost or doubled.
        var pass = Clip.Pause(0.3f).Then(dial.Say("z")).At(0.1f, dial.Say("m")).At(0, dial.Say("a"));
        animator.Idle(pass.Repeat(7).Then(dial.Say("|")).Then(pass.Loop()));
        Time.Scale = timeScale;

        test.Run(5 / timeScale);

        // Seven passes take 2.1 s of the 5. The remaining 2.9 s hold nine whole passes, 2.7 s, and
        // 0.2 s of a tenth, enough for its a and m but not its z.
        Assert.Equal($"{Passes(7)}| {Passes(9)}a m", dial.Take());

        static string Passes(int count) => string.Concat(Enumerable.Repeat("a m z ", count));
    }

    [Fact]
    public void ACrossFadeStartsFromThePoseShowingAndFinishesBeforeTheNext()
    {
        animator.Idle(dial.Channel.Set(0)).On("up", dial.Channel.Set(8).Hold(2), fade: 1).On("other", Clip.Pause(1));
        test.Step();
        // Set by hand after the idle pose, so the fade has to start from 4 and not from the clip's
        // 0. Halfway to 8 it shows 4 + 4 × 0.5 = 6.
        dial.Value = 4;
        animator.SetTrigger("up");
        animator.SetTrigger("other");
        Assert.Equal(0, animator.CurrentStateLength);

        test.Run(0.5f);
        dial.Is(6);
        Assert.Equal((true, 2), (animator.IsInTransition, animator.CurrentStateLength));

        // The trigger for "other" was set together with "up" but waits until the 1 s fade is over.
        // Its clip leaves the dial alone, so 8 remains.
        test.Run(1);
        dial.Is(8);
        Assert.Equal((false, "other"), (animator.IsInTransition, animator.CurrentState.Name));
    }

    [Fact]
    public void AtSpeedZeroTheFirstPoseShowsAndDisablingHoldsThePose()
    {
        animator.On("go", dial.Channel.Set(5).To(7, 2, Ease.Linear), fade: 0.2f);
        animator.Speed = 0;
        animator.SetTrigger("go");
        test.Step(3);
        // The first pose shows in full despite the 0.2 s fade, since at speed 0 the fade could
        // never finish.
        dial.Is(5);

        animator.Speed = 2;
        // Half a second at speed 2 is one second of the clip, halfway from 5 to 7. The second
        // spent disabled must not move it on from 6.
        test.Run(0.5f);
        animator.Enabled = false;
        test.Run(1);
        dial.Is(6);
    }

    [Fact]
    public void BehavioursGetALastUpdateAtTheEndEvenIfAnEventThrows()
    {
        animator.On("go", Clip.Pause(1).At(0.1f, () => throw new InvalidOperationException())).On("stop", Clip.Empty);
        animator.State("go").Add(new Reporter(dial.Heard));
        // One step is now 45/60 = 0.75 s. The second step would reach 1.5 and is cut to the clip's
        // length, so the behaviour hears 1 once and then nothing until the exit.
        Time.Scale = 45;

        animator.SetTrigger("go");
        test.Step(5);
        animator.SetTrigger("stop");
        test.Step();

        Assert.Equal("enter 0.75 1 exit", dial.Take());
        Assert.Single(test.TakeProblems());
    }

    [Fact]
    public void AnEventThatSwitchesTheObjectOffEndsTheClip()
    {
        // Both events fall within one step of about 0.83 s, so the second must be dropped in the
        // middle of that step.
        animator.Idle(Clip.Pause(1).At(0.1f, () => animator.Owner.SetActive(false)).At(0.2f, dial.Say("late")));
        Time.Scale = 50;
        test.Step(3);
        Assert.Empty(dial.Heard);
    }

    [Fact]
    public void AClipThatHidesItsOwnObjectStillFiresItsEvents()
    {
        // Unlike an event that switches the object off, a clip that hides it as part of its pose
        // goes on to fire "b" after the hiding.
        animator.Idle(Clip.Pause(0.5f).At(0.1f, dial.Say("a")).Then(animator.Owner.Hides()).Then(dial.Say("b")));
        Time.Scale = 50;
        test.Step(3);
        Assert.Equal(("a b", false), (dial.Take(), animator.Owner.IsActive));
    }

    [Fact]
    public void ACloneAnimatesItsOwnPartsFromTheEntryState()
    {
        var lid = animator.Owner.AddChild("Lid");
        animator.On("open", lid.Moves(Vector3.Up, 1).Then(lid.Destroy)).On("wait", Clip.Empty);
        // The original is moved out of Idle first, which shows that the clone starts at the entry
        // state and does not take over the current one.
        animator.SetTrigger("wait");
        test.Step();
        var copy = animator.Owner.Clone().Get<Animator>();
        var copiedLid = copy.Owner.Children[0];
        Assert.Equal(Animator.IdleState, copy.CurrentState.Name);

        copy.SetTrigger("open");
        test.Run(1);

        // The clip was written against the original lid, yet the copy must move and destroy its
        // own lid, through the Destroy event as well, and leave the original where it was.
        Assert.Equal((Vector3.Up, true), (copiedLid.LocalPosition, copiedLid.IsDestroyed));
        Assert.Equal((Vector3.Zero, false), (lid.LocalPosition, lid.IsDestroyed));
    }

    [Fact]
    public void WhatWasSentIsReportedByNameAndOutlivesTheAnimator()
    {
        List<AnimatorMessage> sent = [];
        Animator.Sent += sent.Add;
        animator.On("wave", Clip.Empty).Ignoring("start");

        animator.SetTrigger(Animator.Hash("wave"));
        animator.SetTrigger(Animator.Hash("wvae"));
        animator.SetTrigger("start");
        animator.SetBool("wave", true);
        animator.Play("reset");
        animator.Owner.DestroyNow();

        // A name is known only for the way it is used: "wave" is a trigger, so setting it as a
        // bool counts as unknown. "start" is known because it is ignored on purpose, and the
        // misspelt hash is still reported by its name.
        Assert.Equal(
            [("wave", true), ("wvae", false), ("start", true), ("wave", false), ("reset", false)],
            sent.Select(message => (message.Name, message.IsKnown)));
        Assert.All(sent, message => Assert.Equal("Actor", message.Path));
        Assert.Equal(["wave", "start"], animator.KnownParameters);
        Assert.Equal(["wvae", "wave", "reset"], animator.UnknownNames);
    }

    /// <summary>
    /// Returns the action without running it. Numbers are tried after the fixed verbs, and what is
    /// left becomes a trigger, so "nonsense" sends a name the animator lacks.
    /// </summary>
    Action Verb(string word) => word switch
    {
        "freeze" or "thaw" => () => animator.Speed = word == "thaw" ? 1 : 0,
        "disable" or "enable" => () => animator.Enabled = word == "enable",
        "hide" or "show" => () => animator.Owner.SetActive(word == "show"),
        "clear" => () => animator.ResetTrigger("a"),
        "jump" => () => animator.Play("a"),
        "won" => () => animator.SetBool("won", true),
        "three" => () => animator.SetInt("count", 3),
        _ when int.TryParse(word, out int frames) => () => test.Step(frames),
        _ => () => animator.SetTrigger(word),
    };

    sealed class Reporter(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator) => heard.Add("enter");

        /// <summary>
        /// Rounded and culture-free, so that the text compared is the same on machines with other
        /// decimal signs.
        /// </summary>
        public override void OnStateUpdate(Animator animator, float time) =>
            heard.Add(time.ToString("0.##", CultureInfo.InvariantCulture));

        public override void OnStateExit(Animator animator) => heard.Add("exit");
    }
}
