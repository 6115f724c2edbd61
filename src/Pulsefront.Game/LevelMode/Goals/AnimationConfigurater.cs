namespace Pulsefront.Game.LevelMode.Goals;

/// <summary>Lets a button start the clips of an object.</summary>
public sealed class AnimationConfigurater : Component
{
    public required ClipPlayer ObjectAnimation { get; init; }

    public void StartDefaultAnim() => ObjectAnimation.Play();

    public void StartCustomAnim(string name) => ObjectAnimation.Play(name);
}
