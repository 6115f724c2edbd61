using Pulsefront.Game.Foundation.Buttons;

namespace Pulsefront.Game.Economy.Boosters;

/// <summary>Opens the list of running boosters, and is there only while there are any.</summary>
public sealed class OpenBoostInfoButton : BaseButton
{
    private const float CheckInterval = 0.1f;

    public required BoostInfoWindow BoostInfoWindow { get; init; }

    protected override void OnClickHandler() => BoostInfoWindow.Show();

    protected override void Created()
    {
        Tween.After(0, FollowBoosters).TiedTo(this);
        Tween.Every(CheckInterval, FollowBoosters).TiedTo(this);
    }

    private void FollowBoosters() => Node.SetActive(BoosterController.Instance.IsAnyActive);
}
