namespace Pulsefront.Engine.Tweening;

/// <summary>Steps a world's tweens in creation order. Those made during the pass wait for the next.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _tweens.Add(tween);
        }
    }

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Kill(Predicate<Tween> match)
    {
        foreach (var tween in _tweens)
        {
            if (match(tween))
            {
                tween.Kill();
            }
        }
    }

    public void Step(Clock clock)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsNested || !tween.IsPlaying)
            {
                continue;
            }
            try
            {
                tween.Step(tween.IsRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception fault)
            {
                tween.Fail();
                World.Current.ReportFault(fault);
            }
        }
        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsActive && !tween.IsNested));
    }
}
