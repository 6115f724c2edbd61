/*
 * Checks how a money counter rolls to a new amount and when a shortened amount is written to its
 * label. The counter tests build a scene through Counter, change the gold in PlayersMoney and read
 * the label back with Shown. The last theory needs no money store and drives
 * CurrencyTextMeshModule directly.
 */
using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Tests.Foundation.Currencies;

public sealed class CounterTests
{
    /// <summary>
    /// One second holds 50 steps: 1025 is 25 x 20 + 25 x 21 and -105 is 45 x -2 + 5 x -3, while 30
    /// moves by 1 in only 30 of them.
    /// </summary>
    [Theory]
    [InlineData(30, "30 x 1")]
    [InlineData(1025, "25 x 20, 25 x 21")]
    [InlineData(-105, "45 x -2, 5 x -3")]
    public void ItRollsInEvenStepsWithinItsDuration(int change, string steps)
    {
        var scene = Counter(duration: 1);
        // A loss needs the gold to lose.
        PlayersMoney.Instance.AddGoldenCoins(Math.Max(-change, 0));
        // Lets the one-second roll of the starting gold end before the first reading.
        scene.Run(2);
        List<int> shown = [Shown(scene)];

        if (change > 0)
        {
            PlayersMoney.Instance.AddGoldenCoins(change);
        }
        else
        {
            PlayersMoney.Instance.SpendGoldenCoins(-change);
        }
        for (var frame = 0; frame < 100; frame++)
        {
            scene.Run();
            shown.Add(Shown(scene));
        }

        var counted = shown.Zip(shown.Skip(1), (before, after) => after - before).Where(step => step != 0).CountBy(step => step);
        Assert.Equal(steps, string.Join(", ", counted.Select(step => $"{step.Value} x {step.Key}")));
    }

    [Fact]
    public void ASecondGainRollsOnFromTheStoredAmount()
    {
        var scene = Counter(duration: 1);
        PlayersMoney.Instance.AddGoldenCoins(1000);
        scene.Run(0.1f);

        PlayersMoney.Instance.AddGoldenCoins(500);
        scene.Run();
        // 500 over 50 steps is 10 a step, counted from the stored 1000 and not from what the label
        // had reached.
        Assert.Equal(1010, Shown(scene));

        scene.Run(1);
        Assert.Equal(1500, Shown(scene));
    }

    [Fact]
    public void ShorterThanAPhysicsStepItShowsTheAmountAtOnce()
    {
        var scene = Counter(duration: 0.01f);

        PlayersMoney.Instance.AddGoldenCoins(1000);

        Assert.Equal(1000, Shown(scene));
    }

    [Theory]
    [InlineData(1234, 1299, "")]
    [InlineData(1234, 1300, "$1.3k")]
    [InlineData(1200, 1199, "$1.1k")]
    [InlineData(1234, 12345, "$12.3k")]
    [InlineData(999, 1000, "$1k")]
    [InlineData(1000, 999, "$999")]
    [InlineData(999_999_999_999_999_999, 999_900_000_000_000_000, "")]
    public void AShortNameIsWrittenOnlyWhenItChanges(long before, long after, string written)
    {
        var label = AddLabel(new BareScene().Node);
        var text = new CurrencyTextMeshModule { TextLabel = label, ShortNumberSettings = new(1) };
        text.SetValue(before, true);
        // Blanked so that an empty label afterwards proves that nothing was written, as for 1234
        // and 1299, which both read 1.2k.
        label.Text = "";

        text.SetValue(after, true);

        Assert.Equal(written, label.Text);
    }

    /// <summary>
    /// Parsing works because Counter sets the bare format {0}.
    /// </summary>
    private static int Shown(BareScene scene) => int.Parse(scene.Find<Label>().Text);

    private static BareScene Counter(float duration) => new(root => Purse.AddTo(root, new MoneyStoreVisual
    {
        CounterText = new() { TextLabel = AddLabel(root), TextFormat = "{0}" },
        AddingAnimDuration = duration,
    }));

    private static Label AddLabel(Node node) =>
        node.Add(new Label { Style = new(new Font(() => Stream.Null, new Dictionary<string, Sprite>()), 10, Color.White) });
}
