using Pulsefront.Game.Services;

namespace Pulsefront.Game.Challenge.Battle;

/// <summary>A dot as one side shows it: its power, and whether it would take the line being drawn.</summary>
public sealed class ChallengeConnectionDotVisual : Component
{
    public event Action? OnPulse;
    public event Action? OnTakeDamage;

    public required Label PowerText { get; init; }
    public string PowerTextFormat { get; init; } = "{0}";
    public required Node SelectionVisual { get; init; }
    public required Graphic SelectionVisualColorable { get; init; }
    public required Color AbleToConnectColor { get; init; }
    public required Color UnableToConnectColor { get; init; }

    // Read on first use, because a dot may be full before its visual has started.
    private string MaxString => field ??= Marquill.Localisation.GetLocalisedString("ChallengeConquel.MaxPower");

    public void SetPower(int currentPower, bool isMax)
    {
        PowerText.Node.SetActive(true);
        PowerText.Text = string.Format(isMax ? MaxString : PowerTextFormat, currentPower);
    }

    public void Select(bool isAbleToConnect)
    {
        SelectionVisualColorable.Color = isAbleToConnect ? AbleToConnectColor : UnableToConnectColor;
        SelectionVisual.SetActive(true);
    }

    public void Unselect() => SelectionVisual.SetActive(false);

    public void Pulse() => OnPulse?.Invoke();

    public void TakeDamage() => OnTakeDamage?.Invoke();
}
