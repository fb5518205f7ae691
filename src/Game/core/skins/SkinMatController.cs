namespace Gigglewick.Game.Core;

/// <summary>
/// Dresses a character in the player's skin, and in one of its looks: variant 0 is the plain one, the others painted,
/// wet and so on. It covers every <see cref="MeshRenderer.IsSkin"/> renderer on its object and its active children.
/// </summary>
public sealed class SkinMatController : Component
{
    const string MappingTexture = "_TexMap";

    static readonly PerWorld<HardData<int>> currentIndexHD = new(() => new("CURRENT_SELECTED_MATINDEX", 0));

    /// <summary>The variants as the scene made them. The character wears copies.</summary>
    public required List<Material> mats;

    /// <summary>Keeps the player's skin off this character.</summary>
    public bool disableTextureLoading;

    [NotCloned] List<Material>? matRefClones;
    [NotCloned] List<MeshRenderer>? rends;
    Texture? textureMain, texureMapping, hairTexture, upperTexture, lowerTexture, fleshTexture;

    /// <summary>The variant that any character put on last. It is saved, and reads as 0 when this one has no such variant.</summary>
    public int currentIndex
    {
        get
        {
            if (currentIndexHD.Value.value >= mats.Count) currentIndexHD.Value.value = 0;
            return currentIndexHD.Value.value;
        }
        set => currentIndexHD.Value.value = value;
    }

    /// <summary>The copies that the character wears. A script may ask for them before this component has started.</summary>
    public List<Material> runningMatList
    {
        get
        {
            if (matRefClones is null) Init();
            return matRefClones!;
        }
    }

    /// <summary>Makes fresh copies of the variants and finds the renderers.</summary>
    public void Init()
    {
        matRefClones = mats.ConvertAll(variant => variant.Copy());
        rends = Owner.FindAllInChildren<MeshRenderer>().FindAll(part => part.IsSkin);
        OnTextureChoiceChange();
    }

    /// <summary>Puts a variant on. One that does not exist is an error and changes nothing.</summary>
    public void SetMat(int index)
    {
        if (index < 0 || index >= runningMatList.Count)
        {
            Log.Error("index out of matlist bounds");
            return;
        }
        if (rends!.Count > 0) currentIndex = index;
        foreach (var part in rends) part.SharedMaterial = runningMatList[index];
        OnTextureChoiceChange();
    }

    /// <summary>Sets a float of a variant, which shows whenever that variant is worn. Cheap enough for every frame.</summary>
    /// <param name="assignNow">Also puts the variant on.</param>
    public void SetMatValue(int index, string vec1name, float value, bool assignNow)
    {
        if (assignNow) SetMat(index);
        var variant = runningMatList[index];
        variant.SetFloat(vec1name, value);
        if (index != currentIndex) return;
        foreach (var part in rends!)
        {
            if (part.SharedMaterial != variant) part.SharedMaterial.SetFloat(vec1name, value);
        }
    }

    public float GetMatCurrentValue(int index, string vec1name) => runningMatList[index].GetFloat(vec1name);

    /// <summary>Wears the next variant, or the first after the last. Floats set so far are forgotten.</summary>
    public void NextMat()
    {
        Init();
        SetMat(currentIndex < mats.Count - 1 ? currentIndex + 1 : 0);
    }

    public void PrevMat()
    {
        Init();
        SetMat(currentIndex > 0 ? currentIndex - 1 : mats.Count - 1);
    }

    public void OnTextureChoiceChange()
    {
        if (!SkinProfileManager.Exists) return;
        (textureMain, texureMapping) = (SkinProfileManager.GetMainTexture(), SkinProfileManager.GetMapTexture());
        (hairTexture, upperTexture) = (Chosen(SkinType.hair), Chosen(SkinType.shirt));
        (lowerTexture, fleshTexture) = (Chosen(SkinType.pant), Chosen(SkinType.flesh));
        if (disableTextureLoading) return;
        foreach (var material in runningMatList.Union(rends!.Select(part => part.SharedMaterial))) Dress(material);
    }

    protected override void OnStart()
    {
        if (SkinProfileManager.Exists) SkinProfileManager.AddListnerToOnSkinChange(OnTextureChoiceChange);
        Init();
        SetMat(0);
    }

    protected override void OnDestroy() => SkinProfileManager.RemoveListnerFromOnSkinChange(OnTextureChoiceChange);

    Texture? Chosen(SkinType type) => SkinProfileManager.GetSkin((int)type) ?? textureMain;

    void Dress(Material material)
    {
        material.SetTexture(MaterialProperties.MainTexture, textureMain);
        material.SetTexture(MappingTexture, texureMapping);
        material.SetTexture(MaterialProperties.HairTexture, hairTexture);
        material.SetTexture(MaterialProperties.ShirtTexture, upperTexture);
        material.SetTexture(MaterialProperties.TrousersTexture, lowerTexture);
        material.SetTexture(MaterialProperties.FleshTexture, fleshTexture);
    }
}
