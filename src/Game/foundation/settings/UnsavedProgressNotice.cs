namespace Gigglewick.Game.Foundation;

/// <summary>
/// Tells the player, once a launch, that progress cannot be saved, and takes the notice down as soon as saving works again.
/// Meanwhile it has the store try again every few seconds, so that room made on a full disk is used without a relaunch.
/// </summary>
public sealed class UnsavedProgressNotice : Component
{
    const float RetrySeconds = 5;

    public required SceneObject root;
    public required Button okButton;

    bool told, couldSave = true;
    float nextRetry;

    static PreferenceStore Store => World.Current.Options.Preferences;

    /// <summary>Brings the notice up, whatever the store says.</summary>
    public void Show()
    {
        told = true;
        root.SetActive(true);
    }

    protected override void OnCreate()
    {
        root.SetActive(false);
        okButton.Clicked = () => root.SetActive(false);
    }

    protected override void OnUpdate()
    {
        bool canSave = Store.CanSave;
        // It would no longer be true.
        if (canSave && !couldSave) root.SetActive(false);
        couldSave = canSave;
        if (canSave) return;
        if (!told) Show();
        if (Time.Real < nextRetry) return;
        nextRetry = Time.Real + RetrySeconds;
        Store.Retry();
    }
}
