namespace Gigglewick.Game.Core;

/// <summary>Gives a scene the level list, from its start on.</summary>
public sealed class BonusLevelUICon : Component
{
    public List<LevelData> levels = [];

    protected override void OnStart() => levels = BuildSceneInfo.Instance.levels;
}
