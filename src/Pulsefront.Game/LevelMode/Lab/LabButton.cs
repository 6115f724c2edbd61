using Pulsefront.Game.Foundation;
using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>The home screen's button for the lab, which sparkles as it appears.</summary>
public sealed class LabButton : BaseButtonOld
{
    public ParticleEffect? ShowPS { get; init; }

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        if (isActive)
        {
            ShowPS.SafePlay();
        }
    }
}
