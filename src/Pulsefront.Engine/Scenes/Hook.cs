namespace Pulsefront.Engine.Scenes;

/// <summary>The moments at which the engine calls a component. The per-frame ones come first.</summary>
internal enum Hook
{
    FixedTick,
    Tick,
    LateTick,
    PointerPressed,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Quitting,
}
