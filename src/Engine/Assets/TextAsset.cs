namespace Gigglewick.Engine;

/// <param name="Name">The file's path below the resources folder, for error messages.</param>
[SharedByClones]
public sealed record TextAsset(string Name, string Text);
