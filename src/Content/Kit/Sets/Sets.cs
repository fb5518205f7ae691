namespace Gigglewick.Content.Kit;

/// <summary>The sets, built on a stage. Each comes in three colourings, numbered from 0.</summary>
public static class Sets
{
    public static LivingRoom LivingRoom(Stage stage, int variant = 0) => new(stage.Set, Kit.LivingRoom.Schemes[variant]);
}
