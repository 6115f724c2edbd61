using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap.Hud;

/// <summary>The place for the looked-at state's name. It ignores its requests, and so keeps whatever the scene shows.</summary>
public sealed class CurrentStateNamePanel : PanelBase
{
    public Label? CurrentStateNameText { get; init; }
    public string CurrentStateNameTextFormat { get; init; } = "{0}";

    public void Show(State? state) { }

    public override void Hide(Action? onCompleteAnim) { }
}
