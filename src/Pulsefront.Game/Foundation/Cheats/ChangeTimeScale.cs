namespace Pulsefront.Game.Foundation.Cheats;

/// <summary>Lets a developer's button set the game's speed.</summary>
public sealed class ChangeTimeScale : Component
{
    public void SetTimeScale(float time) => World.Clock.Scale = time;
}
