using System.Globalization;

namespace Gigglewick.Engine.UI;

/// <summary>One line that takes the keyboard from a press on it until Enter, Escape or a press elsewhere.</summary>
public sealed class TextInput : Control, IClickHandler
{
    const float BlinkSeconds = 0.5f;

    /// <summary>Whether the host should take typed text.</summary>
    public static bool IsAnyFocused => UISystem.Current.Focus?.Find<TextInput>() is { IsFocused: true };

    /// <summary>Shows the text, and should have its tags off.</summary>
    public required Label Label { get; set; }

    /// <summary>Shown while there is no text and the field does not have the keyboard.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    public Action<string>? Changed { get; set; }

    /// <summary>Raised by Enter.</summary>
    public Action<string>? Submitted { get; set; }

    public bool IsFocused => UISystem.Current.Focus == Owner && IsUsable;

    /// <summary>A new value raises <see cref="Changed"/>.</summary>
    public string Text
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            if (IsRunning) Show();
            Raise(Changed, value);
        }
    } = "";

    public void Focus() => UISystem.Current.Focus = Owner;

    void IClickHandler.OnClick(PointerEvent pointer) => Focus();

    protected override void OnUpdate()
    {
        if (IsFocused) Edit();
        Show();
    }

    void Edit()
    {
        string typed = string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter)));
        string text = Input.KeyPressed(Key.Backspace) ? WithoutLast(Text + typed) : Text + typed;
        while (text.Length > MaxLength) text = WithoutLast(text);
        Text = text;
        if (Input.KeyPressed(Key.Enter) || Input.KeyPressed(Key.Escape)) UISystem.Current.Focus = null;
        if (Input.KeyPressed(Key.Enter)) Raise(Submitted, Text);
    }

    void Show()
    {
        Label.Text = IsFocused && Time.Real % (2 * BlinkSeconds) < BlinkSeconds ? Text + "|" : Text;
        Placeholder?.SetActive(Text.Length == 0 && !IsFocused);
    }

    static string WithoutLast(string text) => text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault()];
}
