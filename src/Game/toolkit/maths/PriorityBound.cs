namespace com.embervale.Math;

/// <summary>The draws in [lower, higher) that pick one entry of a weighted list.</summary>
public record struct PriorityBound(float lowerPriority, float higherPriority);
