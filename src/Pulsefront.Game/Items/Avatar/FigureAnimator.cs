namespace Pulsefront.Game.Items.Avatar;

/// <summary>Moves a figure by name: a trigger plays its clip once, and a flag keeps its clip going.</summary>
public sealed record FigureAnimator(ClipPlayer Triggers, ClipPlayer? Flags = null)
{
    public void SetTrigger(string name) => Triggers.Play(name);

    public void SetBool(string name, bool state)
    {
        if (state)
        {
            Flags?.Play(name);
        }
        else
        {
            Flags?.SkipToEnd(name);
        }
    }

    /// <summary>Back to the resting pose, which is where each player's first clip ends.</summary>
    public void Rebind()
    {
        Triggers.SkipToEnd();
        Flags?.SkipToEnd();
    }
}
