namespace Gigglewick.Engine;

/// <summary>Clones refer to the same instance of this class (a mesh, a saved setting), or to the same value of this field.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedByClonesAttribute : Attribute;

/// <summary>In a clone this field, or any reference to this class, starts at its default. For handles of running things.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
