
namespace Pulsefront.Game.Services.Overlays;

/// <summary>The information dialog: one text, one button.</summary>
public sealed class InfoPopUp : Overlay<bool>
{
    public void Show(string? body, Action? onClosed) =>
        Ask(_ => onClosed?.Invoke(),
            body ?? Marquill.Localisation.GetLocalisedString("PopupNoConnection.NoConnection"));
}
