/*
 * Builds the field in which a skin is named and the tutorial window that holds one. SkinNameField
 * lays the input and its padlock on one node and joins them in a SetSkinNameField; the market
 * screen uses the same method. AddNamingWindow puts that field under a picture and a question, and
 * gives it to a SetSkinNameWindow together with the confirm button.
 */
using Pulsefront.Content.Particles.Skins;
using Pulsefront.Game.Particles.Market;

namespace Pulsefront.Content.Particles.Market;

/// <summary>The field for a skin's name, and the tutorial's window around one.</summary>
internal static class SkinNaming
{
    public static SetSkinNameField SkinNameField(this Node node)
    {
        var field = node.Sized(800, 124).NameField(Texts.Get("ParticleMarket.NamePrompt"));
        // The padlock's node fills the field and blocks the pointer, so the name can't be edited
        // while it is active. It starts inactive.
        var padlock = node.Child("Lock").Filling().Blocking().Inactive();
        padlock.Child().Sized(104).Pinned(Align.Right, 10).IconTile(Icons.Lock, Palette.Grey);
        return node.Add(new SetSkinNameField { SkinNameText = field.Label, SkinNameInputField = field, LockObject = padlock });
    }

    public static SetSkinNameWindow AddNamingWindow(this Node canvas)
    {
        var window = canvas.Child("Naming").Window(Texts.Get("ParticleMarket.NamingTitle"));
        window.Body.Child("Stage").Sized(Spacing.WindowInside, 520).ShowOff(SkinCatalog.PicturesOf(0)[0], SkinCatalog.ToneOf(0));
        window.Body.Child("Question").Sized(Spacing.WindowInside - 60, 0)
            .Paragraph(Texts.Get("ParticleMarket.NamingQuestion"), TextStyles.Body);
        var name = window.Body.Child("Name").SkinNameField();

        // The hint shows until the button comes to lie over it.
        var foot = window.Body.Child("Foot").Sized(680, Spacing.ButtonHeight);
        foot.Child("Hint").Filling(Spacing.Gap).Text(Texts.Get("ParticleMarket.NamingHint"), TextStyles.Note);
        // Added after the hint and as large as the foot, so that it covers the hint completely.
        var confirm = foot.Child("Confirm").Sized(foot.Size.X, foot.Size.Y)
            .TextButton(Texts.Get("ParticleMarket.NamingConfirm"), Palette.Green);
        return window.RunBy(new SetSkinNameWindow { SetSkinNameField = name, ConfirmButton = confirm.Button });
    }
}
