using System.Globalization;

namespace Gigglewick.Platform;

/// <summary>Answers from a <see cref="ServicesFile"/> for the servers that the game would ask at launch.</summary>
sealed class ConfigurationStandIn(ServicesFile file) : IGlobalConfig, IExperiments, IOnlineServices
{
    public Task<IReadOnlyDictionary<string, object>> FetchAsync()
    {
        Dictionary<string, object> settings = [];
        if (file.PrivacyPolicy is { } policy) settings[PrivacyPolicyUpdateConfig.Key] = policy;
        return Task.FromResult<IReadOnlyDictionary<string, object>>(settings);
    }

    public string? GetAssignment(string id) =>
        file.AbTests.TryGetValue(id, out int group) ? group.ToString(CultureInfo.InvariantCulture) : null;

    public Task InitializeAsync(string environment) => Task.CompletedTask;
}
