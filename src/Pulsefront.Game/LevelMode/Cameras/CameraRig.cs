namespace Pulsefront.Game.LevelMode.Cameras;

/// <summary>Glides the camera to the virtual camera that was enabled last.</summary>
public sealed class CameraRig : Component
{
    private readonly List<VirtualCamera> _live = [];
    private Tween? _blend;

    public required Camera Camera { get; init; }
    public required float BlendDuration { get; init; }

    internal void Add(VirtualCamera view)
    {
        _live.Add(view);
        Follow(view);
    }

    internal void Remove(VirtualCamera view)
    {
        if (_live.Remove(view) && _live is [.., var previous])
        {
            Follow(previous);
        }
    }

    private void Follow(VirtualCamera view)
    {
        // The scene opens on its first view instead of gliding there.
        var duration = _blend is null ? 0 : BlendDuration;
        var place = view.Node.Position with { Y = Camera.Node.Position.Y };
        _blend?.Kill();
        _blend = Tween.Sequence()
            .Then(Camera.Node.MoveTo(place, duration).Eased(Ease.InOutSine))
            .With(Tween.To(() => Camera.Size, size => Camera.Size = size, view.Size, duration).Eased(Ease.InOutSine))
            .TiedTo(this);
    }
}
