/*
 * Runs the flying coin payments in a small scene of a purse, one controller and two targets, and
 * follows them by stepping the scene's time. `Build` wires up the controller and keeps the module
 * in `_module`, while `Piece` is the factory both targets use and records what it creates in
 * `_pieces`. The tests compare those pieces with `Purse.Balance` to see when money is credited and
 * that it is credited once.
 */
using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Currencies;
using Pulsefront.Game.Tests.Foundation.Currencies;

namespace Pulsefront.Game.Tests.Economy.FlyingCoins;

public sealed class FlyingCoinsTests
{
    private readonly BareScene _scene;
    private readonly List<FlyMoney> _pieces = [];
    private FlyMoneyModule _module = null!;

    public FlyingCoinsTests() => _scene = new BareScene(Build);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(1_000_000, 25)]
    public void TheWholeAmountIsCreditedOnceAsTheFirstPieceLands(int amount, int pieces)
    {
        // The callback notes the balance it sees, so a list of exactly `[amount]` proves that it
        // ran once and after the credit. For an amount of 0 it must not run at all.
        List<int> creditedAtCall = [];

        _module.Pay(CurrencyType.lab_points, amount, () => creditedAtCall.Add(Purse.Balance.Lab));
        _scene.Run(0.49f);
        Assert.Equal((pieces, 0), (_pieces.Count, Purse.Balance.Lab));
        _scene.Run(0.01f);
        Assert.Equal((0, amount), Purse.Balance);
        _scene.Run(0.5f);

        Assert.Equal(amount > 0 ? [amount] : [], creditedAtCall);
        Assert.Equal((0, amount), Purse.Balance);
        Assert.All(_pieces, piece => Assert.True(Vector3.Distance(piece.Node.Position, Target("lab").Position) < 0.01f));
        Assert.Equal(pieces, Target("lab").Children.Count(effect => effect.IsActiveInHierarchy));
        _scene.Run(1);
        Assert.Empty(_scene.World.Scenes.FindAll<EndFlyObject>());
        Assert.Empty(_scene.World.Scenes.FindAll<FlyMoney>());
    }

    [Fact]
    public void ManyPiecesAreSpreadOverThePhysicsSteps()
    {
        List<int> spawned = [];
        _module.PlayAnimation(isGoldCoin: true, 100);
        for (var step = 0; step < 11; step++)
        {
            // Counted before each step, so the first 2 were spawned by the call itself. Two more
            // follow per step up to 10, then three up to 25, where it stops although 100 were
            // asked for.
            spawned.Add(_pieces.Count);
            _scene.Run(Time.FixedStep);
        }
        _scene.Run(1);

        Assert.Equal([2, 4, 6, 8, 10, 13, 16, 19, 22, 25, 25], spawned);
        Assert.Equal((0, 0), Purse.Balance);
    }

    [Fact]
    public void PaymentsInFlightAreNotLostWithTheScene()
    {
        _module.Pay(CurrencyType.golden_coins, 40);
        _module.Pay(CurrencyType.golden_coins, 2);
        _scene.Run(0.2f);

        // At 0.2 s no piece has landed, as landing takes half a second, so both payments are still
        // open here.
        _scene.Reload();
        _scene.Run(1);

        Assert.Equal((42, 0), Purse.Balance);
    }

    [Fact]
    public void AHiddenControllerPaysAtOnce()
    {
        _module.FlyMoneyController.Node.SetActive(false);

        _module.Pay(CurrencyType.golden_coins, 40);

        // No time has been run since `Pay`, so the credit must happen inside the call.
        Assert.Equal((40, 0), Purse.Balance);
    }

    private Node Target(string name) => _scene.Node.Find(name)!;

    private void Build(Node root)
    {
        Purse.AddTo(root);
        var canvas = root.Child();
        canvas.Add(new Canvas());
        var controller = canvas.Add(new FlyMoneyController
        {
            SpawnParent = canvas,
            GoldCoinParemeters = new(canvas.Child("gold").At(-300, 900), Piece),
            LabPointParemeters = new(canvas.Child("lab").At(300, 900), Piece),
        });
        _module = new FlyMoneyModule { FlyMoneyController = controller, SpawnPoint = canvas.Child() };
    }

    private FlyMoney Piece(Node node)
    {
        _pieces.Add(node.Add(new FlyMoney { EndFlyObject = node.Child().Inactive().Add(new EndFlyObject()) }));
        return _pieces[^1];
    }
}
