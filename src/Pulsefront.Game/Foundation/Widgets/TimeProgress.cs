namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>A countdown with a bar and a text, which switches itself off at zero.</summary>
public abstract class TimeProgress : Component
{
    public required ProgressbarModule Progressbar { get; init; }
    public required Label TxtTime { get; init; }

    public void SetValue(float current, float max)
    {
        var isCounting = !current.IsEqZero();
        Node.SetActive(isCounting);
        if (isCounting)
        {
            TxtTime.Text = TimeToString(WholeSeconds(current));
            Progressbar.Init(current, 0, max);
        }
    }

    protected virtual int WholeSeconds(float time) => (int)time;

    protected abstract string TimeToString(int time);
}
