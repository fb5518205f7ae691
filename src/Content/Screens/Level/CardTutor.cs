namespace Gigglewick.Content.Screens;

/// <summary>Aims the tutorial's hand at the right card, locking the others, and puts it away at the answer.</summary>
sealed class CardTutor : Component
{
    public required QuestionPanel questions;
    public required TutorialCon tutorial;

    /// <summary>Every level has the hand; it shows only if the level's script asks for it.</summary>
    public static void Add(UIComponent area, QuestionPanel questions)
    {
        var tutorial = area.Owner.Add(new TutorialCon { handObject = area.TappingHand().Hidden().Owner });
        area.Owner.Add(new CardTutor { questions = questions, tutorial = tutorial });
    }

    protected override void OnEnable()
    {
        questions.onQuestionShown += Aim;
        PrankOptionUI.onOptionFinalized += tutorial.DeactivateTutorial;
    }

    protected override void OnDisable()
    {
        questions.onQuestionShown -= Aim;
        PrankOptionUI.onOptionFinalized -= tutorial.DeactivateTutorial;
    }

    void Aim()
    {
        var right = questions.Cards.FirstOrDefault(card => card.option.correctness == Correctness.RIGHT) ?? questions.answer1;
        tutorial.lockedItems = [.. questions.Cards.Where(card => card != right).Select(card => card.button)];
        tutorial.handObject.SetParent(right.Owner, keepWorldPose: false);
    }
}
