namespace Gigglewick.Game.Services;

/// <summary>A part of the publisher's suite, which <see cref="BrenkCore"/> starts at launch.</summary>
public interface IBrenkModule
{
    Task Initialize(MainThreadDispatcher dispatcher);
}
