namespace Pulsefront.Game.Services.Settings;

/// <summary>Fixes the frame rate when the game starts.</summary>
public sealed class ApplicationController : Component
{
    protected override void Created() => World.Platform.TargetFrameRate = 60;
}
