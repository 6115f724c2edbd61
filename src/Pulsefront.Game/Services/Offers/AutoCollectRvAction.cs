using Pulsefront.Game.Foundation.RemoteSettings;
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Services.Offers;

/// <summary>Offers to gather the gold tips once enough of them lie about. A remote switch picks its form.</summary>
public abstract class AutoCollectRvAction<T> : RvAction<T> where T : AppearingRvButton
{
    public const string AnalyticsRVOptionConfigKey = AnalyticsSdk.RvOptionKey;
    public const string DefaultRVOption = "0";

    private readonly GameSettingValue<bool> _canShow = new(settings => settings.rvSettings.autoYieldCollect.canShow);
    private bool _isAnimationPlaying;

    public int CountGoldTipsForShowFirstTime { get; init; } = 5;
    public int CountGoldTipsForShow { get; init; } = 5;

    public override bool CanShow => _canShow.Value;
    public override float ActivateDelay => 15;
    public override float DeactivateDelay => 30;
    public int CurrentRewardOption => AnalyticsSdk.Instance.GetRemoteOption(AnalyticsRVOptionConfigKey, DefaultRVOption);

    protected virtual string UseFirstTimeSaveKey => "is_use_auto_collect_first_time";

    // Both forms share the key, but only one of them is ever offered in a run.
    private BoolSave IsFirstUse => field ??= new(UseFirstTimeSaveKey, true);

    public void SetAnimationPlayingStatus(bool isPlaying) => _isAnimationPlaying = isPlaying;

    protected override bool CanShowButton() =>
        !_isAnimationPlaying
        && Singleton<LevelControllerV2>.OrNull?.GetGoldTipsCount()
            >= (IsFirstUse.Value ? CountGoldTipsForShowFirstTime : CountGoldTipsForShow);

    /// <summary>Leaves the button to each form.</summary>
    protected override void OnPlayActionHandler() => IsFirstUse.Value = false;
}
