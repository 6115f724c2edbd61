namespace Pulsefront.Game.Services.Overlays;

/// <summary>Keeps the services' overlays across scenes, and moving while an advert halts the game's clock.</summary>
public sealed class OverlayCanvas : Component
{
    protected override void Created()
    {
        World.Scenes.Keep(Node);
        Node.FindAll<ClipPlayer>().ForEach(static player => player.InRealTime = true);
    }
}
