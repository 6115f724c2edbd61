using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Items.Merging;

/// <summary>Opens the merge screen.</summary>
public class MergeScreenButton : ShowHideScreenButton;
