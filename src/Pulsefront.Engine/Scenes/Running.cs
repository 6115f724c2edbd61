namespace Pulsefront.Engine.Scenes;

/// <summary>A world's running components of one kind, in the order they began to run.</summary>
internal sealed class Running<T> : List<T> where T : Component
{
    /// <summary>How many times one has begun or stopped running.</summary>
    public int Changes { get; private set; }

    /// <summary>How many times one has moved, for a kind whose place matters: a collider's.</summary>
    public int Moves { get; set; }

    public void Update(T component)
    {
        Changes++;
        if (component.IsRunning)
        {
            Add(component);
        }
        else
        {
            Remove(component);
        }
    }
}
