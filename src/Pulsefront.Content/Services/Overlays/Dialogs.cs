/*
 * Builds the information, consent and rating dialogs under nodes that the caller supplies. Each
 * begins with Dialog, which makes the window and its card, and then puts an overlay on that window
 * with RunByOverlay. The answers go into the window's body after the card, and so below it, and
 * each passes its value to the overlay. The public methods return the overlay, through which the
 * caller gets the answer.
 */
using Pulsefront.Game.Services.Overlays;

namespace Pulsefront.Content.Services.Overlays;

/// <summary>The services' dialogs: a picture and a few sentences on a card, over the answers.</summary>
internal static class Dialogs
{
    public static InfoPopUp Information(Node node)
    {
        var (window, message) = Dialog(node, "PopupNoConnection.Title", Icons.Info, "");
        var popUp = window.RunByOverlay(new InfoPopUp { Visual = window.Visual });
        // The text arrives with each opening, so one pop-up serves any message; null becomes an
        // empty text.
        popUp.OnOpen += text => message.Text = text ?? "";
        var okay = AnswerButton(window.Body, "PopupNoConnection.Okay");
        okay.Answers(popUp, true);
        // With no cross, Escape closes it as its only answer does.
        okay.Escape = EscapeRole.Close;
        return popUp;
    }

    public static Overlay<bool> Privacy(Node node) => Question(node, "", Icons.Shield, () => Consent.AllowsStatistics);

    /// <summary>
    /// With the suffix "Alt" the title is read from the key "GDPR.TitleAlt", and the body and
    /// answers likewise.
    /// </summary>
    public static Overlay<bool> AdPreferences(Node node) =>
        Question(node, "Alt", AdvertArt.Toaster, () => Consent.AllowsLivelyAdverts);

    /// <summary>
    /// The answer is the number of stars, from 1 to MostStars, or 0 for "later", so 0 has to be
    /// read as no rating.
    /// </summary>
    public static Overlay<int> Rating(Node node)
    {
        var (window, _) = Dialog(
            node, "RatingWidget.Title", Icons.Microbe, Texts.Get("RatingWidget.PleaseRate"));
        var dialog = window.RunByOverlay(new Overlay<int> { Visual = window.Visual });
        var row = window.Body.Child("Stars").Sized(0, 190).Row();
        for (var stars = 1; stars <= RatingManager.MostStars; stars++)
        {
            var star = row.Child($"Star {stars}").Sized(176).BlankButton(null, silent: true);
            // The breathing factor grows with the star: 1.02 for the first, 1.04 for the second.
            star.Top.Picture(Icons.Star).Node.Breathing(1 + 0.02f * stars);
            // Answers takes the number by value, so each star keeps its own. A lambda written here
            // would capture the single loop variable and see its last value.
            star.Button.Answers(dialog, stars);
        }
        var later = AnswerButton(window.Body, "RatingWidget.Later");
        later.Answers(dialog, 0);
        later.Escape = EscapeRole.Close;
        return dialog;
    }

    /// <summary>A yes or a no, with a tick on the answer that holds. The two questions' keys differ by a suffix.</summary>
    private static Overlay<bool> Question(Node node, string suffix, Sprite picture, Func<bool> current)
    {
        var (window, _) = Dialog(node, $"GDPR.Title{suffix}", picture, Texts.Get($"GDPR.Body{suffix}"));
        var dialog = window.RunByOverlay(new Overlay<bool> { Visual = window.Visual });
        var row = window.Body.Child("Answers").Sized(0, Spacing.ButtonHeight).Row(Spacing.WideGap);
        foreach (var (key, answer) in new[] { ($"GDPR.NoThanks{suffix}", false), ($"GDPR.IAgree{suffix}", true) })
        {
            var button = AnswerButton(row, key);
            button.Answers(dialog, answer);
            var tick = button.Node.Child("Tick").Sized(76).Anchored(Align.TopRight, -24, -10);
            tick.Plate(Palette.Green.Pill with { Rim = (Palette.White, 6) }).Child().Filling(16).Picture(Icons.Check);
            dialog.OnOpen += _ => tick.SetActive(current() == answer);
        }
        // The cross answers with the choice that already holds, so closing the window counts
        // neither as a new yes nor as a new no.
        window.AddCloseButton().Clicked += () => dialog.Answer(current());
        return dialog;
    }

    private static (WindowParts Window, Label Message) Dialog(Node node, string titleKey, Sprite picture, string message)
    {
        // Over the counters, which go on rolling beneath it.
        var window = node.Window(Texts.Get(titleKey), isLiveBelow: true);
        // The height of 0 makes the column take its children's height, so the card grows with its
        // message.
        var card = window.Body.Child("Card").Sized(Spacing.WindowInside, 0).Card()
            .Column(Spacing.WideGap, padding: Spacing.Margin);
        card.Child("Picture").Sized(260).Picture(picture);
        // The width leaves out the card's padding on both sides, and the height of 0 lets the
        // paragraph set its own.
        var text = card.Child("Message").Sized(Spacing.WindowInside - 2 * Spacing.Margin, 0);
        return (window, text.Paragraph(message, TextStyles.CardBody.Sized(50)));
    }

    /// <summary>
    /// Silent, because the answer closes the overlay and RunByOverlay already plays a sound for
    /// that. The key names the node as well as the caption.
    /// </summary>
    private static Button AnswerButton(Node parent, string key) =>
        parent.Child(key).Sized(497, Spacing.ButtonHeight).TextButton(Texts.Get(key), Palette.Blue, silent: true).Button;
}
