/*
 * Tests the shared behaviour of BuyButton in a small scene made by Build, with a toast canvas and
 * one button whose clips stand for its looks. TestButton locks above a price of 100, so tests
 * choose between affordable and locked by setting a price. The test framework creates the class
 * anew for each case, so each has its own game, which Dispose ends.
 */
using Pulsefront.Content.Services.Audio;
using Pulsefront.Content.Theme;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Toasts;

namespace Pulsefront.Game.Tests.Foundation.Buttons;

public sealed class BuyButtonTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(Build);
    private readonly TestButton _button;

    public BuyButtonTests() => _button = _game.Find<TestButton>();

    /// <summary>
    /// The name of the clip now playing, or null if none is; tests read the button's state from it.
    /// </summary>
    private string? Look => _game.Find<ButtonAnimation>().SelfAnimation!.Playing?.Name;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Price 100 is the highest that still buys and 101 the first that is locked and toasts. At max
    /// neither happens, yet OnClick is raised in all four cases.
    /// </summary>
    [Theory]
    [InlineData(100, false, 1, 0)]
    [InlineData(101, false, 0, 1)]
    [InlineData(100, true, 0, 0)]
    [InlineData(101, true, 0, 0)]
    public void AClickBuysToastsOrDoesNothingButIsAlwaysAnnounced(int price, bool isMax, int purchases, int toasts)
    {
        var (bought, clicked) = (0, 0);
        _button.OnBuyClick += () => bought++;
        _button.OnClick += () => clicked++;
        _button.SetPrice(price);
        if (isMax)
        {
            _button.MaxVisual();
        }
        _game.Click(_button);
        Assert.Equal((purchases, toasts, 1), (bought, _game.FindAll<MessagePopUp>().Count, clicked));
    }

    [Fact]
    public void TheFreeLookFollowsTheAmountAndNotTheText()
    {
        var free = _button.FreeVisual!.NecessaryObjects[0]!;
        _button.SetPrice(2350);
        Assert.Equal(("<sprite name=\"lab\"> 2.35K", false), (_button.TxtPrice!.Text, free.IsActive));
        _button.SetPrice(0);
        // The text is set after the amount to show that a caption on a button priced 0 doesn't end
        // the free look.
        _button.SetPrice("gift");
        Assert.True(free.IsActive);
    }

    [Fact]
    public void MaxWinsOverLockedAndLockedOverPressed()
    {
        // The pointer stays down through the whole test, so the pressed look can return once
        // neither lock nor max covers it.
        _game.PressAt(Screen.Centre);
        Assert.Equal("ButtonPressed", Look);
        _button.SetPrice(500);
        _game.Run(0.5f);
        Assert.Equal("ButtonLock", Look);
        // A clip restarted on each frame would stay near position 0 instead of passing 0.4 after
        // half a second.
        Assert.True(_game.Find<ButtonAnimation>().SelfAnimation!.Position > 0.4f, "The lock clip starts only once.");

        _button.MaxVisual();
        _game.Frame();
        Assert.Equal("ButtonMax", Look);
        _button.NotMaxVisual();
        Assert.Equal("ButtonLock", Look);
        _button.SetPrice(5);
        _game.Frame();
        Assert.Equal("ButtonPressed", Look);
    }

    [Fact]
    public void ANewToastReplacesTheOldAndStaysItsOwnTime()
    {
        MessageCanvas.Instance.ShowMessage("first");
        _game.Run(1.5f);
        MessageCanvas.Instance.ShowMessage("second");
        _game.Frame();
        Assert.False(_game.Shows("first"));
        // The second toast has now been up for about 1.8 seconds, and 3.3 have passed since the
        // first. It would be gone if it had inherited the first one's timer.
        _game.Run(1.8f);
        Assert.True(_game.Shows("second"));
        _game.Run(0.3f);
        Assert.False(_game.Shows("second"));
    }

    private static void Build(Node scene)
    {
        var canvas = scene.Child().Overlay(DrawOrders.Hud);
        canvas.Add(new MessageCanvas
        {
            MessagePopUpTemplate = node => node.Add(new MessagePopUp { TxtMessage = node.Text("", TextStyles.Body) }),
            DefaultStrings = new DefaultStrings("Generic.Max"),
            ShowAudioModule = canvas.Sound(Sounds.Click),
        });
        var button = canvas.Child().Sized(200).Add(new Button());
        string[] states = ["ButtonDefault", "ButtonPressed", "ButtonLock", "ButtonMax"];
        // The clips last 10 seconds, longer than any test runs them, so none ends before its name
        // is read.
        var clips = button.Node.Add(new ClipPlayer([.. states.Select(name => new Clip(name, 10))]));
        button.Node.Add(new TestButton
        {
            Button = button,
            TxtPrice = button.Node.Text("", TextStyles.Body),
            FreeVisual = new ObjectsActivator { NecessaryObjects = [button.Node.Child()] },
            ButtonAnimation = button.Node.Add(new ButtonAnimation { SelfAnimation = clips, Button = button }),
        });
    }

    private sealed class TestButton : BuyButton
    {
        public override bool IsLock => CurrentPrice > 100;
    }
}
