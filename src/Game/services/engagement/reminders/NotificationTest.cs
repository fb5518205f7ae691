/*
 * Fills four text fields with sample values and turns two button clicks into calls on the
 * notification service: one passes a delay built from the minute and second fields, the other the
 * current local time. The fields are read at each click, so edits count without further wiring.
 */
using com.qz.mobile.notification;

namespace Gigglewick.Game.Services;

/// <summary>A debug panel that sends single notifications.</summary>
public sealed class NotificationTest : Component
{
    const int DefaultMinutes = 1;
    const int DefaultSeconds = 15;

    public required TextInput _inputFieldForTitle, _inputFieldForBody, _inputFieldForMinitues, _inputFieldForSeconds;
    public required Button delayButton, instantButton;

    protected override void OnCreate()
    {
        _inputFieldForTitle.Text = "Title";
        _inputFieldForBody.Text = "This is body....";
        _inputFieldForMinitues.Text = $"{DefaultMinutes}";
        _inputFieldForSeconds.Text = $"{DefaultSeconds}";
        delayButton.Clicked += SendDelayed;
        instantButton.Clicked += SendNow;
    }

    static int Read(TextInput field, int fallback) => int.TryParse(field.Text, out int number) ? number : fallback;

    void SendDelayed()
    {
        // With the defaults, 1 and 15, the delay is 75 seconds. Text that is no integer falls back
        // to its own field's default, while zero and negative numbers pass through.
        var delay = TimeSpan.FromMinutes(Read(_inputFieldForMinitues, DefaultMinutes), Read(_inputFieldForSeconds, DefaultSeconds));
        MobileNotification.Instance?.SendNotification(_inputFieldForTitle.Text, _inputFieldForBody.Text, delay);
    }

    void SendNow() =>
        MobileNotification.Instance?.SendNotification(
            _inputFieldForTitle.Text, _inputFieldForBody.Text, Time.Calendar.GetLocalNow().DateTime);
}
