namespace Pulsefront.Testing.Campaigns;

/// <summary>One figure of a campaign with its bounds.</summary>
public sealed record BalanceRule(string Name, double Value, double Least, double Most)
{
    public bool IsKept => Least <= Value && Value <= Most;
}
