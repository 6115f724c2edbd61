/*
 * Checks how the map lock that open windows hold combines with the tutorial's own locks. The
 * constructor builds two inactive windows and lets PanelGroup.Watch drive one locker from their
 * showing and hiding. Each test then begins the tutorial and compares what Dot, on the map, and
 * Button, off it, may do.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Guidance.Tutorial;

namespace Pulsefront.Game.Tests.Guidance;

public sealed class MapLockTests : GuidanceFixture
{
    private readonly MapInteractionsLocker _locker = new();
    private readonly PanelBase[] _windows;

    public MapLockTests()
    {
        _windows = [Window(), Window()];
        _locker.Init(Tutorial);
        PanelGroup.Watch(_windows, _locker.DisableMapInteractions, _locker.EnableMapInteractions);

        PanelBase Window() => Game.World.Scenes.Active.Child().Inactive().Add(new PanelBase());
    }

    [Fact]
    public void TheMapStaysLockedUntilTheLastWindowClosesWhateverTheTutorialFrees()
    {
        Array.ForEach(_windows, window => window.Show());
        Begin();
        _windows[0].Hide();
        // One window is still open, so Dot stays locked although a tutorial without stages has
        // already freed Button.
        Assert.Equal((false, false, true), (_locker.IsInteractionsEnabled, Dot.Interaction.CanAct, Button.Interaction.CanAct));
        _windows[1].Hide();
        Assert.Equal((true, TutorialActionType.any), (_locker.IsInteractionsEnabled, Dot.Allowed));
    }

    [Theory]
    [InlineData(true, Connect)]
    [InlineData(false, TutorialActionType.nothing)]
    public void AfterAWindowALockingStageGetsBackOnlyItsTarget(bool targetIsOnMap, TutorialActionType expected)
    {
        Begin(targetIsOnMap ? Stage(Connect, Dot.Equals) : Stage(Lab, Button.Equals));
        _windows[0].Show();
        Assert.False(Dot.Interaction.CanAct);
        _windows[0].Hide();
        // With Dot as the target only Connect comes back, not any; with Button as the target Dot
        // stays at nothing.
        Assert.Equal(expected, Dot.Allowed);
    }
}
