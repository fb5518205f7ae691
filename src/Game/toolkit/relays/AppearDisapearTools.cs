namespace Gigglewick.Game.Toolkit;

/// <summary>Shows one of several tools, each of which exists twice under one index: lying in the set, and in use.</summary>
public sealed class AppearDisapearTools : Component
{
    public SceneObject[] toolsEnv = [], toolsCustom = [];

    public void DisAppearAllTools()
    {
        for (int i = 0; i < toolsEnv.Length; i++)
        {
            toolsEnv[i].SetActive(false);
            toolsCustom[i].SetActive(false);
            toolsCustom[i].FindInParents<Animator>()?.SetTrigger("resetToolAnim");
        }
    }

    public void AppearToolEnv(int index) => ShowOnly(toolsEnv[index]);

    public void AppearToolCustom(int index) => ShowOnly(toolsCustom[index]);

    public void AppearToolsCustom() => ShowOnly(toolsCustom);

    void ShowOnly(params SceneObject[] tools)
    {
        DisAppearAllTools();
        tools.Active();
    }
}
