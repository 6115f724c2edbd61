namespace Pulsefront.Game.Foundation.SceneTools;

/// <summary>The moments of a component's life.</summary>
[Flags]
public enum ActivateType
{
    Created = 1,
    Started = 2,
    Enabled = 4,
    Disabled = 8,
    Destroyed = 16,
}

/// <summary>Something that happens so many seconds after each of the given moments.</summary>
public sealed record TimerAction(Action? EventOnTimeOut, ActivateType ActivateType = ActivateType.Enabled, float Time = 1);

/// <summary>Runs a scene's delayed actions. A wait outlasts its object, though not its scene.</summary>
public sealed class CustomEditorTimer : Component
{
    public required IReadOnlyList<TimerAction> Actions { get; init; }

    protected override void Created() => Begin(ActivateType.Created);

    protected override void Started() => Begin(ActivateType.Started);

    protected override void Enabled() => Begin(ActivateType.Enabled);

    protected override void Disabled() => Begin(ActivateType.Disabled);

    protected override void Destroyed() => Begin(ActivateType.Destroyed);

    private void Begin(ActivateType moment)
    {
        foreach (var action in Actions.Where(action => action.ActivateType.HasFlag(moment)))
        {
            Tween.After(action.Time, () => action.EventOnTimeOut?.Invoke());
        }
    }
}
