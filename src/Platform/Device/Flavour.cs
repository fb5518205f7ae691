namespace Gigglewick.Platform;

/// <summary>Whom a build is for.</summary>
public enum Flavour { Production, Marketing, QA }
