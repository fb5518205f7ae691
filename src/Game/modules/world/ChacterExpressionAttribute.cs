namespace Gigglewick.Game.Modules;

/// <summary>
/// The bubble over a character: an emoji on its backing, a line of dialogue, an animator that makes it appear, switch and disappear,
/// and an optional burst of particles.
/// </summary>
public sealed class ChacterExpressionAttribute : Component
{
    const float Cycle = 0.0167f;
    const int LingeringSteps = 60;

    public Image? expressionBackgroundImageReference;
    public Image? expressionImageReference;
    public Label? characterDialouge;

    /// <summary>With the triggers "APPEAR", "SWITCH" and "DISAPPEAR".</summary>
    public Animator? animatorReference;

    public ParticleSystem? expressionparticle;

    /// <summary>A new bubble appears with an emoji, or without one hides the emoji and its backing, and takes the dialogue.</summary>
    public void PreProcess(Sprite? t_ExpressionSprite, string t_Dialouge, Color t_DialougeColor)
    {
        animatorReference?.SetTrigger("APPEAR");
        if (t_ExpressionSprite is not null)
        {
            expressionparticle?.Play();
            ChangeEmojiSprite(t_ExpressionSprite, false);
        }
        else
        {
            expressionBackgroundImageReference?.Owner.SetActive(false);
            expressionImageReference?.Owner.SetActive(false);
        }
        ChangeDialouge(t_Dialouge, false, t_DialougeColor);
    }

    /// <summary>Shows the emoji, with its backing; with the animation, the particles burst again and the bubble switches.</summary>
    public void ChangeEmojiSprite(Sprite t_ExpressionSprite, bool t_ShowChangeAnimation)
    {
        expressionBackgroundImageReference?.Owner.SetActive(true);
        if (expressionImageReference is { } emoji)
        {
            emoji.Owner.SetActive(true);
            emoji.Sprite = t_ExpressionSprite;
        }
        if (t_ShowChangeAnimation) Switch();
    }

    /// <summary>A colour of (0, 0, 0, 0) stands for opaque black.</summary>
    public void ChangeDialouge(string t_Dialouge, bool t_ShowChangeAnimation, Color t_DialougeColor)
    {
        if (characterDialouge is { } label)
        {
            label.Text = t_Dialouge;
            label.Color = t_DialougeColor == new Color(0, 0, 0, 0) ? new Color(0, 0, 0, 1) : t_DialougeColor;
        }
        if (t_ShowChangeAnimation) Switch();
    }

    /// <summary>Fades the bubble out over a second, following the character while it is there, and then destroys it.</summary>
    public void PostProcess(SceneObject t_FollowedCustomer, Vector3 t_Displacemenet) => StartRoutine(Dismissal(t_FollowedCustomer, t_Displacemenet));

    void Switch()
    {
        if (expressionparticle is { } burst)
        {
            burst.Clear();
            burst.Play();
        }
        animatorReference?.SetTrigger("SWITCH");
    }

    IEnumerator<Wait> Dismissal(SceneObject customer, Vector3 displacement)
    {
        expressionparticle?.Stop();
        animatorReference?.SetTrigger("DISAPPEAR");
        for (int step = 0; step < LingeringSteps; step++)
        {
            if (customer.IsAlive()) Owner.Position = customer.Position + displacement;
            yield return Wait.Seconds(Cycle);
        }
        Owner.Destroy();
    }
}
