using Pulsefront.Content.Economy.Doctor;
using Pulsefront.Content.Particles.Connections;
using Pulsefront.Content.Particles.Levels;
using Pulsefront.Content.Particles.Skins;
using Pulsefront.Content.Particles.UpgradePanel;
using Pulsefront.Content.Particles.Visuals;
using Pulsefront.Content.WorldMap.Atlas;
using Pulsefront.Content.WorldMap.Cameras;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Economy.Vault;
using Pulsefront.Game.Guidance.Hints;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Particles.Dots;
using Pulsefront.Game.Particles.Skins;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Content.Particles.Dots;

/// <summary>Builds the particles of one map scene, and holds what they share: skins, formulas and sounds.</summary>
public sealed class DotKit
{
    private const float TapHeight = 0.5f;

    // The tutorial's windows on one particle, and on a particle with its neighbours.
    private const float DotWindow = 360;
    private const float LinkWindow = 1060;

    private readonly DotTuning _tuning;
    private readonly DotLook _look;
    private readonly DoctorKit _doctor;
    private readonly Template<GoldTips> _goldTip;
    private readonly AudioModule _levelSound;
    private readonly AudioModule _periodSound;

    public DotKit(Node scene, VaultOutbreakUpgrade outbreak, Template<GoldTips> goldTip)
    {
        Skins = scene.AddSkins();
        _doctor = new DoctorKit(scene);
        var speakers = scene.Child("Particle sounds");
        (_tuning, _look, _goldTip) = (new DotTuning(outbreak), new DotLook(speakers), goldTip);
        (_levelSound, _periodSound) = (speakers.Sound(Sounds.Upgrade), speakers.Sound(Sounds.Star));
    }

    public VirusSkinsController Skins { get; }

    /// <param name="partNode">Stands at the dot.</param>
    public VirusDot Build(Node partNode, PartMap part, CountyMap county, DotRoom room)
    {
        var unlockOnStart = part.Number == county.StartDot;
        var node = partNode.Child("Particle");
        var tap = node.Child("Tap").At(0, MicrobeModel.Heart.Y * 0.6f).Raised(TapHeight).TapTarget();
        tap.Interaction.Focus = Focus(tap.Node, DotWindow);
        var dot = node.Add(new VirusDot
        {
            UnlockOnStart = unlockOnStart,
            TutorialConnect = part.Number == county.TutorialDot,
            MinExpandStep = DotTuning.ExpandStep * part.Radius,
            UpgradeModule = _tuning.AddUpgrades(node),
            PriceSettings = _tuning.PurchasePrices,
            Visual = _look.Dress(node, part.Outline.RelativeTo(part.Dot), room),
            ShowUpgradePanelButton = tap,
            Head = node.Child("Head").At(0, MicrobeModel.Size),
            GoldTips = _goldTip(node.Child("Gold tip")),
            FlyDoctorModule = _doctor.LandingAt(node),
            // Beside the particle, whose extent it would leave as it keeps to the screen.
            PriceInfoPopup = new(() => partNode.Instantiate(overlay => overlay.PriceOverlay())),
            LineTemplate = LinkLook.Line,
            LineParent = node,
            UpgradeAudio = _levelSound,
            UpgradePeriodAudio = _periodSound,
            TutorialConnectionFocusTarget = unlockOnStart
                ? node.Add(new TutorialConnectionFocusTarget { Interaction = { Focus = Focus(node, LinkWindow) } })
                : null,
            Interaction = { Focus = Focus(node, DotWindow) },
        });
        // The tip hangs from a node that keeps to its reach.
        node.WidenExtent(dot.GoldTips.Node.Parent!.Extent!.Value);
        // So that a part out of view is passed over whole: all of it shows within the particle's reach and the airstrip's. Its
        // price tag slides to stay in view only while the particle is in view, and else leaves the screen with it.
        var airstrip = dot.Visual.Airstrip.PlaneAnimSpawnParent;
        partNode.Extent = Matrix3x2.Invert(partNode.Plane, out var toPart)
            ? node.Extent!.Value.Transformed(node.Plane * toPart).Union(airstrip.Extent!.Value.Transformed(airstrip.Plane * toPart))
            : null;
        return dot;
    }

    private static TutorialFocus Focus(Node point, float window) => new(point, new Vector2(window), MapCamera.CloseUp(point));
}
