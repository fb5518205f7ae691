namespace Skelmir.Ad;

/// <summary>A <see cref="URLButton"/> that logs what it opened.</summary>
public sealed class ButtonOpensLink : URLButton
{
    protected override void OnOpened() => LogUtil.Green($"url:{URLtoOpen} has been opened in browser!");
}
