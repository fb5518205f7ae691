namespace Gigglewick.Game.Toolkit;

/// <summary>Reveals patches of glue.</summary>
public sealed class ExampleClass() : PatchRevealer("gluearea");
