/*
 * Sets a look's mask value once and sorts the meshes under the victim by whether their material
 * took it, to see what a look covers.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests.Kit;

public sealed class CastTests
{
    [Fact]
    public void ALookCoversEvenHiddenSkinButNotHisEyesOrWhatHeHolds()
    {
        using var world = new TestWorld();
        var victim = Cast.Victim(new SceneObject("Set"), Looks.Wet, Looks.Burnt.Faded);
        var can = Props.SodaCan(victim.RightHand).Owner;
        world.Step();
        victim.Skin.SetMatValue(2, MaterialProperties.MaskStrength, 0.5f, assignNow: true);

        // Inactive parts are searched too, because hidden skin must already carry the look when it
        // is shown.
        var covered = victim.Root.FindAllInChildren<MeshRenderer>(includeInactive: true)
            .ToLookup(part => part.SharedMaterial.GetFloat(MaterialProperties.MaskStrength) == 0.5f);
        Assert.Equal(Enum.GetValues<SkinRegion>(), covered[true].Select(part => part.Region).Distinct().Order());
        // The lid must be his own, so one that belongs to the can is ruled out.
        Assert.Contains(covered[true], part => part.Owner.Name == "Lid" && !part.Owner.IsWithin(can));
        Assert.DoesNotContain(covered[true], part => part.Owner.Name == "Eye" || part.Owner.IsWithin(can));
        Assert.Empty(world.TakeProblems());
    }
}
