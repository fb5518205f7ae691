namespace Gigglewick.Engine;

/// <summary>
/// The services that the hosting program provides to the current world, by interface: ads, screen capture and the like.
/// </summary>
public static class Host
{
    static readonly PerWorld<Dictionary<Type, object>> provided = new(() => []);

    /// <summary>Provides a service, in place of any earlier one. A disposable service is disposed with the world.</summary>
    public static T Provide<T>(T service) where T : class
    {
        provided.Value[typeof(T)] = service;
        return service;
    }

    public static T? Find<T>() where T : class => (T?)provided.Value.GetValueOrDefault(typeof(T));

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided to this world.");

    internal static void DisposeAll()
    {
        foreach (var service in provided.Value.Values.OfType<IDisposable>().Distinct().ToList())
            Guard.Run(service.Dispose);
    }
}
