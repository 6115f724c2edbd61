namespace Pulsefront.Game.Particles.Visuals.Rings;

/// <summary>One dash of a ring: its node turns about the ring's centre, and the holder carries the dash outwards.</summary>
public class SegmentRadius : Component
{
    public required Graphic SegmentRenderer { get; init; }
    public required Node SegmentHolder { get; init; }
    public required Node ScalingObject { get; init; }

    public void SetRadius(float radius) => SegmentHolder.LocalPosition = SegmentHolder.LocalPosition with { X = radius };

    public void SetAngle(float angle) => Node.Angle = angle;

    public void SetColor(Color color) => SegmentRenderer.Color = color;

    public void SetLayer(int layerID) => SegmentRenderer.Node.DrawOrder = layerID;

    public void SetScale(float scale) => ScalingObject.Scaled(scale);
}
