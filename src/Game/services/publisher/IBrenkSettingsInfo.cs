namespace Gigglewick.Game.Services;

/// <summary>A settings record of the publisher's suite.</summary>
public interface IBrenkSettingsInfo;
