using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.LevelMode.Currencies;

/// <summary>A small sign over a particle that removes itself.</summary>
public class PopUp : LookAtCamera
{
    /// <summary>The delay of a pop-up that stays until it is destroyed.</summary>
    public const float Forever = -1;

    private Tween? _destroySequence;

    public float DestroyDelay { get; init; } = 2;

    public void Activation()
    {
        if (DestroyDelay != Forever)
        {
            _destroySequence?.Kill();
            _destroySequence = Tween.After(DestroyDelay, DestroyPopUp).TiedTo(this);
        }
    }

    public void DestroyPopUp() => Node.Destroy();
}
