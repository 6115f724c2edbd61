using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Foundation.Currencies;

/// <summary>The player's lab points; they outlast the restart.</summary>
public sealed class LabPoints : MoneyStoreBase, ISurvivesRestart;
