/*
 * Checks the life of a panel: showing, hiding with or without clips, sounds, logging, and the
 * award, confirmation and close-button cases. Shown opens a panel whose hide clips have the given
 * lengths and records its OnHide, while Note records callbacks, so _heard holds both in the order
 * they came. xUnit makes a new instance for each case, so neither the game nor the list is shared.
 */
using Pulsefront.Content.Services.Audio;
using Pulsefront.Content.Theme;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Tests.Foundation.Panels;

public sealed class PanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(_ => { });
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHideTakesTheSumOfItsClipsAndThenCallsBackInOrder()
    {
        var panel = Shown(new PanelBase(), 0.3f, 0.5f);
        panel.Hide(Note("A"));
        _game.Run(0.7f);
        // 0.7 of the 0.3 + 0.5 = 0.8 seconds have passed; a second Hide joins the one under way
        // and must not restart it.
        panel.Hide(Note("B"));
        Assert.Equal((true, false), (panel.IsActive, panel.IsShown));
        Assert.Empty(_heard);

        _game.Run(0.15f);
        // The panel is already hidden, so this callback runs inside the call.
        panel.Hide(Note("at once"));
        Assert.Equal(["hidden", "A", "B", "at once"], _heard);
    }

    [Fact]
    public void ShowingCancelsAHideAndItsCallbacksForGood()
    {
        var panel = Shown(new PanelBase(), 0.3f);
        panel.Hide(Note("cancelled"));
        panel.Show();
        _game.Run(1);
        Assert.True(panel.IsShown);

        // This second Hide would also run the cancelled callback if Show had merely postponed it.
        panel.Hide();
        _game.Run(1);
        Assert.Equal(["hidden"], _heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutClipsItHidesInsideTheCallAndStillSounds(bool hasOpenSound)
    {
        var node = _game.World.Scenes.Active;
        var (open, close) = (hasOpenSound ? node.Sound(Sounds.Open) : null, node.Sound(Sounds.Close));
        var panel = Shown(new PanelBase { OpenAudioModule = open, CloseAudioModule = close, ClosePitchStep = 0.5f });
        panel.Hide(Note("done"));

        Assert.Equal(["hidden", "done"], _heard);
        Assert.True(close.IsPlay);
        // With an open sound, the close sound is pitched ClosePitchStep higher, 1 + 0.5; without
        // one it stays near 1.
        Assert.Equal(hasOpenSound ? 1.5f : 1, close.CurrentAudioSource.Pitch, 0.2f);
    }

    [Fact]
    public void EachShowClipIsLoggedAsItStarts()
    {
        var clips = _game.World.Scenes.Active.Child("Clips").Add(new ClipPlayer(new Clip("Open", 0.2f), new Clip("Glow", 0.2f)));
        Shown(new PanelBase { ShowAnimations = [new(clips, "Open"), new(clips, "Glow")] });

        // No time has run since Show, so both clips were started inside that call.
        Assert.Equal(["Open     Clips (ClipPlayer)", "Glow     Clips (ClipPlayer)"], _game.Log.Lines.Where(line => line.Contains("Clips")));
        Assert.True(clips.IsPlaying("Glow"));
    }

    [Fact]
    public void AnAwardShownAgainStaysItsFullTimeAndNamesOnlyARealBoost()
    {
        var boost = Canvas().Text("", TextStyles.Body);
        var popup = Shown(new AwardPopupPanel { TxtBoost = boost, FormatBoost = "x{0}" }, 0.1f);
        // A boost of 1 changes nothing, so its text is hidden.
        popup.Show(1);
        Assert.False(boost.Node.IsActive);

        _game.Run(0.8f);
        popup.Show(1.5f);
        // Now 1.7 seconds after the first Show and 0.9 after the second, the popup is still up:
        // the later Show starts its time again.
        _game.Run(0.9f);
        Assert.Equal((true, true, "x1.5"), (popup.IsShown, boost.Node.IsActive, boost.Text));
        _game.Run(0.3f);
        Assert.False(popup.IsActive);
    }

    [Fact]
    public void AConfirmationAnswersOnlyItsLatestRequest()
    {
        var button = Canvas().Add(new Button());
        var panel = Shown(new ConfirmationPanel { ConfirmButton = button });
        panel.Show(Note("first"), hideOnConfirm: false);
        _game.Run(0.5f);
        panel.Show(Note("second"), hideOnConfirm: true);
        _game.Run(1.1f);
        _game.Click(button);
        // The answer comes before the hide, and the first request is forgotten together with its
        // hideOnConfirm.
        Assert.Equal(["second", "hidden"], _heard);
    }

    [Theory]
    [InlineData(TutorialActionType.viewParticleInfo, false)]
    [InlineData(TutorialActionType.nothing, true)]
    public void ACloseButtonWorksUnlessItIsLocked(TutorialActionType allowed, bool staysOpen)
    {
        var panel = Shown(new PanelBase());
        var button = Canvas().Add(new Button());
        var closer = new ShowHideScreenButton { ClickButton = button, TargetScreen = panel, ActionOnClick = ScreenAction.hide };
        button.Node.Add(closer).AllowAction(allowed);
        _game.Click(button);
        Assert.Equal(staysOpen, panel.IsActive);
    }

    private Node Canvas() => _game.World.Scenes.Active.Child().Overlay(DrawOrders.Hud);

    private Action Note(string text) => () => _heard.Add(text);

    /// <summary>
    /// Each length becomes a clip on a ClipPlayer of its own, and the clips play one after another.
    /// Without lengths the panel hides at once.
    /// </summary>
    private T Shown<T>(T panel, params float[] hideClips) where T : PanelBase
    {
        var node = _game.World.Scenes.Active.Child();
        panel.Visual = node.Child().Inactive();
        panel.HideAnimations =
            [.. hideClips.Select(length => new AnimationPlayer(node.Add(new ClipPlayer(new Clip("Hide", length)))))];
        node.Add(panel).Show();
        panel.OnHide += Note("hidden");
        return panel;
    }
}
