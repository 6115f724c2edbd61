namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Keeps its node facing the player. The camera looks straight down, so that means upright however its parents turn.</summary>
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
