/*
 * Builds the question view: a text bubble above, a row of three answer cards below, and the clips
 * that bring them in and out. Build hands the cards and the animators of bubble and row to a
 * QuestionPanel. Card gives each answer its own animator, which picks a clip by trigger and by a
 * flag for the video look or for being chosen. The row's exit waits ChosenSeconds, the length of
 * the clip made in Celebrate, so that the chosen card is not faded out early.
 */
using static Gigglewick.Game.Core.ScreenTriggers;

namespace Gigglewick.Content.Screens;

/// <summary>The question in a bubble near the top and its cards at the bottom. The middle stays free for the scene.</summary>
static class QuestionScreen
{
    const float CardWidth = 300, CardHeight = 328;
    const float DealGap = 0.09f;
    const float ChosenSeconds = 0.55f;

    public static QuestionPanel Build(UIComponent area)
    {
        var root = area.Child("Question");
        var bubble = root.Panel("Bubble").At(Anchor.Top, 0, -285).Sized(900, 160);
        bubble.BlocksPointer = false;
        var sheet = root.Row(36).Named("Cards");
        // Half the card height, 164, lifts the centre so that the cards' lower edge stays 50 above
        // the banner. Three cards and two gaps take 3 * 300 + 2 * 36 = 972 of the 1080.
        sheet.At(Anchor.Bottom, 0, PlayArea.BannerHeight + 50 + CardHeight / 2).Sized(1080, CardHeight);
        var tray = sheet.Enters(Entrance.Fade).WithState(EXIT, sheet.Fades(0).After(ChosenSeconds));

        return root.Owner.Add(new QuestionPanel
        {
            questionPanelObject = root.Owner,
            objectiveText = bubble.Label("", 64).Inset(44, 12, 44, 12),
            answerSheetRect = sheet.Rect,
            answer1 = Card(sheet, 0),
            answer2 = Card(sheet, 1),
            answer3 = Card(sheet, 2),
            outerAnims = [bubble.Enters(new(new(0, 60), Scale: 0.4f), then: bubble.Wiggles(1.5f))],
            innerAnims = [tray],
        });
    }

    static PrankOptionUI Card(UIComponent sheet, int place)
    {
        var slot = sheet.Child($"Card {place + 1}").Sized(CardWidth, CardHeight).Hidden();
        var halo = slot.Decoration(Theme.Glow, Theme.Cream.WithAlpha(0), "Halo").Inset(-170);
        var button = slot.Card(out var picture).Sized(CardWidth, CardHeight);
        var badge = button.VideoBadge();
        badge.Plays(badge.Pulses(1.12f));
        picture.Plays(picture.Rocks(4, 2.2f + 0.3f * place).With(picture.Bobs(new(0, 8), 1.5f + 0.2f * place)));

        // Serves as the resting pose and as the start of each deal. It also resets the halo, which
        // Celebrate leaves fully lit.
        var hidden = slot.Fades(0).With(UIChannels.Alpha(halo).Set(0));
        button.Sound = Sounds.Card;
        // With place 0, 1 and 2 the card waits 0, 0.09 and 0.18 seconds beyond the shared stagger,
        // so they land one by one.
        var deal = hidden.Hold(QuestionPanel.Stagger + place * DealGap).Then(DealSound).Then(slot.Appears(new(new(0, -300), Scale: 0.6f)));
        var animator = slot.Plays(hidden)
            .On(ENTRY, PrankOptionUI.VideoLook, Look(isVideo: true).With(deal), Look(isVideo: false).With(deal))
            .On(EXIT, PrankOptionUI.Chosen, Celebrate(slot, halo), slot.Disappears(new(new(0, -160), Scale: 0.7f)));
        return slot.Owner.Add(new PrankOptionUI { root = slot.Owner, anim = animator, itemSprite = picture, button = button });

        Clip Look(bool isVideo) => UIChannels.Sprite(button.Owner.Get<Image>()).Set(Theme.Card(isVideo ? Theme.Gold : Theme.Sky))
            .With(Channels.Active(badge.Owner).Set(isVideo));
    }

    static void DealSound() => Audio.PlayInterface(Sounds.Card, volume: 0.6f);

    /// <summary>The chosen card jumps, glows and flies into the scene.</summary>
    static Clip Celebrate(UIRect slot, Image halo)
    {
        const float JumpSeconds = 0.3f, FlightSeconds = ChosenSeconds - JumpSeconds;
        var jump = Clip.Together(
            slot.Owner.Scales(1.18f, JumpSeconds, Ease.OutBack),
            slot.Owner.Moves(new(0, 50, 0), JumpSeconds, Ease.OutBack),
            UIChannels.Alpha(halo).To(1, JumpSeconds));
        // The flight lasts 0.55 - 0.3 = 0.25 seconds, and the fade fills its second half, from
        // 0.125 on, so both end together.
        return jump.Then(Clip.Together(
            slot.Owner.Scales(0.3f, FlightSeconds, Ease.InQuad),
            slot.Owner.Moves(new(0, 420, 0), FlightSeconds, Ease.InQuad),
            slot.Fades(0, FlightSeconds / 2).After(FlightSeconds / 2)));
    }
}
