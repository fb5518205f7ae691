namespace Gigglewick.Game.Modules;

/// <summary>
/// Chooses the map, one of several environments, that a level is played in: each map covers a range of levels and brings its own
/// scenery, passers-by, icon, name, music and decal pictures. Levels are counted from 0 here, and ranges from 1.
/// </summary>
public sealed class GeoLocationManager : Component
{
    /// <summary>One map and the levels that it covers.</summary>
    public sealed class MapInfo
    {
        /// <summary>The first and last level of the map, counted from 1, both included.</summary>
        public (int x, int y) levelRange;

        public Sprite? mapIcon;
        public string mapName = "";
        public AudioClip? backgroundMusic;
        public SceneObject? mapContainer;
        public NPCRoamingManager[] NPCRoamingManagers = [];
        public SceneObject[] activeObjects = [];
        public Sprite[] spriteContainerForDecyle = [];
    }

    public MapInfo[] mapInfo = [];

    /// <summary>The first map whose range holds the level; past every range, the last map.</summary>
    public int GetMapIndexBasedOnLevel(int t_CurrentLevel)
    {
        int level = t_CurrentLevel + 1;
        int index = Array.FindIndex(mapInfo, map => map.levelRange.x <= level && level <= map.levelRange.y);
        return index >= 0 ? index : mapInfo.Length - 1;
    }

    public bool IsValidMapIndex(int t_MapIndex)
    {
        if (t_MapIndex >= 0 && t_MapIndex < mapInfo.Length) return true;
        Log.Error("Invalid MapIndex");
        return false;
    }

    public (int x, int y) GetLevelRange(int t_MapIndex) => IsValidMapIndex(t_MapIndex) ? mapInfo[t_MapIndex].levelRange : (0, 0);

    public Sprite? GetMapIcon(int t_MapIndex) => IsValidMapIndex(t_MapIndex) ? mapInfo[t_MapIndex].mapIcon : null;

    public string? GetMapName(int t_MapIndex) => IsValidMapIndex(t_MapIndex) ? mapInfo[t_MapIndex].mapName : null;

    public AudioClip? GetBackgroundMusic(int t_MapIndex) => IsValidMapIndex(t_MapIndex) ? mapInfo[t_MapIndex].backgroundMusic : null;

    public Sprite[]? GetSpriteContainerForDecyle(int t_MapIndex) =>
        IsValidMapIndex(t_MapIndex) ? mapInfo[t_MapIndex].spriteContainerForDecyle : null;

    public void ActiveObjectForMap(int t_MapIndex)
    {
        if (IsValidMapIndex(t_MapIndex)) SetObjects(mapInfo[t_MapIndex], true);
    }

    public void DeactiveObjectForMap(int t_MapIndex)
    {
        if (IsValidMapIndex(t_MapIndex)) SetObjects(mapInfo[t_MapIndex], false);
    }

    public (int x, int y) GetLevelRangeForCurrentLevel(int t_CurrentLevel) => mapInfo[GetMapIndexBasedOnLevel(t_CurrentLevel)].levelRange;

    public Sprite? GetMapIconForCurrentLevel(int t_CurrentLevel) => mapInfo[GetMapIndexBasedOnLevel(t_CurrentLevel)].mapIcon;

    public string GetMapNameForCurrentLevel(int t_CurrentLevel) => mapInfo[GetMapIndexBasedOnLevel(t_CurrentLevel)].mapName;

    public AudioClip? GetBackgroundMusicForCurrentLevel(int t_CurrentLevel) => mapInfo[GetMapIndexBasedOnLevel(t_CurrentLevel)].backgroundMusic;

    public Sprite[] GetSpriteContainerForDecyleOfCurrentLevel(int t_CurrentLevel) =>
        mapInfo[GetMapIndexBasedOnLevel(t_CurrentLevel)].spriteContainerForDecyle;

    public void ActiveObjectForMapForCurrentLevel(int t_CurrentLevel) => SetObjects(mapInfo[GetMapIndexBasedOnLevel(t_CurrentLevel)], true);

    public void DeactiveObjectForMapForCurrentLevel(int t_CurrentLevel) => SetObjects(mapInfo[GetMapIndexBasedOnLevel(t_CurrentLevel)], false);

    /// <summary>
    /// Switches on the level's map, and its passers-by, unless it is on already, and switches off the maps before it. The first map
    /// also switches off the last, for a run of levels that has come round to the start again. Maps after it are left alone.
    /// </summary>
    public void ActivateMap(int t_CurrentLevel)
    {
        int chosen = GetMapIndexBasedOnLevel(t_CurrentLevel);
        for (int k = 0; k < chosen; k++) SwitchOff(mapInfo[k]);
        if (chosen == 0) SwitchOff(mapInfo[^1]);
        var map = mapInfo[chosen];
        if (map.mapContainer is not { IsActiveInHierarchy: false } container) return;
        container.SetActive(true);
        SetObjects(map, true);
        foreach (var roaming in map.NPCRoamingManagers) roaming.PreProcess();
    }

    /// <summary>When the next level is played on another map, clears this map's passers-by at once; its scenery stays.</summary>
    public void DeactivateMap(int t_CurrentLevel)
    {
        int map = GetMapIndexBasedOnLevel(t_CurrentLevel);
        if (GetMapIndexBasedOnLevel(t_CurrentLevel + 1) == map) return;
        foreach (var roaming in mapInfo[map].NPCRoamingManagers) roaming.PostProcess(true);
    }

    void SwitchOff(MapInfo map)
    {
        if (map.mapContainer is not { IsActiveInHierarchy: true } container) return;
        container.SetActive(false);
        SetObjects(map, false);
    }

    static void SetObjects(MapInfo map, bool active)
    {
        foreach (var thing in map.activeObjects) thing.SetActive(active);
    }
}
