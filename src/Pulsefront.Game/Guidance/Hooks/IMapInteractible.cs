namespace Pulsefront.Game.Guidance.Hooks;

/// <summary>Marks the objects of the map that are locked while a window covers it.</summary>
public interface IMapInteractible : IInteractible;
