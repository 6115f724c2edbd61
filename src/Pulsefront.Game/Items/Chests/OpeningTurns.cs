namespace Pulsefront.Game.Items.Chests;

/// <summary>Lets the chests that share a screen use it one at a time.</summary>
public sealed class OpeningTurns
{
    private readonly Queue<Action> _waiting = [];

    public bool IsTaken { get; private set; }

    /// <summary>Starts the opening now, or when all before it have ended.</summary>
    public void Take(Action start)
    {
        _waiting.Enqueue(start);
        if (!IsTaken)
        {
            PassOn();
        }
    }

    public void PassOn()
    {
        IsTaken = _waiting.TryDequeue(out var start);
        start?.Invoke();
    }
}
