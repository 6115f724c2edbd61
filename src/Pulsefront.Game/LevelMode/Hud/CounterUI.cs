/*
 * Rolls the displayed number towards each new count, and serves as a tutorial target that reports
 * its own destruction.
 */
using System.Globalization;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.LevelMode.Hud;

/// <summary>The lab points of the running level.</summary>
public sealed class CounterUI : Component, IInteractible
{
    private Tween? _roll;
    private int _currentCount;

    public required Label TxtCount { get; init; }
    public string Format { get; init; } = "{0}";
    public ClipPlayer? NotEnoughAnimations { get; init; }

    public Interaction Interaction { get; } = Interaction.Always();
    public float MaskOutlinePixelSize => LevelFocus.MaskOutlinePixelSize;

    public void SetCount(int count, float duration)
    {
        _roll?.Kill();
        _roll = Tween.To(_currentCount, count, duration, value =>
        {
            // Every step stores the number shown, so an interrupted roll continues from there:
            // stopped at 40 on its way to 100, a new target of 60 runs from 40.
            _currentCount = (int)MathF.Round(value);
            TxtCount.Text = string.Format(CultureInfo.InvariantCulture, Format, _currentCount);
        }).TiedTo(this);
    }

    public void NotEnoughAnimation() => NotEnoughAnimations.SafePlay();

    protected override void Destroyed() => Interaction.ReportDestroyed();
}
