namespace Gigglewick.Platform;

/// <summary>The one way to open an address. Some come from remote configuration, so only web pages are let through.</summary>
public static class Links
{
    public const string PrivacyPolicy = "https://example.com/privacy";
    public const string TermsOfService = "https://example.com/terms";
    public const string Account = "https://example.com/account";

    /// <summary>Opens an http or https address in the host's browser, and logs any other.</summary>
    /// <returns>Whether it went to a browser.</returns>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"The link \"{address}\" was not opened: only http and https links are.");
            return false;
        }
        var browser = Host.Find<IBrowser>();
        if (browser is null) Log.Info($"The link \"{address}\" was not opened: there is no browser.");
        browser?.Open(page);
        return browser is not null;
    }
}
