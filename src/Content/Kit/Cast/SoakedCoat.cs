namespace Gigglewick.Content.Kit;

/// <summary>
/// Keeps what a figure wore under a soaking that is put on after it: the paint he sat in stays paint, only wet. A soaking shows
/// the coat of the last look that he wore before it, as strongly as that showed then; worn after the plain look, it shows none.
/// </summary>
public sealed class SoakedCoat : Component
{
    readonly Victim figure;
    readonly List<MeshRenderer> skin = [];
    Material? coat;

    internal SoakedCoat(Victim figure) => this.figure = figure;

    protected override void OnStart() =>
        skin.AddRange(figure.Root.FindAllInChildren<MeshRenderer>(includeInactive: true).FindAll(part => part.IsSkin));

    protected override void OnLateUpdate()
    {
        var worn = skin.Find(part => part.Owner.IsActiveInHierarchy)?.SharedMaterial;
        if (worn is null) return;
        if (worn.GetFloat(MaterialProperties.OverlaySoaks) <= 0) coat = worn;
        else Lay(coat, worn);
    }

    /// <summary>Copies the coat into the soaking's underlay, writing only what differs so that nothing is redrawn for nothing.</summary>
    static void Lay(Material? coat, Material soaking)
    {
        float strength = coat is not null && coat.Has(MaterialProperties.OverlayColor) ? coat.GetFloat(MaterialProperties.MaskStrength) : 0;
        if (strength <= 0)
        {
            if (soaking.GetFloat(MaterialProperties.UnderlayStrength) != 0) soaking.SetFloat(MaterialProperties.UnderlayStrength, 0);
            return;
        }
        var mask = coat!.GetTexture(MaterialProperties.OverlayTexture);
        if (soaking.GetTexture(MaterialProperties.UnderlayTexture) != mask || !soaking.Has(MaterialProperties.UnderlayTexture))
            soaking.SetTexture(MaterialProperties.UnderlayTexture, mask);
        Keep(soaking, MaterialProperties.UnderlayColor, coat.GetVector(MaterialProperties.OverlayColor));
        Keep(soaking, MaterialProperties.UnderlayGloss, coat.GetVector(MaterialProperties.OverlayGloss));
        Keep(soaking, MaterialProperties.UnderlayStrength, new(strength, 0, 0, 0));
    }

    static void Keep(Material material, string name, Vector4 value)
    {
        if (material.GetVector(name) != value || !material.Has(name)) material.SetVector(name, value);
    }
}
