/*
 * Answers the game's dialogs by their captions and checks what each answer changes, when a
 * question comes back and which dialogs last beyond a scene or a halt. Restarts between the steps
 * show that an answer was stored and not just remembered. TroubledBackend stands in for the save
 * store where every notice has to be told.
 */
using Pulsefront.Game.Guidance.Tutorial;
using Pulsefront.Game.Services;
using Pulsefront.Game.Services.Analytics;
using Pulsefront.Game.Services.Overlays;
using Pulsefront.Game.Tests.Services.Analytics;

namespace Pulsefront.Game.Tests.Services.Overlays;

public sealed class DialogTests
{
    [Fact]
    public void RefusingTheDiaryStopsAnalyticsAcrossARestart()
    {
        using var game = TestGame.WithScene(_ => { });
        Marquill.GDPR.OnPrivacyButtonClicked();
        game.ClickCaption("No diary");
        game.KillAndRestart();
        // Sent after the restart, so only a refusal kept in the store can hold it back.
        GenericEvent.Send("unwanted", _ => { });

        Marquill.GDPR.OnPrivacyButtonClicked();
        game.ClickCaption("Keep a diary");
        GenericEvent.Send("wanted", _ => { });

        Assert.Equal(["wanted"], game.Events(AnalyticsManager.File));
    }

    [Fact]
    public void TheRatingIsAskedForAfterSomeDaysAndNeverAgainOnceGiven()
    {
        // A scene without a tutorial, such as the boot scene, keeps it waiting.
        using var game = TestGame.WithScene(scene => scene.Add(new TutorialController()));
        game.Store.SetInt("total_number_of_plays", 9);
        // The days add up over the calls. The question comes on day 3, is put off, stays away on
        // day 4 and returns on day 6, three days after it was put off.
        Assert.False(AsksAfter(days: 0));
        Assert.True(AsksAfter(days: 3));
        game.ClickCaption("Ask me later");
        Assert.False(AsksAfter(days: 1));
        Assert.True(AsksAfter(days: 2));
        game.Click(game.FindNode("Star 5"));
        game.ClickCaption("Okay");
        Assert.False(AsksAfter(days: 30));

        bool AsksAfter(int days)
        {
            game.Frame();
            game.KillAndRestart(TimeSpan.FromDays(days));
            Marquill.Rating.TryShowRatingPopUp();
            game.Frame();
            return game.Find<Overlay<int>>().IsOpen;
        }
    }

    [Fact]
    public void EveryNoticeOfTheStoreIsToldInTurnAndOutlivesTheBootScene()
    {
        using var game = TestGame.Start(new TestSetup { Scene = _ => { }, Backend = new TroubledBackend() });

        // In ascending order of the StoreNotice values, as the backend hands them out. A value
        // added to that enum needs its words here, or the last check finds the pop-up still open.
        string[] told =
        [
            "loaded its backup", "a few minutes earlier", "ten minutes and an hour earlier", "an earlier day of play", "new outbreak",
            "refuses the game's writes", "Another program has your save open", "the disk is full", "a newer version",
        ];
        foreach (var words in told)
        {
            Assert.True(game.Shows(words), words);
            game.ClickCaption("Okay");
        }
        Assert.False(game.Find<InfoPopUp>().IsOpen);
    }

    [Fact]
    public void AnAdvertsPrivacyLinkOpensADialogThatFadesOutWhileTheWorldStaysHalted()
    {
        using var game = TestGame.WithScene(_ => { });
        Marquill.Ads.ShowInterstitialAd("test", () => { });

        game.ClickCaption("Privacy");
        game.ClickCaption("No diary");
        Assert.True(game.Shows("No diary"));
        // Even with all tweens killed and the world halted by the advert, the dialog has to be
        // gone within 0.3 seconds.
        Tween.KillAll();

        game.RunUntil(() => !game.Shows("No diary"), within: 0.3f);
        Assert.True(game.World.IsHalted);
    }

    /// <summary>
    /// Hands out one notice of each kind and then no more. It keeps no data: Load gives no entries
    /// and Commit drops what it gets.
    /// </summary>
    private sealed class TroubledBackend : ISaveBackend
    {
        private readonly Queue<StoreNotice> _notices = new(Enum.GetValues<StoreNotice>());

        public bool TryTakeNotice(out StoreNotice notice) => _notices.TryDequeue(out notice);

        public Entries Load() => [];

        public void Commit(Entries changes) { }

        public void Flush() { }

        public void Dispose() { }
    }
}
