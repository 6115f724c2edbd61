/*
 * Creates the vault's upgrades and adds them to the given node as components. Other code shares
 * these same instances, either by property, as TipKit does with Yield and Piggy, or through All,
 * as the vault's window does. Look and LaboratoryLook turn a short name into text keys and supply
 * the templates of the pictures.
 */
using Pulsefront.Game.Economy.Upgrades;
using Pulsefront.Game.Economy.Vault;
using Formatter = Pulsefront.Game.Economy.Upgrades.OutputParameterFormatter<float>;

namespace Pulsefront.Content.Economy.Vault;

/// <summary>
/// The vault's upgrades: their keys, numbers, words and pictures. Every level adds its step's share of the default.
/// </summary>
public sealed class VaultCatalog
{
    private static readonly Formatter Times = new() { Pattern = "x{0}", Digits = 2 };
    private static readonly Formatter Amount = new() { Pattern = "{0}" };
    /// <summary>
    /// The percent sign comes from the pattern, while PercentAbsolute governs how the number before
    /// it is written.
    /// </summary>
    private static readonly Formatter Chance = new() { Pattern = "{0}%", Format = OutputParameterFormat.PercentAbsolute };

    public VaultCatalog(Node node)
    {
        // The pattern is a translated text, read when the catalogue is built. It needs a {0} for
        // the number.
        var seconds = new Formatter { Pattern = Texts.Get("Laboratory.Seconds"), Digits = 0 };
        // A level adds 0.1 of the default 0.02, which is 0.002, so five levels raise 0.02 to 0.03.
        // SaveName is the key of the saved progress, so renaming it would cut players off from
        // theirs.
        Yield = new()
        {
            SaveName = "vault_yield",
            Default = 0.02f,
            Step = 0.1f,
            VisualData = Look("Yield", UpgradeArt.Yield, Chance),
        };
        // Where Default or Step is left out, the value from the upgrade's own class holds.
        // Outbreak, Peak and PostPandemic set neither.
        Outbreak = new() { SaveName = "vault_outbreak", VisualData = Look("Outbreak", UpgradeArt.Outbreak) };
        Piggy = new() { SaveName = "vault_piggy", Step = 0.1f, VisualData = Look("Piggy", UpgradeArt.Piggy) };
        Laboratory = new()
        {
            SaveName = "vault_laboratory",
            Default = 0.1f,
            Step = 0.1f,
            DefaultLabPointsAward = 5,
            VisualData = LaboratoryLook("Par", "DisOne", UpgradeArt.Laboratory, Chance),
        };
        // Shares its name and description with Laboratory. They differ in the parameter's words,
        // the text for both rewards, the picture and the format, here a plain amount instead of a
        // percentage.
        AlternativeLaboratory = new()
        {
            SaveName = "vault_alternative_laboratory",
            Step = 0.1f,
            VisualData = LaboratoryLook("ParTwo", "DisTwo", UpgradeArt.LaboratoryAmount, Amount),
        };
        Incubator = new() { SaveName = "vault_incubator", Step = 0.1f, VisualData = Look("Incubator", UpgradeArt.Incubator) };
        Trove = new() { SaveName = "vault_trove", Step = 0.1f, VisualData = Look("Trove", UpgradeArt.Trove) };
        Remote = new() { SaveName = "vault_remote", Step = 0.04f, VisualData = Look("Remote", UpgradeArt.Remote) };
        Peak = new() { SaveName = "vault_peak", VisualData = Look("Peak", UpgradeArt.Peak, seconds) };
        PostPandemic = new() { SaveName = "vault_post_pandemic", VisualData = Look("PostPandemic", UpgradeArt.PostPandemic) };

        // An upgrade missing from this list would be neither added to the node nor offered in the
        // vault's window. A new one belongs at the end, since saved counts refer to positions.
        All = [Yield, Outbreak, Piggy, Laboratory, AlternativeLaboratory, Incubator, Trove, Remote, Peak, PostPandemic];
        foreach (var upgrade in All)
        {
            node.Add(upgrade);
        }
    }

    public VaultYieldUpgrade Yield { get; }
    public VaultOutbreakUpgrade Outbreak { get; }
    public VaultPiggyUpgrade Piggy { get; }
    public VaultLaboratoryUpgrade Laboratory { get; }
    public AlternativeVaultLaboratoryUpgrade AlternativeLaboratory { get; }
    public VaultIncubatorUpgrade Incubator { get; }
    public VaultTroveUpgrade Trove { get; }
    public VaultRemoteUpgrade Remote { get; }
    public VaultPeakUpgrade Peak { get; }
    public VaultPostPandemicUpgrade PostPandemic { get; }

    /// <summary>In the order of unlocking. A save holds only how many are unlocked, so the order must never change.</summary>
    public IReadOnlyList<VaultFactorUpgrade> All { get; }

    /// <summary>
    /// The name "Yield" gives the keys Laboratory.Yield, Laboratory.YieldPar and
    /// Laboratory.YieldDis, and all three must exist among the texts. Without a format the value is
    /// shown as a multiplier through Times.
    /// </summary>
    private static VaultUpgradeVisualData<float> Look(string name, Sprite picture, Formatter? format = null) => new()
    {
        NameKey = $"Laboratory.{name}",
        ParameterNameKey = $"Laboratory.{name}Par",
        DesctiptionFormat = $"Laboratory.{name}Dis",
        FormatValue = format ?? Times,
        PreviewTemplate = VaultPreviews.Large(picture),
        PreviewButtonTemplate = VaultPreviews.Small(picture),
    };

    /// <summary>
    /// Both arguments are endings of keys: "Par" and "DisOne" give Laboratory.LaboratoryPar and
    /// Laboratory.LaboratoryDisOne. The preview for both rewards is the large picture with a coin
    /// beside it.
    /// </summary>
    private static LaboratoryVaultUpgradeVisualData<float> LaboratoryLook(
        string parameter, string withGold, Sprite picture, Formatter format) => new()
        {
            NameKey = "Laboratory.Laboratory",
            ParameterNameKey = $"Laboratory.Laboratory{parameter}",
            DesctiptionFormat = "Laboratory.LaboratoryDis",
            DesctiptionFormatForBothRewards = $"Laboratory.Laboratory{withGold}",
            FormatValue = format,
            PreviewTemplate = VaultPreviews.Large(picture),
            PreviewTemplateForBothRewards = VaultPreviews.Large(picture, Icons.Coin),
            PreviewButtonTemplate = VaultPreviews.Small(picture),
        };
}
