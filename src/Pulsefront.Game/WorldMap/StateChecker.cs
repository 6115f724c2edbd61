using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.WorldMap;

/// <summary>Reports in every frame the unlocked state at the centre of the view, or none from too far away.</summary>
public sealed class StateChecker : Component
{
    private const float RayLength = 100;

    private Tween? _checkStateSequence;
    private (Vector3 Position, float Size, int Colliders)? _asked;
    private State? _answer;

    public event Action<State?>? OnUpdateCurrentLookingState;

    public required Camera Camera { get; init; }
    public required int StatePartsLayer { get; init; }
    public float MaxCameraSize { get; init; } = 10;

    public void Init()
    {
        _checkStateSequence?.Kill();
        _checkStateSequence = Tween.EveryFrame(() => OnUpdateCurrentLookingState?.Invoke(LookedAtState())).TiedTo(this);
    }

    // The parts of states lie still, so the answer holds while the camera does and no collider comes or goes.
    private State? LookedAtState()
    {
        var asked = (Camera.Node.Position, Camera.Size, Rays.ColliderChanges);
        if (asked != _asked)
        {
            (_asked, _answer) = (asked, Camera.Size > MaxCameraSize ? null
                : Rays.FirstBelow(Camera.Node.Position, LayerMask.Of(StatePartsLayer), RayLength)?.Node.Get<StatePart>()?.ParentState);
        }
        return _answer;
    }
}
