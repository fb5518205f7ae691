/*
 * Takes events that consist of a name and its parameters.
 */
namespace Gigglewick.Platform;

public interface IPublisherAnalytics
{
    void Send(string name, IReadOnlyDictionary<string, object> parameters);
}
