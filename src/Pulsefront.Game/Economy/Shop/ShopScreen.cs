using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>The shop's scrolling screen. It hides the whole map, so the map is not drawn while it is open.</summary>
public sealed class ShopScreen : NavigateScrollScreen, IInteractible
{
    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    /// <summary>The section of the chests, hidden until the tutorial has shown what items are for.</summary>
    public required Node LootboxesPanel { get; init; }

    public required Node ShopCloseButton { get; init; }

    /// <summary>Complete by the time of <see cref="Init"/>.</summary>
    public List<PanelBase> ChestOpenScreens { get; } = [];

    public void Init()
    {
        foreach (var screen in ChestOpenScreens)
        {
            screen.OnShow += () => ShopCloseButton.SetActive(!IsActive);
            screen.OnHide += () => ShopCloseButton.SetActive(true);
        }
    }

    public override void Show()
    {
        if (Interaction.CanAct)
        {
            base.Show();
            CameraController.Instance.SetActiveCamera(false);
        }
    }

    public override void Hide(Action? onCompleteAnim)
    {
        base.Hide(onCompleteAnim);
        CameraController.Instance.SetActiveCamera(true);
    }

    public void ShowLootboxesPanel() => LootboxesPanel.SetActive(true);
}
