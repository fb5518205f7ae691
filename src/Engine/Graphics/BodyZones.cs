namespace Gigglewick.Engine.Graphics;

/// <summary>Where on a character a part lies, so that an <see cref="OverlayMask"/> can keep to the face or the hands.</summary>
[Flags]
public enum BodyZones
{
    Face = 1,
    Hair = 2,
    Torso = 4,
    Arms = 8,
    Hands = 16,
    Hips = 32,
    Legs = 64,
    Feet = 128,
    Other = 256,
    Head = Face | Hair,
    All = Head | Torso | Arms | Hands | Hips | Legs | Feet | Other,
}
