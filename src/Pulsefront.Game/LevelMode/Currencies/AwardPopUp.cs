namespace Pulsefront.Game.LevelMode.Currencies;

/// <summary>Shows what a step of growth has paid.</summary>
public sealed class AwardPopUp : PopUp
{
    public Label? TxtAward { get; init; }
    public string AwardFormat { get; init; } = "+{0}";

    public void Activation(int award)
    {
        TxtAward?.Text = string.Format(AwardFormat, award);
        Activation();
    }
}
