namespace Pulsefront.Content.Particles.UpgradePanel;

/// <summary>
/// Narrows its node while a button beside it shows. It widens again only once that button has been gone for a moment and the
/// pointer is not over the place where it was, so a click aimed at the vanished button never lands on this one.
/// </summary>
internal sealed class GivesWay : Component
{
    private bool _isNarrow;
    private float _goneFor;

    public required Node Beside { get; init; }
    public required float Room { get; init; }

    /// <summary>In real seconds, so that a paused game changes nothing.</summary>
    public float Grace { get; init; } = 0.5f;

    /// <summary>Just shown, nothing can be aimed at the old layout.</summary>
    protected override void Enabled() => Follow(settled: true);

    protected override void Tick()
    {
        // Wide, with the button beside it gone, there is nothing to watch until that button comes back.
        if (_isNarrow || Beside.IsActive)
        {
            Follow(settled: false);
        }
    }

    private void Follow(bool settled)
    {
        if (Beside.IsActive)
        {
            _goneFor = 0;
            SetNarrow(true);
            return;
        }

        _goneFor += settled ? Grace : Time.RealDelta;
        if (settled || (_goneFor >= Grace && !Beside.ScreenBounds.Contains(Pointer.Position)))
        {
            SetNarrow(false);
        }
    }

    private void SetNarrow(bool isNarrow)
    {
        if (isNarrow != _isNarrow)
        {
            _isNarrow = isNarrow;
            Node.Size += new Vector2(isNarrow ? -Room : Room, 0);
        }
    }
}
