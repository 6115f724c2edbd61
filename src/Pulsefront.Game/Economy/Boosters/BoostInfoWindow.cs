/*
 * Builds one row for each running booster in Show, and refreshes their times and the total in
 * LateTick while the window is active. The rows are a snapshot: a booster that starts later gets
 * none until the next Show, whereas the total follows the controller live.
 */
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>Lists the boosters that were running when it opened, and their total.</summary>
public sealed class BoostInfoWindow : PanelBase
{
    private readonly List<BoostInfoPanel> _infoPanels = [];

    public required Template<BoostInfoPanel> InfoPanelTemplate { get; init; }
    public required Node InfoPanelsParent { get; init; }
    public required Label TxtResultBoostValue { get; init; }

    /// <summary>Where the rows go among the parent's children.</summary>
    public int StartPanelIndex { get; init; } = 2;
    public string FormatResultBoostValue { get; init; } = BoostText.ValueFormat;

    public override void Show()
    {
        base.Show();
        // Rows outlive the window's hiding, so the last showing's rows must go first. Clearing the
        // list also restarts the count that places the new ones.
        _infoPanels.ForEach(static panel => panel.Node.Destroy());
        _infoPanels.Clear();
        foreach (var booster in BoosterController.Instance.GetActiveBoosters())
        {
            var panel = InfoPanelsParent.Instantiate(InfoPanelTemplate);
            // The count is read before the row is added, so with a start of 2 the rows take places
            // 2, 3, 4 and keep the controller's order.
            panel.Node.SiblingIndex = StartPanelIndex + _infoPanels.Count;
            _infoPanels.Add(panel);
            panel.Init(booster);
        }
    }

    protected override void LateTick()
    {
        if (IsActive)
        {
            _infoPanels.ForEach(static panel => panel.UpdateTime());
            var total = BoosterController.Instance.GetBoostValue();
            TxtResultBoostValue.Text = total > 1 ? BoostText.Value(FormatResultBoostValue, total) : "";
        }
    }
}
