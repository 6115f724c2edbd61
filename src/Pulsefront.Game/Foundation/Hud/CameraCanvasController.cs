namespace Pulsefront.Game.Foundation.Hud;

/// <summary>Holds the points of the screen to which flying coins and lab points travel.</summary>
public sealed class CameraCanvasController : Component
{
    public static CameraCanvasController Instance => Singleton<CameraCanvasController>.Instance;

    public required Node MoneyTarget { get; init; }
    public required Node LabPointsTarget { get; init; }
    public required Node CenterScreen { get; init; }

    protected override void Created()
    {
        if (!Singleton<CameraCanvasController>.TryClaim(this))
        {
            Node.Destroy();
        }
    }
}
