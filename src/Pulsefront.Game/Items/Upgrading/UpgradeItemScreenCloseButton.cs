using Pulsefront.Game.Items.Merging;

namespace Pulsefront.Game.Items.Upgrading;

/// <summary>The item panel's cross.</summary>
public sealed class UpgradeItemScreenCloseButton : MergeScreenButton;
