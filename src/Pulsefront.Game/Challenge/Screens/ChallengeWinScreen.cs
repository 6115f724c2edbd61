using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Challenge.Screens;

/// <summary>The victory panel. It only shows the prize; the map pays it.</summary>
public sealed class ChallengeWinScreen : PanelBase
{
    public required Label RewardText { get; init; }
    public string RewardTextFormat { get; init; } = "{0}";

    public override void Show()
    {
        base.Show();
        RewardText.Text = string.Format(RewardTextFormat, ChallengeRecord.Reward);
    }
}
