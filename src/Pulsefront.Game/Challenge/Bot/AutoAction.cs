namespace Pulsefront.Game.Challenge.Bot;

/// <summary>One kind of move that an <see cref="AutoPlayer"/> can make.</summary>
public abstract class AutoAction : Component
{
    /// <summary>Of the actions that are ready, the one with the lowest number runs.</summary>
    public virtual int ActionPriority { get; init; }

    /// <summary>Asked exactly once in each tick.</summary>
    public abstract bool IsReadyForAction { get; }

    public abstract void DoAction();

    /// <summary>Called each time the auto-player starts.</summary>
    public abstract void Init();
}
