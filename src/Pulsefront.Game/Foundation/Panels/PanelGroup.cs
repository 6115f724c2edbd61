namespace Pulsefront.Game.Foundation.Panels;

/// <summary>Several panels, watched as one.</summary>
public static class PanelGroup
{
    /// <summary>Calls back whenever one of the panels shows, and whenever one hides and leaves none of them active.</summary>
    public static void Watch(IReadOnlyList<PanelBase> panels, Action onAnyShown, Action onAllHidden)
    {
        foreach (var panel in panels)
        {
            panel.OnShow += onAnyShown;
            panel.OnHide += () =>
            {
                if (!panels.Any(static other => other.IsActive))
                {
                    onAllHidden();
                }
            };
        }
    }
}
