/*
 * Fills one shared window with a stat line's name, description and picture, then switches its node
 * on. Show replaces whatever was explained before, so at most one spawned picture is kept.
 */
using Pulsefront.Game.LevelMode.Upgrades;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>What illustrates a stat line, for one kind of particle or for all.</summary>
public sealed record UpgradeInfoImage(SubUpgradeType UpgradeType, ParticleType ParticleType, Template<Node> Template);

/// <summary>Explains a stat line.</summary>
public sealed class UpgradeInfoWindow : Component
{
    private Node? _currentImage;

    public required Label TmpName { get; init; }
    public required Label TmpDescription { get; init; }
    public required IReadOnlyList<UpgradeInfoImage> UpgradeInfoImagesTemplates { get; init; }
    public required Node ImageParent { get; init; }

    public void Show(string name, string description, SubUpgradeType upgradeType, ParticleType particleType)
    {
        // Off first, so that a second explanation gets its full time.
        Hide();
        SetName(name);
        SetDescription(description);
        SpawnImage(upgradeType, particleType);
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    public void SetName(string name) => TmpName.Text = name;

    public void SetDescription(string description) => TmpDescription.Text = description;

    public void SpawnImage(SubUpgradeType upgradeType, ParticleType particleType)
    {
        // The first match in list order wins, and a General image fits any particle. An image for
        // one particle therefore has to stand before a General one of the same upgrade type, or it
        // is never chosen. Without a match the old picture goes and none replaces it.
        var match = UpgradeInfoImagesTemplates.FirstOrDefault(image => image.UpgradeType == upgradeType
            && (image.ParticleType == particleType || image.ParticleType == ParticleType.General));
        _currentImage?.Destroy();
        _currentImage = match is null ? null : ImageParent.Instantiate(match.Template);
    }
}
