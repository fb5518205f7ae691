namespace Gigglewick.Engine.Sdl;

/// <summary>There is no display or no OpenGL 3.3. The message is one sentence, fit for a player.</summary>
public sealed class GraphicsUnavailableException(string missing, string? detail)
    : Exception(string.IsNullOrWhiteSpace(detail) ? $"{missing}." : $"{missing} ({detail.ReplaceLineEndings(" ").Trim().TrimEnd('.')}).");
