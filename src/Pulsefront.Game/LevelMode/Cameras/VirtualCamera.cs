namespace Pulsefront.Game.LevelMode.Cameras;

/// <summary>A view of the map from its node's place, which the camera takes while this is enabled.</summary>
public sealed class VirtualCamera : Component
{
    public required CameraRig Rig { get; init; }

    /// <inheritdoc cref="Camera.Size"/>
    public required float Size { get; init; }

    protected override void Enabled() => Rig.Add(this);

    protected override void Disabled() => Rig.Remove(this);
}
