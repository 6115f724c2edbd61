using System.Globalization;

namespace Pulsefront.Game.Guidance.Tasks;

/// <summary>A task that counts events, or the amounts they carry, while it is active.</summary>
public abstract class CounterTaskBase(TaskDesign<CounterTaskInfo> design) : TaskBase<CounterTaskInfo, CounterTaskSaveData>(design)
{
    public override void LoadData()
    {
        TaskInfo.CurrentCount = BigInteger.TryParse(Data.CurrentCount, CultureInfo.InvariantCulture, out var saved) ? saved : 0;
        base.LoadData();
    }

    protected override void DoTaskActionHandler() => DoTaskActionHandler(1);

    protected void DoTaskActionHandler(BigInteger increment)
    {
        if (!IsActive)
        {
            return;
        }

        TaskInfo.CurrentCount += increment;
        Data.CurrentCount = Digits(TaskInfo.CurrentCount);
        RefreshPopup();
        if (TaskInfo.CurrentCount >= TaskInfo.RequiredCount)
        {
            CompleteTaskHandler();
        }
    }

    /// <summary>For a kind that works its goal out from the map.</summary>
    protected void Require(BigInteger count)
    {
        TaskInfo.OverrideRequiredCount(Digits(count));
        RefreshPopup();
    }

    private static string Digits(BigInteger count) => count.ToString(CultureInfo.InvariantCulture);
}
