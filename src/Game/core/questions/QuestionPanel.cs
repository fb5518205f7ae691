using static Gigglewick.Game.Core.ScreenTriggers;

namespace Gigglewick.Game.Core;

/// <summary>Shows one question with its cards, until one of them answers.</summary>
public sealed class QuestionPanel : Component
{
    /// <summary>The seconds between the frame and the cards, coming and going.</summary>
    public const float Stagger = 0.5f;

    const float BannerAllowance = 100;

    public required SceneObject questionPanelObject;
    public required Label objectiveText;
    public required UIRect answerSheetRect;
    public required PrankOptionUI answer1, answer2, answer3;
    public required List<Animator> innerAnims, outerAnims;

    float answerOffset_withAd, answerOffset_noAd;
    int movesBegun;

    /// <summary>The cards hold a new question's options.</summary>
    public event Action? onQuestionShown;

    public IReadOnlyList<PrankOptionUI> Cards => [answer1, answer2, answer3];

    public void ShowQuestionPanel(PrankQuestion question, Action<Correctness> onChoice)
    {
        float height = NoAds.IsOn ? answerOffset_noAd : answerOffset_withAd;
        answerSheetRect.AnchoredPosition = answerSheetRect.AnchoredPosition with { Y = height };
        QuestionAppear();
        objectiveText.Text = question.question;
        onChoice += _ => QuestionDisappear();
        foreach (var (card, option) in Cards.Zip(question.Answers)) card.Load(option, onChoice);
        onQuestionShown?.Invoke();
    }

    public void QuestionAppear() => FireInTurn(ENTRY, outerAnims, innerAnims);

    public void QuestionDisappear() => FireInTurn(EXIT, innerAnims, outerAnims);

    protected override void OnCreate()
    {
        answerOffset_withAd = answerSheetRect.AnchoredPosition.Y;
        answerOffset_noAd = answerOffset_withAd - BannerAllowance;
        innerAnims.Fire(RESET);
        outerAnims.Fire(RESET);
    }

    // A newer move calls off the second half of an older one, which would take away a question that was asked just now.
    void FireInTurn(string trigger, List<Animator> first, List<Animator> second)
    {
        int move = ++movesBegun;
        first.Fire(trigger);
        Centralizer.Add_DelayedMonoAct(this, Finish, Stagger, useRealTime: false);

        void Finish()
        {
            if (move == movesBegun) second.Fire(trigger);
        }
    }
}
