namespace Gigglewick.Game.Modules;

/// <summary>One tutorial step: what it shows, after how long, and how it is completed.</summary>
public sealed class Tutorial
{
    public float initialDelay;
    public string name = "";
    public string tutorialText = "";
    public Label? tutorialTextReference;
    public SceneObject[] activeObject = [], deactiveObject = [];

    /// <summary>Completed only by <see cref="TutorialManager.CompleteTutorialByCallback"/>.</summary>
    public bool breakByCallback;

    /// <summary>Zero: completed by a tap. Otherwise the swipe wanted, by the signs of x and y.</summary>
    public Vector2 swipeDirection;

    public Action? OnTutorialStart, OnTutorialEnd;
    public string TRACE_ID_FOR_COMPLETE = "";
}

/// <summary>
/// First-time guidance in named steps: a step shows its text and objects after a delay, and is completed by a tap, a swipe or the
/// game's word. A completed step is remembered and not shown again until it is reset.
/// </summary>
public sealed class TutorialManager : Component
{
    const float SwipeAcross = 1.5f, SwipeUp = 0.45f;
    const string InvalidName = "Invalid Tutorial Name", InvalidIndex = "Invalid Tutorial Index";

    static readonly PerWorld<TutorialManager?> instance = new();

    public Action? OnStartTutorialManager;
    public Tutorial[] tutorial = [];

    int current;
    bool tracing, byTap, bySwipe;
    Vector2 down;

    public static TutorialManager? Instance => instance.Value;

    /// <summary>Whether a step is on screen, waiting to be completed.</summary>
    public bool IsTracing => tracing;

    public void StartTutorial(string name)
    {
        int index = Array.FindIndex(tutorial, step => step.name == name);
        if (index < 0) Log.Error(InvalidName);
        else StartTutorial(index);
    }

    public void StartTutorial(int index)
    {
        if (index < 0 || index >= tutorial.Length)
        {
            Log.Error(InvalidIndex);
            return;
        }
        if (Preferences.GetInt(Key(index)) != 0)
        {
            Log.Warning("You have already completed the tutorial, please reset to see it again");
            return;
        }
        current = index;
        StartRoutine(Run(tutorial[index]));
    }

    /// <summary>Completes the running step when it is a step of this index that waits for the game's word.</summary>
    public void CompleteTutorialByCallback(int t_PassedIndex)
    {
        if (t_PassedIndex != current || t_PassedIndex < 0 || t_PassedIndex >= tutorial.Length || !tutorial[t_PassedIndex].breakByCallback) return;
        Log.Info("Breaked By Callback");
        tracing = false;
    }

    public void ResetTutorial(string name)
    {
        int index = Array.FindIndex(tutorial, step => step.name == name);
        if (index < 0) Log.Error(InvalidName);
        else ResetTutorial(index);
    }

    public void ResetTutorial(int index)
    {
        if (index < 0 || index >= tutorial.Length) Log.Error(InvalidIndex);
        else Preferences.SetInt(Key(index), 0);
    }

    public void ResetAllTutorial()
    {
        for (int i = 0; i < tutorial.Length; i++) Preferences.SetInt(Key(i), 0);
    }

    protected override void OnStart()
    {
        instance.Value = this;
        for (int i = 0; i < tutorial.Length; i++) tutorial[i].TRACE_ID_FOR_COMPLETE = Key(i);
        OnStartTutorialManager?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    protected override void OnUpdate()
    {
        if (!tracing || Input.Touch is not { } touch) return;
        if (touch.Phase == TouchPhase.Began)
        {
            if (byTap)
            {
                Log.Info("Complete By Tap");
                tracing = false;
            }
            else if (bySwipe) down = World(touch.Position);
        }
        else if (touch.Phase == TouchPhase.Ended && bySwipe)
        {
            var moved = World(touch.Position) - down;
            var wanted = tutorial[current].swipeDirection;
            bool across = wanted.X == 0 || (wanted.X > 0 ? moved.X >= SwipeAcross : moved.X <= -SwipeAcross);
            bool up = wanted.Y == 0 || (wanted.Y > 0 ? moved.Y >= SwipeUp : moved.Y <= -SwipeUp);
            if (across && up) tracing = false;
        }
    }

    string Key(int index) => "TRACE_ID_FOR_COMPLETE_" + tutorial[index].name + "(" + index + ")";

    /// <summary>Where the main camera sees the screen point, at depth 0.</summary>
    static Vector2 World(Vector2 pixel) => Camera.Main is { } camera ? camera.ScreenToWorldPoint(new(pixel, 0)).AsVector2() : pixel;

    IEnumerator<Wait> Run(Tutorial step)
    {
        yield return Wait.Seconds(step.initialDelay);
        tracing = true;
        step.tutorialTextReference?.Text = step.tutorialText;
        byTap = !step.breakByCallback && step.swipeDirection.LengthSquared() < 1e-10f;
        bySwipe = !step.breakByCallback && !byTap;
        foreach (var shown in step.activeObject) shown.SetActive(true);
        foreach (var hidden in step.deactiveObject) hidden.SetActive(false);
        step.OnTutorialStart?.Invoke();
        while (tracing) yield return Wait.EndOfFrame;
        foreach (var shown in step.activeObject) shown.SetActive(false);
        foreach (var hidden in step.deactiveObject) hidden.SetActive(true);
        Preferences.SetInt(step.TRACE_ID_FOR_COMPLETE, 1);
        step.OnTutorialEnd?.Invoke();
    }
}

/// <summary>A single hint shown through its animator while the toolkit's level counter is below a level, and hidden on the next touch if asked.</summary>
public sealed class TutorialController : Component
{
    const string APPEAR = "APPEAR", DISAPPEAR = "DISAPPEAR";

    static readonly PerWorld<TutorialController?> instance = new();

    public com.embervale.Gameplay.LevelManager? levelManagerReference;
    public int showTutorialUntillLevel = 3;
    public Animator? tutorialAnimator;

    bool showing, hideOnTouch;

    public static TutorialController? Instance => instance.Value;

    public bool IsShowing => showing;

    public void ShowTutorial(bool t_IsTutorialDisappearByUserInput)
    {
        hideOnTouch = t_IsTutorialDisappearByUserInput;
        if (showing || (levelManagerReference is { } levels && levels.GetCurrentLevel() >= showTutorialUntillLevel)) return;
        showing = true;
        tutorialAnimator?.SetTrigger(APPEAR);
        if (hideOnTouch) GlobalTouchController.Instance?.Subscribe(Touched, null, null);
    }

    public void HideTutorial()
    {
        if (!showing) return;
        showing = false;
        tutorialAnimator?.SetTrigger(DISAPPEAR);
        if (hideOnTouch) GlobalTouchController.Instance?.Unsubscribe(Touched, null, null);
    }

    protected override void OnCreate() => instance.Value ??= this;

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    void Touched(Vector3 _) => HideTutorial();
}
