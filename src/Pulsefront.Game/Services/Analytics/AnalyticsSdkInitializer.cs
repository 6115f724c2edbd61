using Pulsefront.Game.Services.Configuration;

namespace Pulsefront.Game.Services.Analytics;

/// <summary>Starts the second analytics service once a run, and says when it and its remote configuration are there.</summary>
public sealed class AnalyticsSdkInitializer : Component
{
    private bool _isAlreadyTriedToInitializeAnalyticsSdk;

    public static AnalyticsSdkInitializer Instance => Singleton<AnalyticsSdkInitializer>.Instance;

    public required SettingsFile RemoteConfig { get; init; }

    public Notice OnInitialized { get; } = new();
    public Notice OnUpdateRemoteConfig { get; } = new();

    public bool IsInitialized { get; private set; }
    public bool IsRemoteConfigUpdated { get; private set; }
    public bool IsAnalyticsSdkInitialized => AnalyticsSdk.Instance.HasFinishedStartUp;

    /// <summary>Runs the action at once if the service has been started, and else when it is.</summary>
    public void WhenInitialized(Action action) => When(IsInitialized, OnInitialized, action);

    /// <summary>Runs the action at once if the remote configuration is there, and else when it arrives.</summary>
    public void WhenRemoteConfigUpdated(Action action) => When(IsRemoteConfigUpdated, OnUpdateRemoteConfig, action);

    public void InitializeAnalyticsSdk()
    {
        if (_isAlreadyTriedToInitializeAnalyticsSdk)
        {
            return;
        }
        AnalyticsSdk.Instance.Start(RemoteConfig);
        StartRoutine(UpdateRemoteConfig());
        _isAlreadyTriedToInitializeAnalyticsSdk = true;
        Marquill.Core.EventsQueue.Unsubscribe(new EventsQueue.Event(this, InitializeAnalyticsSdk));
        IsInitialized = true;
        OnInitialized.Raise();
        Log.Debug("The analytics service is initialised");
    }

    protected override void Started()
    {
        Singleton<AnalyticsSdkInitializer>.ClaimAndKeep(this);
        InitializeAnalyticsSdk();
    }

    private static void When(bool hasHappened, Notice notice, Action action)
    {
        if (hasHappened)
        {
            action();
        }
        else
        {
            notice.Subscribe(action);
        }
    }

    private IEnumerable<Wait> UpdateRemoteConfig()
    {
        yield return Wait.Until(() => IsAnalyticsSdkInitialized);
        AnalyticsSdk.Instance.RequestRemoteConfig(UpdateRemoteConfigHandler);
    }

    private void UpdateRemoteConfigHandler()
    {
        IsRemoteConfigUpdated = true;
        OnUpdateRemoteConfig.Raise();
        Log.Debug("The remote configuration is updated");
    }
}
