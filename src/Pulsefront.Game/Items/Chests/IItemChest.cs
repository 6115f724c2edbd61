namespace Pulsefront.Game.Items.Chests;

/// <summary>A chest that can be given as a prize.</summary>
public interface IItemChest
{
    /// <summary>Opens it for free, as soon as the openings before it are confirmed.</summary>
    /// <param name="onComplete">Runs once the player has confirmed this opening.</param>
    /// <param name="onDealt">Runs as the opening is saved. From then on the chest grants it even across a restart.</param>
    void Open(Action? onComplete, Action? onDealt = null);
}
