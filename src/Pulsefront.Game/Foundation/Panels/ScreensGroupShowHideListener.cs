namespace Pulsefront.Game.Foundation.Panels;

/// <summary>Tells the scene when any screen of a group opens and when the last one has closed.</summary>
public sealed class ScreensGroupShowHideListener : Component
{
    public List<PanelBase> Screens { get; init; } = [];
    public Action? OnShowAnyGroupScreen { get; set; }
    public Action? OnHideAllGroupScreens { get; set; }

    protected override void Created() =>
        PanelGroup.Watch(Screens, () => OnShowAnyGroupScreen?.Invoke(), () => OnHideAllGroupScreens?.Invoke());
}
