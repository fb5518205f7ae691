/*
 * Waits out the delay, then lets triggerType pick which kind of parameter is set; the fields are
 * read at that moment, not at the call.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Sets one parameter of an animator.</summary>
public sealed class ObjAnimTrigger : Component
{
    public Animator? anim;
    public TriggerType triggerType;
    public required string trigger;
    public bool onOff;
    public float floatVal;

    public enum TriggerType { Trigger, Bool, Float }

    public void AnimTriggerHappen(float delay = 0) => this.After(delay, SetParameter);

    void SetParameter()
    {
        // The animator may be gone by the time the delay ends.
        if (!anim.IsAlive()) return;
        switch (triggerType)
        {
            case TriggerType.Trigger: anim.SetTrigger(trigger); break;
            case TriggerType.Bool: anim.SetBool(trigger, onOff); break;
            case TriggerType.Float: anim.SetFloat(trigger, floatVal); break;
        }
    }
}
