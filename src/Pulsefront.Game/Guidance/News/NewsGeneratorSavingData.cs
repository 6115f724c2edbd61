using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Guidance.News;

/// <summary>How far the news has come, saved as it changes.</summary>
public sealed class NewsGeneratorSavingData : SavingData
{
    public int IsNewsStarted { get; set => Set(ref field, value); }

    /// <summary>How many items were shown so far.</summary>
    public int CurrentNewsIndex { get; set => Set(ref field, value); }
}
