/*
 * Checks the visiting doctor: when he comes and leaves, where he lands, what he pays and how the
 * laboratory upgrades change that. His first visit waits for the first state to be bought, so most
 * tests begin with WithFirstStateBought or with two states unlocked, and then let AwaitDoctor pass
 * the time until he is there. The reward option passed to the setup decides which laboratory is on
 * sale and what comes with it.
 */
using Pulsefront.Content.Art;
using Pulsefront.Game.Economy.Doctor;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Navigation;

namespace Pulsefront.Game.Tests.Economy.Doctor;

public sealed class DoctorTests
{
    /// <summary>
    /// There is no instance before his first visit, and comparing with true makes that count as not
    /// visiting.
    /// </summary>
    private static bool IsVisiting => FlyDoctor.Instance?.Node.IsActive == true;

    [Fact]
    public void HeComesACooldownAfterTheFirstStateIsBoughtAndAfterEachVisit()
    {
        using var game = TestGame.WithCountyChosen();
        game.FrameSeconds = 0.5f;
        // Longer than the 120 second cooldown, which shows that the cooldown does not start before
        // the state is bought.
        game.Run(130);
        Assert.Null(FlyDoctor.Instance);

        game.BuyAll(game.NewestState);
        foreach (var (seconds, isVisiting) in new[] { (120, true), (20, false), (120, true) })
        {
            // Each span runs from the last change: 120 seconds until he comes, 20 until he leaves
            // untouched, and 120 until he is back.
            var since = Time.Elapsed;
            game.Hurry(() => IsVisiting == isVisiting);
            Assert.Equal(seconds, Time.Elapsed - since, tolerance: 1);
        }
    }

    [Fact]
    public void AfterARestartHeLandsNextDoorToANewStateWithoutParticles()
    {
        using var game = TestGame.WithStatesUnlocked(2);
        game.QuitAndRestart();

        var landing = game.AwaitDoctor().Node.Position;

        // The newest state has no particles to land beside, so his place has to be one of the end
        // points in the start particle's state.
        Assert.Contains(
            game.StartParticle.ParentState.Viruses,
            dot => dot.FlyDoctorModule.OtherEndPoints.Prepend(dot.FlyDoctorModule.EndPoint)
                .Any(point => Vector3.Distance(point.Position, landing) < 0.01f));
    }

    /// <summary>Where the camera leaves his particle: so that his usual place is under the trophy, or under the booster.</summary>
    [Theory]
    [InlineData(922, 2126)]
    [InlineData(922, 1918)]
    public void HeLandsWhereTheFramesButtonsLeaveHimToBeTapped(float x, float y)
    {
        using var game = TestGame.WithStatesUnlocked(2);
        game.ClaimFinishedTasks();
        var dot = game.StartParticle;
        var rig = CameraController.Instance.Rig;
        // Dividing the pixel offset by pixels per unit gives the camera's move: a dot 100 pixels
        // too far right sends the camera right by that much, and the dot ends up at x and y.
        rig.Position += (dot.Node.ScreenPosition - new Vector2(x, y)) / rig.Camera.PixelsPerUnit;
        var doctors = game.Find<FlyDoctorsController>();
        // Sends him to this dot directly, without waiting for a cooldown or leaving the choice of
        // dot to the controller.
        dot.FlyDoctorModule.ActivateFlyDoctor(
            game.Find<FlyDoctorWindow>(), doctors.VaultTroveUpgrade, doctors.CurrentVaultLaboratoryUpgrade, () => { });
        game.Run(1.5f);

        Assert.NotNull(game.PointOf(game.Find<FlyDoctor>().Button.Node));
    }

    [Fact]
    public void TheFirstAwardIsFreeAndPaidOnceAndLaterOnesTakeAVideoOrAreDeclined()
    {
        using var game = WithFirstStateBought();
        var (award, payments) = (game.AwaitDoctor().GetAward(), 0);
        // Counts only payments of exactly the award, so that the particles' own income does not
        // disturb the count.
        game.Money.GoldenCoinsStore.OnAddMoney += amount => payments += amount == award ? 1 : 0;

        game.Click<FlyDoctor>();
        // The spot is worked out once, so the second click lands in the same place after the award
        // has been taken and must not pay again.
        var point = game.Settle().Reach(game.FindNode("Free"));
        game.ClickAt(point);
        game.ClickAt(point);
        game.Run(2);
        Assert.Equal((1, false, false), (payments, IsVisiting, game.World.IsHalted));
        Assert.Equal(1, game.Store.GetInt("FlyDoctorWindow"));

        game.Click(game.AwaitDoctor());
        game.ClickCaption("Not today");
        game.Click(game.AwaitDoctor());
        game.ClickCaption("Take it");
        game.WatchVideo();
        game.Run(2);
        // Two in all: the free award and the one behind the video, while the declined visit adds
        // nothing.
        Assert.Equal(2, payments);
    }

    /// <summary>
    /// Option 0 brings 5 lab points alone, option 1 adds the gold award to them, and option 2 gives
    /// the gold with 4 points.
    /// </summary>
    [Theory]
    [InlineData("0", false, 5)]
    [InlineData("1", true, 5)]
    [InlineData("2", true, 4)]
    public void TheRewardOptionSaysWhatComesWithTheLaboratory(string option, bool withGold, int labPoints)
    {
        using var game = WithFirstStateBought(option);
        // Under option 2 the alternative upgrade is the one on sale, so that is the one to
        // research; the check below expects level 25 on whichever faces are found.
        if (option == "2")
        {
            game.Research<AlternativeVaultLaboratoryUpgrade>(25);
        }
        else
        {
            game.Research<VaultLaboratoryUpgrade>(25);
        }

        Assert.All(game.FindAll<VaultLaboratoryUpgrade>(), face => Assert.Equal(25, face.CurrentLevel));

        // One of any three visits brings lab points.
        var window = game.Find<FlyDoctorWindow>();
        // The window is hidden before the next visit is awaited, and the loop stops as soon as its
        // text offers lab points.
        for (var visit = 0; visit < 3 && !window.TxtAward.Text.Contains("lab"); visit++)
        {
            window.Hide();
            game.Click(game.AwaitDoctor());
        }

        game.ClickCaption("Take it");
        // Balances are read after the choice and right before the quit, so the difference is what
        // the restart still delivers.
        var (gold, points, award) = (game.Gold, game.LabPoints, game.Find<FlyDoctor>().GetAward());
        game.QuitAndRestart();

        Assert.Equal((withGold ? award : 0, labPoints), (game.Gold - gold, game.LabPoints - points));
    }

    /// <summary>
    /// Level 7 is saved under the key of the laboratory that is not on sale; the one on sale must
    /// adopt it and leave the old entry as it was.
    /// </summary>
    [Theory]
    [InlineData("0", "vault_alternative_laboratory")]
    [InlineData("2", "vault_laboratory")]
    public void TheLaboratoryOnSaleTakesOverTheLevelThatTheOtherSaved(string option, string otherKey)
    {
        var setup = OfferPlay.WithRvOption(option) with { Saved = store => store.SetInt(otherKey, 7) };
        using var game = TestGame.WithCountyChosen(setup: setup);

        Assert.Equal(7, game.Find<FlyDoctorsController>().CurrentVaultLaboratoryUpgrade.CurrentLevel);
        Assert.Equal(7, game.Store.GetInt(otherKey));
    }

    [Fact]
    public void TheButtonThatLeadsToHimWearsHisPictureWhileHeWaits()
    {
        using var game = WithFirstStateBought();
        // The button holds other images too, so his is found by its sprite; the checks look at the
        // whole hierarchy because a hidden parent hides it as well.
        var picture = game.Find<GoToRegionButton>().Node.FindAll<Image>().Single(image => image.Sprite == PeopleArt.Doctor).Node;
        Assert.False(picture.IsActiveInHierarchy);

        var doctor = game.AwaitDoctor();
        Assert.True(picture.IsActiveInHierarchy);

        // Following the button only moves the view to him; the picture goes once he himself has
        // been clicked.
        game.Click<GoToRegionButton>();
        game.Settle().Click(doctor);
        Assert.False(picture.IsActiveInHierarchy);
    }

    /// <summary>
    /// Buying out the newest state is what starts his cooldown. The caller owns the returned game
    /// and has to dispose of it.
    /// </summary>
    private static TestGame WithFirstStateBought(string rvOption = "0")
    {
        var game = TestGame.WithCountyChosen(setup: OfferPlay.WithRvOption(rvOption));
        game.BuyAll(game.NewestState);
        return game;
    }
}
