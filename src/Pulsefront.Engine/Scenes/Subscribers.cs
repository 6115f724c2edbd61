namespace Pulsefront.Engine.Scenes;

/// <summary>
/// The handlers of an event that outlives scenes. Each ends with its owner, or else with the scene that subscribed.
/// </summary>
public abstract class Subscribers<THandler> where THandler : Delegate
{
    private readonly List<(THandler Handler, ISceneObject Owner)> _entries = [];

    public void Subscribe(THandler? handler, ISceneObject? owner = null)
    {
        // One dead handler would keep its whole scene in memory.
        _entries.RemoveAll(static entry => entry.Owner.IsDestroyed);
        if (handler is not null)
        {
            _entries.Add((handler, owner ?? handler.Target as Component as ISceneObject ?? World.Current.Scenes.Active));
        }
    }

    public void Unsubscribe(THandler? handler)
    {
        var index = _entries.FindLastIndex(entry => entry.Handler.Equals(handler));
        if (index >= 0)
        {
            _entries.RemoveAt(index);
        }
    }

    private protected void CallEach<TArgument>(TArgument argument, Action<THandler, TArgument> call)
    {
        foreach (var (handler, owner) in _entries.ToArray())
        {
            try
            {
                if (!owner.IsDestroyed)
                {
                    call(handler, argument);
                }
            }
            catch (Exception fault)
            {
                World.Current.ReportFault(fault);
            }
        }
    }
}
