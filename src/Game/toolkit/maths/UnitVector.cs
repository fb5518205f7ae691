/*
 * Plain component holders that MathFunction converts to vectors, without normalising them.
 */
namespace com.embervale.Math;

public record struct UnitVector(float x, float y, float z);

public record struct UnitVector2D(float x, float y);
