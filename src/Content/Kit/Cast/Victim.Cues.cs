namespace Gigglewick.Content.Kit;

public sealed partial class Victim
{
    /// <summary>Sends him a trigger from a clip, for a beat that the scene adds between the script's own.</summary>
    public Clip Cues(string trigger) => Clip.Call(() => Animator.SetTrigger(trigger));
}
