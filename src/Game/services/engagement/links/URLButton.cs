namespace Gigglewick.Game.Services;

/// <summary>Makes the button on its object open a web page.</summary>
public class URLButton : Component
{
    public required string URLtoOpen;

    protected override void OnStart() => Owner.Get<Button>().Clicked += () =>
    {
        if (Links.Open(URLtoOpen)) OnOpened();
    };

    protected virtual void OnOpened() { }
}
