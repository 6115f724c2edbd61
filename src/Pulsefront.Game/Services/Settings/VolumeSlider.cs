/*
 * Ties a slider to one mixer parameter and one saved value. Init loads the volume; from then on
 * each change of the slider reaches the mixer at once, while the store is written only when a drag
 * ends or a tap's animation completes. UpHandler tells a tap from a drag by the value that
 * DownHandler kept.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Services.Settings;

/// <summary>One saved volume. A drag sets it; a tap mutes it, or brings a muted one back to full.</summary>
public sealed class VolumeSlider : Component
{
    private float _valueOnDown;
    /// <summary>
    /// The volume last loaded or saved, which lags behind the slider during a drag or an animation.
    /// </summary>
    private float _currentValue;
    private Tween? _move;

    public required Slider Slider { get; init; }

    /// <summary>Both the mixer's parameter and the saved key.</summary>
    public required string GroupName { get; init; }

    public float SliderAnimationDuration { get; init; } = 0.1f;
    public float DefaultValue { get; init; } = 1;
    public float SliderValue => Slider.Value;

    public void Init()
    {
        var stored = World.Store.GetFloat(GroupName, DefaultValue);
        // A stored NaN would spoil every later comparison and the decibel value, so it counts as
        // nothing saved.
        _currentValue = float.IsNaN(stored) ? DefaultValue : stored;
        SetSliderValue(_currentValue, 0, null);
    }

    public void DownHandler()
    {
        // Stops a running animation first, so that it cannot move the slider during the press and
        // make a tap look like a drag.
        _move?.Kill();
        _valueOnDown = SliderValue;
    }

    public void UpHandler()
    {
        if (SliderValue.IsEqFloat(_valueOnDown) && !Pointer.Cancelled)
        {
            // A tap at 0.4 goes to 0 and saves it; the next tap finds 0 and goes to 1, not back to
            // 0.4.
            SetSliderValue(_currentValue.IsEqZero() ? 1 : 0, SliderAnimationDuration, SaveVolume);
        }
        else
        {
            SaveVolume();
        }
    }

    public void ChangeValueHandler() => SetVolume(SliderValue);

    public void SetSliderValue(float value, float duration, Action? onComplete)
    {
        _move?.Kill();
        // With no distance to animate, the mixer is set directly instead of through ValueChanged,
        // and the callback runs at once.
        if (SliderValue.IsEqFloat(value))
        {
            ChangeValueHandler();
            onComplete?.Invoke();
            return;
        }
        _move = Tween.To(() => SliderValue, step => Slider.Value = step, value, duration).OnComplete(onComplete).TiedTo(this);
    }

    public void SetVolume(float value) => World.Audio.SetFloat(GroupName, SavedVolume.ToDecibels(value));

    public void SaveVolume()
    {
        _currentValue = SliderValue;
        World.Store.SetFloat(GroupName, _currentValue);
    }

    protected override void Attached()
    {
        Slider.Pressed += DownHandler;
        Slider.Released += UpHandler;
        Slider.ValueChanged += _ => ChangeValueHandler();
    }
}
