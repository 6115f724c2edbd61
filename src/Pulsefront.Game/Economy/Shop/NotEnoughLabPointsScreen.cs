using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Economy.Shop;

/// <summary>Tells a player who is short of lab points where to get some.</summary>
public sealed class NotEnoughLabPointsScreen : PanelBase
{
    private Action? _onOpenShop;

    public static NotEnoughLabPointsScreen Instance => Singleton<NotEnoughLabPointsScreen>.Instance;

    /// <summary>The shop's section of lab points.</summary>
    public required NavigateScroll NavigateScroll { get; init; }

    /// <param name="onOpenShop">Runs if the player goes on to the shop.</param>
    public void Show(Action? onOpenShop)
    {
        _onOpenShop = onOpenShop;
        Show();
    }

    public void OpenShop_ClickHandler()
    {
        NavigateScroll.ShowAndNavigate();
        Hide();
        _onOpenShop?.Invoke();
    }

    protected override void Created() => Singleton<NotEnoughLabPointsScreen>.ClaimOrDestroy(this);
}
