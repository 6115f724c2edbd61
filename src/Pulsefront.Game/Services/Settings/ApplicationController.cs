namespace Pulsefront.Game.Services.Settings;

/// <summary>Fixes the frame settings when the game starts: sync on every refresh, no multisampling, 60 a second.</summary>
public sealed class ApplicationController : Component
{
    protected override void Created()
    {
        World.Platform.VSyncCount = 1;
        World.Platform.AntiAliasing = 0;
        World.Platform.TargetFrameRate = 60;
    }
}
