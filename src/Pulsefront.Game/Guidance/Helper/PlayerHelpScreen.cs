using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Guidance.Helper;

/// <summary>The line of text that goes with the helper's hand.</summary>
public sealed class PlayerHelpScreen : PanelBase
{
    public required Label DescriptionText { get; init; }
    public string DescriptionTextFormat { get; init; } = "{0}";

    public void UpdateText(LocalisedString? descriptionTextKey) =>
        DescriptionText.Text = string.Format(DescriptionTextFormat, descriptionTextKey?.ToString(true));
}
