namespace Playtest.Bench;

/// <summary>How long each of a run of frames took; its figures are milliseconds.</summary>
internal sealed class Timings : List<TimeSpan>
{
    public double Median => Percentile(50);
    public double Worst => Percentile(100);

    public double Percentile(int percent) => this.Order().ElementAt((Count - 1) * percent / 100).TotalMilliseconds;
}
