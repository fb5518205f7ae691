namespace Gigglewick.Content.Kit;

/// <summary>What is played in the middle of a <see cref="SportsGround"/>. Its colourings are in the same order.</summary>
public enum Sport { Football, Basketball, Tennis }
