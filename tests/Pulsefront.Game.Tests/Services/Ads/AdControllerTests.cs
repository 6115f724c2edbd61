/*
 * Plays adverts in a test game and checks what the player and the rest of the game notice of them.
 * The constructor builds a scene with the services and a button under everything, and events and
 * callbacks each add a word to _heard, so one list shows both what happened and in which order.
 * Tests ask for a video or an interstitial, run the game on and compare the list.
 */
using Pulsefront.Game.Foundation.Saving;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Tests.Services.Analytics;

namespace Pulsefront.Game.Tests.Services.Ads;

public sealed class AdControllerTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly TestGame _game;

    public AdControllerTests() => _game = TestGame.WithScene(scene =>
    {
        // The button fills the screen, so a click at the centre adds "beneath" only when no advert
        // covers it.
        scene.Child("Hud").Add(new Canvas()).Node.Child("Beneath").Filling()
            .Add(new Button()).Clicked += () => _heard.Add("beneath");
        scene.Add(new AnalyticsEventsV2()).Init();
        scene.Add(new AdController()).Init();
        scene.Add(new SavingManager()).Init();
        AdController.Instance.OnCompleteFirstInterstitial += () => _heard.Add("first");
        AdController.s_OnStartReward.Subscribe(() => _heard.Add("start"));
        AdController.s_OnCompleteReward.Subscribe(() => _heard.Add("complete"));
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AVideoHoldsTheGameStillAndGrantsOnce()
    {
        var before = Time.Elapsed;
        RequestVideo("shop");
        // The repeat comes while the shop's first video is in progress, so it adds neither a
        // second start nor a second grant.
        RequestVideo("shop");
        _game.ClickAt(Screen.Centre);
        _game.Run(2.8f);
        Assert.Equal(["start"], _heard);
        Assert.Equal(before, Time.Elapsed);
        Assert.True(_game.Shows("Reward in 1"));

        _game.Run(4);
        _game.ClickAt(Screen.Centre);
        Assert.Equal(["start", "shop granted", "complete", "beneath"], _heard);
        Assert.True(Time.Elapsed > before);
    }

    [Fact]
    public void VideosWaitTheirTurnAndASkippedOneGrantsNothing()
    {
        RequestVideo("shop");
        RequestVideo("doctor");
        _game.Run(2);
        _game.ClickCaption("Skip");
        // The doctor's video begins its own 3 seconds only when the first is skipped, so it is
        // still on after 2 and done after 3.1.
        _game.Run(2);
        Assert.True(_game.World.IsHalted);

        _game.Run(1.1f);
        Assert.Equal(["start", "start", "shop error", "complete", "doctor granted", "complete"], _heard);
        Assert.False(_game.World.IsHalted);
    }

    [Fact]
    public void AFailedVideoStaysInProgressUntilItsExcuseIsClosed()
    {
        RequestVideo("shop");
        _game.Find<VideoOverlay>().Answer(AdsManager.VideoResult.Failed);
        RequestVideo("shop");
        Assert.Equal(["start"], _heard);

        _game.ClickCaption("Okay");
        Assert.Equal(["start", "shop error", "complete"], _heard);
    }

    [Fact]
    public void TheVideoEventNeedsAnActiveStateAndMeasuresFromTheLastRequest()
    {
        // With no active state this request writes no event, but its time still counts: the next
        // one reports int_2=20 after 20.2 seconds, including those in which the video halted the
        // game.
        RequestVideo("nowhere");
        _game.World.Scenes.Active.Add(new Driver());
        _game.Run(20.2f);
        RequestVideo("shop");

        Assert.Equal(["reward_video int_0=3 int_2=20 string_0=Utah string_1=shop"], _game.Events(AnalyticsManager.File));
    }

    [Fact]
    public void InterstitialsCoolDownAfterAnyAdvertAndARefusalStillCounts()
    {
        var module = new InterstitialModule("state_unlock");
        SavingManager.Instance.LoadData();
        module.ShowInterstitialAd(() => _heard.Add("closed"));
        _game.Run(5);
        Assert.Empty(_heard);
        _game.ClickCaption("Back to work");
        // Refused at once because of the cooldown, yet its callback runs and it is counted, which
        // makes the 2 below.
        module.ShowInterstitialAd(() => _heard.Add("refused"));
        Assert.Equal(["first", "closed", "refused"], _heard);

        _game.FrameSeconds = 0.25f;
        _game.Run(170);
        // The video comes 170 seconds into the cooldown and starts it afresh, so that it ends
        // between 180 and 184 seconds after this request.
        RequestVideo("shop");
        _game.Run(180);
        Assert.False(module.HasInterstitial);
        _game.Run(4);
        Assert.True(module.HasInterstitial);

        // As the bootstrap, which this scene lacks, does as the game quits.
        SavingManager.Instance.SaveData();
        _game.QuitAndRestart();
        Assert.Equal(2, _game.Store.GetInt("ads_controller_WatchedInterstitialsCount"));
    }

    private void RequestVideo(string placement) =>
        new RewardModule(placement)
            .ShowRewardAd(() => _heard.Add($"{placement} granted"), () => _heard.Add($"{placement} error"));

    private sealed class Driver : Component, IActiveStateSource
    {
        public (string Name, int UnlockNumber)? ActiveState => ("Utah", 3);
    }
}
