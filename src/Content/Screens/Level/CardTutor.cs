namespace Gigglewick.Content.Screens;

/// <summary>Aims the tutorial's hand at the right card, locking the others, and puts it away at the answer.</summary>
sealed class CardTutor : Component
{
    public required QuestionPanel Questions;
    public required TutorialCon Tutorial;

    /// <summary>Every level has the hand; it shows only if the level's script asks for it.</summary>
    public static void Add(UIComponent area, QuestionPanel questions)
    {
        var tutorial = area.Owner.Add(new TutorialCon { handObject = area.TappingHand().Hidden().Owner });
        area.Owner.Add(new CardTutor { Questions = questions, Tutorial = tutorial });
    }

    protected override void OnEnable()
    {
        Questions.onQuestionShown += Aim;
        PrankOptionUI.onOptionFinalized += Tutorial.DeactivateTutorial;
    }

    protected override void OnDisable()
    {
        Questions.onQuestionShown -= Aim;
        PrankOptionUI.onOptionFinalized -= Tutorial.DeactivateTutorial;
    }

    void Aim()
    {
        var right = Questions.Cards.FirstOrDefault(card => card.option.correctness == Correctness.RIGHT) ?? Questions.answer1;
        Tutorial.lockedItems = [.. Questions.Cards.Where(card => card != right).Select(card => card.button)];
        Tutorial.handObject.SetParent(right.Owner, keepWorldPose: false);
    }
}
