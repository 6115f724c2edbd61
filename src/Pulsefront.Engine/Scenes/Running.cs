namespace Pulsefront.Engine.Scenes;

/// <summary>A world's running components of one kind, in the order they began to run.</summary>
internal sealed class Running<T> : List<T> where T : Component
{
    public void Update(T component)
    {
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
