namespace Gigglewick.Game.Services;

/// <summary>The notice of a changed privacy policy. It stays through scene loads until it is acknowledged.</summary>
public sealed class PrivacyPolicyUpdateUI : Component
{
    public const string TemplateName = "PrivacyPolicyUpdateUI";
    public const string DefaultLanguage = "EN";

    const string DefaultDetails =
        "We've updated our Privacy Policy to clarify how we process your personal information and your rights over your personal "
        + $"information. By continuing to use {Application.ProductName}, "
        + "you acknowledge that you have been notified of these updates.";

    public required Label _headerText, _descriptionText, _viewPolicyButtonText;
    public Button? _viewPolicyButton, _okayButton;
    public string _privacyUrl = Links.PrivacyPolicy;

    public event Action? OnOkayButtonPressed;

    /// <summary>Each text is the language's, or else the English one, or else the built-in one.</summary>
    public void Initialize(PrivacyPolicyUpdateConfig? config, string language)
    {
        _headerText.Text = Localized(config?.Header) ?? "Privacy Policy Update";
        _descriptionText.Text = (Localized(config?.Details) ?? DefaultDetails).Replace("{APP_NAME}", Application.ProductName);
        _viewPolicyButtonText.Text = Localized(config?.ViewPolicyButton) ?? "View Policy";
        if (!string.IsNullOrEmpty(config?.Url)) _privacyUrl = config.Url;

        string? Localized(IReadOnlyDictionary<string, string>? texts) =>
            texts?.GetValueOrDefault(language) ?? texts?.GetValueOrDefault(DefaultLanguage);
    }

    // Kept from its creation, since a scene may be replaced before the next frame's start hooks.
    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnStart()
    {
        _viewPolicyButton?.Clicked += () => Links.Open(_privacyUrl);
        _okayButton?.Clicked += () => OnOkayButtonPressed?.Invoke();
    }
}
