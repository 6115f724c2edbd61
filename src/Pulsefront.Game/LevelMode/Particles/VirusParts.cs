using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Areas;
using Pulsefront.Game.LevelMode.Dragging;
using Pulsefront.Game.LevelMode.Particles.Looks;
using Pulsefront.Game.LevelMode.Upgrades;
using Pulsefront.Game.Particles.Visuals.Rings;

namespace Pulsefront.Game.LevelMode.Particles;

/// <summary>What a particle of any kind is put together from.</summary>
public sealed record VirusParts
{
    public required DragSettings Drag { get; init; }

    /// <summary>Holds the looks, the collider and the world trigger; off while the icon stands in.</summary>
    public required Node Body { get; init; }

    public required VirusIcon VirusIcon { get; init; }
    public required VirusPopUpModule PopUpModule { get; init; }
    public required VirusTriggerModule TriggerModuleWorldSpace { get; init; }
    public required StickTrigger StickTrigger { get; init; }
    public required RadiusVisual MaxRadiusVisual { get; init; }

    /// <summary>The room that it keeps: another particle is put down on this disc's rim.</summary>
    public required DiscCollider SelfCollider { get; init; }

    /// <summary>One look for each level, lowest first.</summary>
    public required IReadOnlyList<VirusSettings> LevelsSettings { get; init; }

    public required Template<VirusArea> VirusAreaTemplate { get; init; }

    /// <summary>Each merge level multiplies a stat by its own factor here and by <see cref="MergeMultiplier"/>.</summary>
    public required ParticleStats MergeMultipliers { get; init; }

    public required float MergeMultiplier { get; init; }

    /// <summary>The merge hint rocks it from this many degrees to the end value's.</summary>
    public float StartNeedMergeAnimRotationZ { get; init; } = -2;

    public Vector3 NeedMergeAnimEndValue { get; init; } = new(0, 0, 2);
    public float NeedMergeAnimDuration1 { get; init; } = 0.1f;
    public float NeedMergeAnimDuration2 { get; init; } = 0.1f;

    public LocalisedString MergeDifferentTypesMessage { get; init; } = "LevelPlay.MergeDifferentTypes";
    public LocalisedString MergeDifferentLevelsMessage { get; init; } = "LevelPlay.MergeDifferentLevels";

    public Action? OnActiveVirus { get; init; }
    public Action? OnInactiveVirus { get; init; }
    public Action? OnMergeOnUI { get; init; }
    public Action? OnMergeOnWorldSpace { get; init; }
}
