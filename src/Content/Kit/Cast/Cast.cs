namespace Gigglewick.Content.Kit;

/// <summary>Makes the figures. Each starts at its parent's origin, facing the camera.</summary>
public static class Cast
{
    /// <summary>The one who is pranked. He wears what the player chose in the skin shop.</summary>
    /// <param name="looks">His material variants from 1 on; variant 0 is plain.</param>
    public static Victim Victim(SceneObject? parent, params IEnumerable<Look> looks) =>
        Figure("Victim", parent, Appearance.Victim, looks);

    /// <inheritdoc cref="Victim(SceneObject?, IEnumerable{Look})"/>
    public static Victim Victim(Stage stage, params IEnumerable<Look> looks) => Victim(stage.Set, looks);

    /// <summary>Someone else, in their own clothes: <c>Cast.Extra(stage.Set, Appearance.Grandpa)</c>.</summary>
    public static Victim Extra(SceneObject? parent, Appearance appearance, params IEnumerable<Look> looks) =>
        Figure("Extra", parent, appearance, looks, ownClothes: true);

    static Victim Figure(string name, SceneObject? parent, Appearance appearance, IEnumerable<Look> looks, bool ownClothes = false)
    {
        var figure = new Victim(new SceneObject(name, parent).Turned(y: 180), appearance);
        figure.Root.Add(new SkinMatController
        {
            mats = [.. looks.Prepend(Looks.Plain).Select(look => look.ToMaterial())],
            disableTextureLoading = ownClothes,
        });
        figure.Root.Add(new LookTrims(figure));
        figure.Root.Add(new SoakedCoat(figure));
        return figure.Model.Add(figure);
    }
}
