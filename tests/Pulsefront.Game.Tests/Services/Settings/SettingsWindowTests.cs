/*
 * Works the settings window as a player does and checks the result in the audio mixer, the haptics
 * switch, the store and the links opened. One game with just this window is made for each test and
 * disposed after it. Tests that need the window open call Open first, and again after a restart.
 */
using Pulsefront.Content.Services.Audio;
using Pulsefront.Content.Services.Settings;
using Pulsefront.Content.Theme;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Haptics;
using Pulsefront.Game.Services.Settings;

namespace Pulsefront.Game.Tests.Services.Settings;

public sealed class SettingsWindowTests : IDisposable
{
    private readonly TestGame _game =
        TestGame.WithScene(scene => scene.Child().Overlay(DrawOrders.Windows).AddSettingsWindow().Init());

    private VolumeSlider Music => _game.Find<SettingsWindow>().MusicSlider;
    /// <summary>
    /// A level that the mixer does not know becomes NaN, which equals no expected value, so the
    /// check fails instead of passing as 0 decibels.
    /// </summary>
    private float MusicDecibels => _game.World.Audio.GetFloat(AudioGroups.Music.Name) ?? float.NaN;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADragSetsTheVolumeATapMutesAndRestoresItAndAllSurvivesAKill()
    {
        Open();
        _game.Drag(Music.Slider.Handle!.ScreenPosition, Music.Slider.Node.ScreenBounds.Centre);
        _game.Click<TapticToogleButton>();
        _game.KillAndRestart();
        // The middle of the slider stands for 0.5, and 10 × log10(0.5) is -3.0103 decibels.
        Assert.Equal(-3.0103f, MusicDecibels, 0.01f);
        Assert.False(TapticController.IsActive);

        Open();
        // The first tap mutes to -80 decibels. The second brings back full volume, not the half
        // set by the drag.
        foreach (var expected in new[] { -80, 0 })
        {
            _game.ClickAt(Music.Slider.Handle!.ScreenPosition);
            _game.Run(0.2f);
            Assert.Equal(expected, MusicDecibels, 0.01f);
            Assert.Equal(Music.SliderValue, _game.Store.GetFloat(Music.GroupName, -1));
        }
    }

    [Fact]
    public void SwitchingWindowsInMidPressMutesNothing()
    {
        Open();

        _game.PressAt(Music.Slider.Handle!.ScreenPosition);
        // The switch comes before any release, so the press must not count as the tap that mutes.
        _game.SwitchWindows(0.3f);

        Assert.Equal(0, MusicDecibels);
    }

    [Fact]
    public void ItStaysShutUntilTheTutorialAllowsEverything()
    {
        var window = _game.Find<SettingsWindow>();

        window.Show();

        Assert.False(window.IsActive);
    }

    [Fact]
    public void FeedbackTermsAndPrivacyEachAnswer()
    {
        Open();

        _game.ClickCaption("Feedback");
        _game.ClickCaption("Terms");
        _game.ClickCaption("Privacy");

        // Exactly two links are expected, since the privacy button opens a dialog within the game.
        Assert.Collection(
            _game.Platform.OpenedLinks.Select(link => link.AbsoluteUri),
            mail => Assert.StartsWith("mailto:feedback@example.com?subject=A%20word%20about%20Pulsefront&body=Tell%20us", mail),
            terms => Assert.StartsWith("https://example.com/", terms));
        _game.RunUntil(() => _game.Shows("diary"));
    }

    private void Open()
    {
        // Looked up at each call, because a restart builds a new window. The permission has to be
        // set before Show, which is ignored without it.
        var window = _game.Find<SettingsWindow>();
        window.Interaction.Allowed = TutorialActionType.any;
        window.Show();
        _game.Run(0.3f);
    }
}
