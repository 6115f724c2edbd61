using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Particles.Visuals.Zoom;

/// <summary>Changes with the map camera's zoom amount: 0 is fully out, 1 fully in. It never polls.</summary>
public abstract class ZoomFollower : Component
{
    private CameraController? _followed;
    private Tween? _waitForCamera;

    private static CameraController? MapCamera => Singleton<CameraController>.OrNull;

    protected abstract void Apply(float zoomAmount);

    /// <summary>Does nothing while there is no camera.</summary>
    protected void Align()
    {
        if (MapCamera is { } camera)
        {
            Apply(camera.CurrentZoomAmount);
        }
    }

    /// <summary>Begins as soon as there is a camera.</summary>
    protected void Follow(bool align)
    {
        if (MapCamera is not { } camera)
        {
            _waitForCamera ??= Tween.EveryFrame(() => Follow(align)).TiedTo(this);
            return;
        }
        StopWaiting();
        if (_followed is null)
        {
            _followed = camera;
            camera.OnZoom += ZoomHandler;
        }
        if (align)
        {
            Align();
        }
    }

    protected void Unfollow()
    {
        StopWaiting();
        _followed?.OnZoom -= ZoomHandler;
        _followed = null;
    }

    protected override void Destroyed() => Unfollow();

    private void StopWaiting()
    {
        _waitForCamera?.Kill();
        _waitForCamera = null;
    }

    // A follower that was never active is destroyed without its hook.
    private void ZoomHandler(float zoomAmount)
    {
        if (IsDestroyed)
        {
            Unfollow();
        }
        else
        {
            Apply(zoomAmount);
        }
    }
}
