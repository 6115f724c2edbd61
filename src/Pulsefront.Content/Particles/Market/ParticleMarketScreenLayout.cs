/*
 * Builds the market window and hands its parts to a ParticleMarketScreen, which runs them. The
 * blocks of the body are added in order: stage, name, bonuses, note, skin rows and rule. The note
 * starts empty and the stage bare, for the screen to fill with the skin on show. The close button
 * comes last, since its component needs the finished screen.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Market;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Content.Particles.Market;

/// <summary>The skin market: one skin on show with its name and bonuses, over a row for each.</summary>
internal static class ParticleMarketScreenLayout
{
    public static ParticleMarketScreen AddParticleMarketScreen(this Node canvas, IReadOnlyList<VirusSkin> skins)
    {
        var window = canvas.Child("Market").Window(Texts.Get("ParticleMarket.ParticleMarket"));
        window.Frame.Parent!.At(0, -70);
        var stage = window.Body.Child("Stage").Sized(Spacing.WindowInside, SkinPreview.Height);
        var name = window.Body.Child("Name").SkinNameField();
        var bonuses = window.Body.Child("Bonuses").Sized(Spacing.WindowInside, 96).Row();
        var note = window.Body.Child("Note").Sized(Spacing.WindowInside - 40, 116).Paragraph("", TextStyles.Body.Sized(42));
        var rows = window.Body.Child("Skins").Sized(Spacing.WindowInside, 0).Column();
        window.Body.Child("Rule").Sized(Spacing.WindowInside, 48).Text(Texts.Get("ParticleMarket.NewOnly"), TextStyles.Note);

        // One row is built for each skin, in the order of the list. SkinPreview.Of is passed as a
        // method and not called here, so a preview is built only when the screen asks for one.
        var screen = window.RunBy(new ParticleMarketScreen
        {
            SkinHolder = stage,
            PreviewTemplateOf = SkinPreview.Of,
            SkinButtons = [.. skins.Select(skin => SkinRow.Build(rows.Child("Skin"), skin))],
            TxtIncomeBonus = Bonus(bonuses, Icons.Coin),
            TxtPulseSpeedBonus = Bonus(bonuses, Icons.Bolt),
            SetSkinNameField = name,
            SkinNoteText = note,
            MuteAudio = true,
        });
        var close = window.AddCloseButton();
        close.Node.Add(new CloseParticleMarketButton
        {
            CloseBtn = close,
            ParticleMarketScreen = screen,
            Interaction = { Focus = TutorialFocus.Around(close.Node.Child("Focus").Filling()) },
        });
        return screen;
    }

    private static Label Bonus(Node row, Sprite icon)
    {
        // Two pills and one Gap add up to WindowInside, the width of the row they share, so a
        // third pill would need a smaller share.
        var label = row.Child("Bonus").Sized((Spacing.WindowInside - Spacing.Gap) / 2, 84).CurrencyPill(icon).Label;
        label.Style = TextStyles.Heading.Sized(42);
        return label;
    }
}
