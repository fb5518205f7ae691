/*
 * Sets how much of the free band Framing fills with the subject.
 */
namespace Gigglewick.Content.Kit;

public enum ShotSize { Close, Medium, Wide }
