namespace Pulsefront.Engine.Scenes;

/// <summary>
/// An event of the world, a survivor or a shared asset. A component's own method stays subscribed as long as it lives.
/// </summary>
public sealed class Notice : Subscribers<Action>
{
    public void Raise() => CallEach(0, static (handler, _) => handler());
}

/// <inheritdoc cref="Notice"/>
public sealed class Notice<T> : Subscribers<Action<T>>
{
    public void Raise(T value) => CallEach(value, static (handler, argument) => handler(argument));
}
