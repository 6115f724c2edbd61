namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Keeps its node facing the player. Seen from straight above, that is upright however its parents turn.</summary>
public class LookAtCamera : Component
{
    protected override void LateTick()
    {
        var plane = Node.Plane;
        var tilt = Mathf.AngleOf(new Vector2(plane.M11, plane.M12));
        if (MathF.Abs(tilt) > 0.01f)
        {
            Node.Angle -= tilt;
        }
    }
}
