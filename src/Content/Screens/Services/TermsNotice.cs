/*
 * Builds the notice of changed terms: a dialog with two pages in one place, a short summary and
 * the details with links. TOSCon gets both pages, the buttons, the page-turn animation and the
 * hub's switch and settings button. At the start the dialog is off; inside it the summary is on
 * and the details are off.
 */
namespace Gigglewick.Content.Screens;

public static class TermsNotice
{
    /// <summary>Adds the notice to the hub, on a canvas of its own. It decides by itself whether to show.</summary>
    /// <param name="switchHubState">The hub's state switch.</param>
    /// <param name="settingsButton">The hub's settings button.</param>
    public static TOSCon Add(Action<BridgeState> switchHubState, SceneObject settingsButton)
    {
        var canvas = Canvas.Create("Terms notice", OverlayOrder.Prompt);
        var dialog = canvas.Dialog("Terms of Service", height: 900);
        var panel = dialog.Popping().Panel;
        var pages = panel.Child("Pages").Inset(70, 100, 70, 240);
        // Narrows the pages to no width and widens them again, each half taking
        // TOSCon.PageTurnSeconds. The clip scales the parent of both pages, so they can be swapped
        // unseen when the width is zero.
        var turn = pages.Owner.Scales(new Vector3(0, 1, 1), TOSCon.PageTurnSeconds).To(Vector3.One, TOSCon.PageTurnSeconds);

        // The component goes on the canvas, which stays active while the dialog's root is off.
        return canvas.Owner.Add(new TOSCon
        {
            rootObject = dialog.Root.SetActive(false),
            initObject = Summary(pages),
            updateObject = Details(pages).SetActive(false),
            infoAnim = pages.Owner.Animate().On(TOSCon.InfoTrigger, turn, fade: 0),
            infoButton = panel.TextButton("Tell me more", Theme.Blue).At(Anchor.Bottom, 0, 275),
            okButton = DismissButton.Mark(panel.Button("OK")).At(Anchor.Bottom, 0, 130),
            switchHubState = switchHubState,
            settingsButton = settingsButton,
        });
    }

    static SceneObject Summary(UIRect pages)
    {
        var page = pages.Child("Summary");
        page.Badge(Icons.List, Theme.Violet).At(Anchor.Top, 0, -105);
        page.Paragraph("Welcome back! We have updated our terms. By playing on, you agree to them.", 46).Inset(0, 215, 0, 100);
        return page.Owner;
    }

    static SceneObject Details(UIRect pages)
    {
        // Fills the same parent as the summary, so only one of the two pages should be active at a
        // time.
        var page = pages.Decoration(Theme.Well, name: "Details").Inset(0, 15, 0, 10);
        string text = "The terms now say more plainly what you may do with the game and what it keeps about you.\n\n"
            + $"Read the {Link("Terms of Service", Links.TermsOfService)} and the {Link("Privacy Policy", Links.PrivacyPolicy)}.";
        // HyperLink is added to the paragraph's own object, where the text with the link tags is,
        // not to the page around it.
        page.Paragraph(text).Inset(36).Owner.Add<HyperLink>();
        return page.Owner;
    }

    /// <summary>
    /// Wraps the text in link, bold and colour tags. Neither argument is escaped, so pass no angle
    /// brackets.
    /// </summary>
    static string Link(string text, string address) => $"<link={address}><b><color=#{Theme.Blue.ToHex()}>{text}</color></b></link>";
}
