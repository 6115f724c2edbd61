namespace Pulsefront.Engine.Painting;

/// <summary>Looks at paint in its first frame after being enabled, and at intervals from then on.</summary>
public abstract class PaintSampler : Component
{
    private float _age;

    /// <summary>Seconds between two looks.</summary>
    public float Interval { get; set; } = 0.1f;

    protected sealed override void Enabled() => _age = float.MaxValue;

    protected sealed override void LateTick()
    {
        _age += Time.Delta;
        if (_age >= Interval)
        {
            _age = 0;
            Sample();
        }
    }

    private protected abstract void Sample();
}
