namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Switches its node off as soon as something more important holds the screen, such as a stage of the tutorial.</summary>
public sealed class GivesWayWhile : Component
{
    public required Func<bool> Condition { get; init; }

    protected override void LateTick()
    {
        if (Condition())
        {
            Node.SetActive(false);
        }
    }
}
