namespace Pulsefront.Game.WorldMap.States;

/// <summary>Why a state stops being the active one. The name is sent to analytics.</summary>
public enum SelectStateContext
{
    complete,
    switch_state,
    app_suspend,
}
