using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>Which stages are finished; see <see cref="StageFlags"/>.</summary>
public sealed class TutorialSaveData : SavingData
{
    public string StagesFinishStates { get; set => Set(ref field, value); } = "";
}
