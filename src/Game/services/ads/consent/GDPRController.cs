namespace Gigglewick.Game.Services;

/// <summary>
/// Marks the object that stands for consent in a scene. The flow itself is <see cref="IAdMediation.ShowConsentFlow"/>.
/// </summary>
public sealed class GDPRController : Component;
