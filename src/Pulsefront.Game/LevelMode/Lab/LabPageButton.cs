using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>The tab of one tree.</summary>
public sealed class LabPageButton : BaseButtonOld;
