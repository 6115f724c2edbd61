/*
 * Connects the market's rows with the preview, the texts and VirusSkinsController. Init numbers
 * the rows, subscribes to their events and hands their skins to the controller, so it has to run
 * once, before the screen is used. After that, a preview click or an equip on a row comes back
 * here, and SetPreviewSkin redraws the model, bonuses, name and note.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Particles.Skins;

namespace Pulsefront.Game.Particles.Market;

/// <summary>The screen on which the player looks at skins, buys, equips and names them.</summary>
public sealed class ParticleMarketScreen : PanelBase
{
    private Node? _currentPreviewSkin;

    public required Node SkinHolder { get; init; }
    public required Func<VirusSkin, Template<Node>> PreviewTemplateOf { get; init; }

    /// <summary>In market order: a row's place is its skin's number.</summary>
    public required IReadOnlyList<VirusSkinButton> SkinButtons { get; init; }

    public required Label TxtIncomeBonus { get; init; }
    public LocalisedString FormatIncomeBonusKey { get; init; } = "ParticleMarket.BaseCoinEarn";
    public required Label TxtPulseSpeedBonus { get; init; }
    public LocalisedString FormatPulseSpeedBonusKey { get; init; } = "ParticleMarket.BasePulseSpeed";
    public required SetSkinNameField SetSkinNameField { get; init; }
    public required Label SkinNoteText { get; init; }

    public static VirusSkin CurrentSkin => VirusSkinsController.Instance.CurrentSkin;

    public void Init()
    {
        foreach (var (number, row) in SkinButtons.Index())
        {
            // The row's position becomes its skin's number, and SetSkins below receives the skins
            // in the same order, so number and place agree.
            row.Init(number);
            row.OnPreviewClick += SetPreviewSkin;
            row.OnTutorialResume += Show;
            row.OnEquip += () => OnEquipHandler(row);
        }
        VirusSkinsController.Instance.SetSkins([.. SkinButtons.Select(row => row.VirusSkin)]);
    }

    public override void Show()
    {
        // A repeated call, such as one from the tutorial, must not throw away the preview that the
        // player has chosen.
        if (!IsShown)
        {
            base.Show();
            SetPreviewSkin(CurrentSkin);
        }
    }

    public void SetPreviewSkin(VirusSkin virusSkin)
    {
        // The holder shows one model at a time, so the old one goes first; on the first call there
        // is none.
        _currentPreviewSkin?.Destroy();
        _currentPreviewSkin = SkinHolder.Instantiate(PreviewTemplateOf(virusSkin));
        SetDescription(virusSkin.Bonus);
        SetSkinNameField.SetSkin(virusSkin);
        SkinNoteText.Text = new LocalisedString(virusSkin.SkinNoteLocalizationKey).ToString();
    }

    public void OnEquipHandler(VirusSkinButton skinButton)
    {
        // The clicked row has equipped its own skin by now. Taking the others off keeps a single
        // skin equipped, and the controller is notified only after that, so its listeners do not
        // meet two.
        foreach (var other in SkinButtons.Where(row => row != skinButton))
        {
            other.Unequip();
        }
        SetPreviewSkin(skinButton.VirusSkin);
        VirusSkinsController.Instance.NotifySkinEquip();
    }

    public void SetDescription(float bonus)
    {
        // The bonus is a fraction, so 0.25 is shown as 25. The same figure serves for income and
        // pulse speed.
        var percent = (bonus * 100).ToText();
        TxtIncomeBonus.Text = FormatIncomeBonusKey.Format(percent);
        TxtPulseSpeedBonus.Text = FormatPulseSpeedBonusKey.Format(percent);
    }
}
