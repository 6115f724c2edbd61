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
        new("times as long in the second half of the states as in the first", Growth, 1.1, double.PositiveInfinity),
        new("lowest price or income", (double)LowestFigure, 1, double.PositiveInfinity),
        new("share of the vault's levels bought", Lab.Vault, 0.25, 0.85),
        new("share of a top set of gear's levels bought", Lab.Gear, 0.25, 0.85),
        new("states that a task other than the last held the chain up for", LongestTask, 0, 3),
    ];

    private TimeSpan LongestEarlyWait => States.Take(EarlyStates).Max(state => state.LongestWait);

    private double Growth => MeanMinutes(States.Skip(States.Count / 2)) / MeanMinutes(States.Take(States.Count / 2));

    private int LongestTask =>
        States.Where(state => state.Task < TaskCount - 1).CountBy(state => state.Task).Max(task => task.Value);

    private static double MeanMinutes(IEnumerable<StateFigures> states) => states.Average(state => state.Duration.TotalMinutes);
}
