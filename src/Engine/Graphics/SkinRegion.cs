namespace Gigglewick.Engine.Graphics;

/// <summary>Which of a skin material's four patterns a part of a character wears.</summary>
public enum SkinRegion
{
    None,
    Hair,
    Shirt,
    Trousers,
    Flesh,
}
