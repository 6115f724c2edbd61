using Pulsefront.Game.Services.Analytics;

namespace Pulsefront.Game.Economy.Doctor;

/// <summary>The remote switch that says what the doctor brings, and with it which kind of laboratory the vault sells.</summary>
public sealed class DoctorGlobalSettings
{
    public const string RemoteRVOptionConfigKey = AnalyticsSdk.RvOptionKey;
    public const string DefaultRVOption = "0";

    public static DoctorGlobalSettings Instance => World.Current.Shared<DoctorGlobalSettings>();

    public int RewardOption
    {
        get
        {
            var text = AnalyticsSdk.Instance.GetRemoteValue(RemoteRVOptionConfigKey, DefaultRVOption);
            if (!int.TryParse(text, out var option))
            {
                Log.Warning($"The reward option \"{text}\" is no number and counts as 0");
            }

            return option;
        }
    }

    public bool GiveBothGoldAndLabPointsRewards => RewardOption is 1 or 2;

    public bool UseAlternativeLabPointsRewardSettings => RewardOption == 2;
}
