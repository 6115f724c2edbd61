namespace Pulsefront.Game.Foundation.SceneTools;

/// <summary>The moment of a contact that a setting answers.</summary>
public enum TriggerType
{
    ContactStart,
    ContactEnd,
}

/// <summary>Something that happens when a contact with a tagged object starts or ends.</summary>
public sealed record TriggerSetting(TriggerType TriggerType, string TargetTag, Action Event)
{
    public void Execude(Collider other)
    {
        if (other.Node.Tag == TargetTag)
        {
            Event();
        }
    }
}

/// <summary>Relays the contacts of its node's collider to a scene's actions.</summary>
public sealed class CustomEditorTrigger : Component
{
    public required IReadOnlyList<TriggerSetting> TriggerSettings { get; init; }

    protected override void Created()
    {
        var settings = TriggerSettings.ToLookup(setting => setting.TriggerType);
        foreach (var collider in Node.Components.OfType<Collider>())
        {
            collider.TriggerEntered += (other, _) => Relay(TriggerType.ContactStart, other);
            collider.TriggerExited += other => Relay(TriggerType.ContactEnd, other);
        }

        void Relay(TriggerType type, Collider other) => settings[type].ToList().ForEach(setting => setting.Execude(other));
    }
}
