namespace Gigglewick.Game.Core;

/// <summary>A level script whose scene names the animator triggers, as a list of keys that the script addresses by index.</summary>
public abstract class KeyedLevel : TwoPhaseLevel
{
    public required Animator playerAnimatorReference;
    public required List<string> animationKeyList;

    public Dictionary<string, int> animationHashedDictionary { get; } = [];

    /// <summary>A name may stand in the list more than once.</summary>
    public virtual void PreProcess()
    {
        animationHashedDictionary.Clear();
        foreach (string key in animationKeyList) animationHashedDictionary[key] = Animator.Hash(key);
    }

    public void PlayCharacterAnimation(string t_Key) => PlayAnimation(playerAnimatorReference, t_Key);

    /// <summary>A name that is not in the list fires nothing.</summary>
    public void PlayAnimation(Animator animator, string t_Key)
    {
        if (animationHashedDictionary.TryGetValue(t_Key, out int hash)) animator.SetTrigger(hash);
    }

    protected string Key(int index) => animationKeyList[index];
}
