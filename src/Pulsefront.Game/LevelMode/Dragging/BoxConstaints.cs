namespace Pulsefront.Game.LevelMode.Dragging;

/// <summary>A box that a dragged object must stay in. Of each range X is the minimum and Y the maximum.</summary>
public readonly record struct BoxConstaints(Vector2 XMinMax, Vector2 YMinMax, Vector2 ZMinMax, Node? LocalSpaceObject = null)
{
    public Vector3 GetConstrainedPos(Vector3 initialWorldPos)
    {
        var toWorld = LocalSpaceObject?.ToWorld ?? Matrix4x4.Identity;
        Matrix4x4.Invert(toWorld, out var toLocal);
        var local = Vector3.Transform(initialWorldPos, toLocal);
        var clamped = new Vector3(Clamp(local.X, XMinMax), Clamp(local.Y, YMinMax), Clamp(local.Z, ZMinMax));
        return Vector3.Transform(clamped, toWorld);
    }

    private static float Clamp(float value, Vector2 range) => value < range.X ? range.X : MathF.Min(value, range.Y);
}
