using Pulsefront.Game.Foundation.Saving;

namespace Pulsefront.Game.Challenge.Scenes;

/// <summary>How far the rotation of levels has turned.</summary>
public sealed class ChallengesSceneManagerData : SavingData
{
    /// <summary>1 once the first challenge was started.</summary>
    public int IsNotFirstTime { get; set; }

    /// <summary>The rotation's next level.</summary>
    public int CurrentSceneIndex { get; set; }
}
