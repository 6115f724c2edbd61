/*
 * Moves the camera to one bought particle with extra levels left per permitted click, and starts
 * over after the last. The list is filtered afresh on each call and only the last index is kept,
 * so the turn follows positions in the current list, not particular particles. Nothing here
 * watches the count, so TrySetActive has to be called when it may have changed.
 */
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.WorldMap.Cameras;
using Pulsefront.Game.WorldMap.Countries;

namespace Pulsefront.Game.WorldMap.Navigation;

/// <summary>Takes the camera round the particles that a plane gave more levels, and shows only while there are any.</summary>
public sealed class GoToExtraInfectionVirusButton : NavigationButton
{
    private int _lastVirusIndex = -1;

    public static GoToExtraInfectionVirusButton Instance => Singleton<GoToExtraInfectionVirusButton>.Instance;

    public required CountryV2 Country { get; init; }
    public float AnimationDuration { get; init; } = 0.2f;
    public Vector3 MoveOffset { get; init; }

    public List<VirusDot> GetExtraInfectedViruses() =>
        [.. Country.Viruses.Where(static virus => virus is { IsBought: true, HasExtraLevelsLeft: true })];

    public void TrySetActive() => Node.SetActive(GetExtraInfectedViruses().Count > 0);

    /// <summary>The next one in turn.</summary>
    public VirusDot? GetVirus()
    {
        var viruses = GetExtraInfectedViruses();
        if (viruses.Count == 0)
        {
            return null;
        }

        // The index starts at -1, so the first call gives 0. Three particles are visited as 0, 1,
        // 2, 0; if the list shrinks to two after index 2, the next index 3 is out of range and the
        // turn restarts at 0.
        _lastVirusIndex = _lastVirusIndex + 1 < viruses.Count ? _lastVirusIndex + 1 : 0;
        return viruses[_lastVirusIndex];
    }

    public void GoToVirus() => OnClickHandler();

    protected override void Navigate()
    {
        if (GetVirus() is IInteractible virus)
        {
            CameraController.Instance.FocusOn(virus.FocusPos, MoveOffset, AnimationDuration);
        }
    }

    protected override void Created()
    {
        if (!Singleton<GoToExtraInfectionVirusButton>.TryClaim(this))
        {
            Node.Destroy();
        }
    }
}
