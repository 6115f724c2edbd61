namespace Pulsefront.Testing.Campaigns;

/// <summary>The figures of a campaign, and the bounds that the shipped numbers must keep them in.</summary>
/// <param name="LowestFigure">Of all link prices, level prices and particle incomes.</param>
public sealed record CampaignReport(
    IReadOnlyList<StateFigures> States, TimeSpan Duration, BigInteger LowestFigure, LabSpending Lab, int TaskCount)
{
    private const int EarlyStates = 5;

    /// <summary>They hold for a first campaign that was played to its end.</summary>
    public IReadOnlyList<BalanceRule> Rules =>
    [
        new("minutes of the first state", States[0].Duration.TotalMinutes, 1, 5),
        new("minutes of the longest state", States.Max(state => state.Duration).TotalMinutes, 0, 25),
        new("hours of the whole country", Duration.TotalHours, 3, 10),
        new("seconds with nothing to buy in the first five states", LongestEarlyWait.TotalSeconds, 0, 60),
        new("least growth from one third of the states to the next", LeastGrowth, 1, double.PositiveInfinity),
        new("lowest price or income", (double)LowestFigure, 1, double.PositiveInfinity),
        new("share of the vault's levels bought", Lab.Vault, 0.3, 0.85),
        new("share of a top set of gear's levels bought", Lab.Gear, 0.3, 0.85),
        new("states that a task other than the last held the chain up for", LongestTask, 0, 3),
    ];

    private TimeSpan LongestEarlyWait => States.Take(EarlyStates).Max(state => state.LongestWait);

    private int LongestTask =>
        States.Where(state => state.Task < TaskCount - 1).CountBy(state => state.Task).Max(task => task.Value);

    private double LeastGrowth
    {
        get
        {
            var thirds = States.Chunk((States.Count + 2) / 3).Select(third => third.Average(state => state.Duration.TotalMinutes)).ToList();
            return thirds.Zip(thirds.Skip(1), (earlier, later) => later / earlier).Min();
        }
    }
}

/// <summary>One figure of a campaign with its bounds.</summary>
public sealed record BalanceRule(string Name, double Value, double Least, double Most)
{
    public bool IsKept => Least <= Value && Value <= Most;
}
