namespace Pulsefront.Game.Foundation.Panels;

/// <summary>The pop-up over a particle that has paid, with the boost that applied.</summary>
public class AwardPopupPanel : AutoClosingPanel
{
    public Label? TxtBoost { get; init; }
    public string FormatBoost { get; init; } = "{0}";

    public void Show(float boostValue)
    {
        var isBoosted = boostValue > 1;
        TxtBoost?.Node.SetActive(isBoosted);
        if (isBoosted)
        {
            TxtBoost?.Text = string.Format(FormatBoost, boostValue.ToText());
        }
        if (IsActive)
        {
            Hide();
        }
        Show();
    }
}
