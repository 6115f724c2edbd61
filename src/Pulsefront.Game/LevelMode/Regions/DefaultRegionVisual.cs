namespace Pulsefront.Game.LevelMode.Regions;

/// <summary>A region on the map: open, infected, or greyed while another one is played.</summary>
public sealed class DefaultRegionVisual : Component
{
    public required Node DefaultStateObj { get; init; }
    public required Node InfectedStateObj { get; init; }
    public required Node InactiveStateObj { get; init; }
    public Node? MarkerObj { get; init; }
    public float DissolveAnimDuration { get; init; } = 1;

    public void SetInactive(bool inactive, bool regionIsFinished)
    {
        var shown = inactive ? InactiveStateObj : regionIsFinished ? InfectedStateObj : DefaultStateObj;
        shown.SetActive(true);
        foreach (var look in (Node[])[DefaultStateObj, InfectedStateObj, InactiveStateObj])
        {
            Tween.KillAllOf(look);
            look.FadeTo(look == shown ? 1 : 0, DissolveAnimDuration).OnComplete(() => look.SetActive(look == shown));
        }
    }

    public void MarkAsNext(bool isNext) => MarkerObj?.SetActive(isNext);

    /// <summary>It lingers while the play surface fades in over it.</summary>
    public void DestroyVisual()
    {
        MarkAsNext(false);
        Node.FadeTo(0, DissolveAnimDuration).Eased(Ease.InCubic).OnComplete(Node.Destroy);
    }
}
