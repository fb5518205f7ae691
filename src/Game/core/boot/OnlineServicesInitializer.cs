/*
 * Starts the online sign-in without waiting for it; a missing service throws inside the try, so it
 * ends as quietly as a failed sign-in.
 */
namespace Gigglewick.Game.Core;

public sealed class OnlineServicesInitializer : Component
{
    public string environment = "production";

    protected override void OnStart() => _ = SignIn();

    async Task SignIn()
    {
        try
        {
            await Host.Get<IOnlineServices>().InitializeAsync(environment);
        }
        catch (Exception)
        {
            // The game plays the same offline.
        }
    }
}
