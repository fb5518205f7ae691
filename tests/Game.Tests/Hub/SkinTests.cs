/*
 * Checks how SkinMatController chooses and changes the material worn by a character's hair mesh.
 * Each test builds characters through Character, which gives them three variants and steps the
 * world once before handing back the controller. The extension methods at the bottom then read the
 * shared material of the hair part, so the tests judge what is really worn and not only what the
 * controller reports.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class SkinTests : IDisposable
{
    const string Mask = MaterialProperties.MaskStrength;

    readonly TestWorld world = new(TestContent.Options);

    public void Dispose() => world.Dispose();

    [Fact]
    public void AChoiceReachesEveryVariantOfEveryLivingCharacterThatWantsIt()
    {
        var (first, second, gone) = (Character(), Character(), Character());
        var aloof = Character(disableTextureLoading: true);
        // Kept from before the owner is destroyed, so that the last assert can look at a material
        // whose character is gone.
        var lastWorn = gone.Worn();
        gone.Owner.DestroyNow();

        SkinProfileManager.SelectSkin((int)SkinType.hair, 2);
        // The variant changes only after the choice was made, so the texture must also turn up on
        // variant 2 and not just on the one worn at the time.
        second.SetMat(2);
        // Choice 2 is matched with list entry 1, so the choices count from one.
        var hair = SkinProfileManager.GetList((int)SkinType.hair)[1].texture;
        Assert.Equal([hair, hair, null], new[] { first, second, aloof }.Select(skin => skin.HairOnShow()));
        Assert.Null(lastWorn.GetTexture(MaterialProperties.HairTexture));
        // The authored entries of mats must stay without the texture.
        Assert.All(first.mats, authored => Assert.False(authored.Has(MaterialProperties.HairTexture)));
    }

    [Fact]
    public void AValueShowsOnlyWhileItsVariantIsWornAndIsDroppedByNextMat()
    {
        var skin = Character();
        // With assignNow off, the value is kept for variant 1 while variant 0 is still worn, hence
        // 0 on the material and 0.5 in the controller.
        skin.SetMatValue(1, Mask, 0.5f, assignNow: false);
        Assert.Equal((0, 0.5f), (skin.Worn().GetFloat(Mask), skin.GetMatCurrentValue(1, Mask)));
        skin.SetMat(1);
        Assert.Equal(0.5f, skin.Worn().GetFloat(Mask));

        skin.SetMatValue(2, Mask, 0.7f, assignNow: true);
        Assert.Equal(0.7f, skin.Worn().GetFloat(Mask));
        // From index 2 of three the step wraps to 0, and PrevMat then wraps from 0 back to 2.
        skin.NextMat();
        Assert.Equal((0, 0), (skin.currentIndex, skin.GetMatCurrentValue(1, Mask)));
        skin.PrevMat();
        Assert.Equal(2, skin.currentIndex);
    }

    [Fact]
    public void AVariantThatDoesNotExistChangesNothing()
    {
        var skin = Character();
        var worn = skin.Worn();
        // Three variants have indexes 0 to 2, so 3 is the first one out of range.
        skin.SetMat(3);
        Assert.Equal("index out of matlist bounds", Assert.Single(world.TakeProblems()).Text);
        Assert.Same(worn, skin.Worn());

        skin.currentIndex = 5;
        Assert.Equal((0, 0), (skin.currentIndex, Preferences.GetInt("CURRENT_SELECTED_MATINDEX", -1)));
    }

    SkinMatController Character(bool disableTextureLoading = false)
    {
        var body = new SceneObject("Character");
        body.Ball(Color.White, 1).Get<MeshRenderer>().Region = SkinRegion.Hair;
        var skin = body.Add(new SkinMatController { mats = [new(), new(), new()], disableTextureLoading = disableTextureLoading });
        world.Step();
        return skin;
    }
}

static class SkinInspection
{
    public static Material Worn(this SkinMatController skin) =>
        skin.Owner.FindAllInChildren<MeshRenderer>().First(part => part.Region == SkinRegion.Hair).SharedMaterial;

    public static Texture? HairOnShow(this SkinMatController skin) => skin.Worn().GetTexture(MaterialProperties.HairTexture);
}
