using Gigglewick.Content.Kit;
using static Gigglewick.Engine.Graphics.MaterialProperties;

namespace Gigglewick.Game.Tests;

/// <summary>A restage shows what the player saw happen, for a level of each family whose branches change his look.</summary>
public sealed class ContinuityTests
{
    [Theory]
    // The failed branch leaves a mess that the revive takes off.
    [InlineData("1", "wrong", "")] // early: the paste on his face
    [InlineData("18", "right,wrong", "right")] // phase flag: the smear of the second failure
    [InlineData("96", "right,wrong", "right")] // state trigger: his wet sleeves
    // A win's mess stays through a later failure and its revive.
    [InlineData("7", "right,wrong", "right")] // prank sequence
    [InlineData("34", "right,wrong", "right")] // sequencer
    [InlineData("38", "right,wrong", "right")] // timeline
    // A skip takes the first win as given, and the script itself plays its mess.
    [InlineData("3", "wrong", "right")] // phase flag
    [InlineData("64", "wrong", "right")] // virtual-camera tween
    [InlineData("39", "wrong", "right")] // timeline
    public void AReviveFindsTheLooksThatThePlayerSaw(string level, string failing, string seen) =>
        Assert.Equal(Worn(level, seen), Worn(level, $"{failing},revive"));

    [Theory]
    [InlineData("1", "wrong", "")]
    [InlineData("18", "right,wrong", "right")]
    [InlineData("96", "right,wrong", "right")]
    public void TheFailedBranchDidLeaveAMess(string level, string failing, string before) =>
        Assert.NotEqual(Worn(level, before), Worn(level, failing));

    /// <summary>The variant on each figure's skin, and how strongly each of his looks shows.</summary>
    static string Worn(string level, string answers)
    {
        using var player = new Player(new() { Level = level }).Play(answers);
        return string.Join(" | ", Scenes.FindAll<Victim>().Select(victim =>
            $"{victim.Root.Name} in {Variant(victim.Skin)}: {string.Join(",", victim.Skin.runningMatList.Select(Strength))}"));

        static string Strength(Material look) => $"{look.GetFloat(MaskStrength):F2}";
    }

    static int Variant(SkinMatController skin)
    {
        var part = skin.Owner.FindAllInChildren<MeshRenderer>(includeInactive: true).Find(renderer => renderer.IsSkin);
        return part is null ? -1 : skin.runningMatList.IndexOf(part.SharedMaterial);
    }
}
