namespace Pulsefront.Game.Foundation.Saving;

/// <summary>Marks a resettable component that the restart spares: the lab points and the vault's upgrades.</summary>
public interface ISurvivesRestart : IResetable;
