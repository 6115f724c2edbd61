/*
 * Lists the game's text keys as compile-time constants, with no methods and no state, so nothing
 * runs here and no order of calls matters. Each value is a group, a dot and an entry, and each
 * constant is named after its value with that dot turned into an underscore. Blank lines part the
 * groups. Groups stand in ordinal order, capitals before small letters, while entries inside a
 * group sort without regard to case, and by number where they are numbered. The table is there to
 * be read and searched: an edit here changes neither the text files nor a lookup written elsewhere
 * as a literal.
 */
namespace Pulsefront.Game.Services.Localisation;

/// <summary>The catalogue of text keys. A key is stored in the text files, so even a misspelt one stays as it is.</summary>
/// <remarks>Code writes a key as the text that it holds, as the text files spell it, and never refers to this table.</remarks>
public static class LocalisationKeys
{
    /// <summary>
    /// To find where a key is used, search for its text, here AdBreakPopup.CollectButton, since a
    /// reference search on the constant finds no lookup. Include the closing quote when one key
    /// begins another: a bare search for GDPR.Body also hits GDPR.BodyAlt and GDPR.BodyNoTracking.
    /// </summary>
    public const string AdBreakPopup_CollectButton = "AdBreakPopup.CollectButton";
    public const string AdBreakPopup_ContinueButton = "AdBreakPopup.ContinueButton";
    /// <summary>
    /// NoThanks is also an entry under GDPR and RV. An entry is unique only within its group, so a
    /// lookup has to give the whole key, and the three texts can differ without touching one
    /// another.
    /// </summary>
    public const string AdBreakPopup_NoThanks = "AdBreakPopup.NoThanks";
    public const string AdBreakPopup_PopupText = "AdBreakPopup.PopupText";

    public const string Android_Okay = "Android.Okay";
    public const string Android_StoragePermissionTitle = "Android.StoragePermissionTitle";

    /// <summary>
    /// What follows the dot in this group is the exact name of an entry in an Apple Info.plist,
    /// capitals included. CFBundleDisplayName and CFBundleName name the app; the ones that end in
    /// UsageDescription are for the texts that iOS shows when it asks for a permission. The
    /// platform fixes these names, so they can't be reworded to suit the rest of the table. Another
    /// entry of this kind, NSUserTrackingUsageDescription, sits in the IDFA group.
    /// </summary>
    public const string Apple_CFBundleDisplayName = "Apple.CFBundleDisplayName";
    public const string Apple_CFBundleName = "Apple.CFBundleName";
    public const string Apple_NSCalendarsUsageDescription = "Apple.NSCalendarsUsageDescription";
    public const string Apple_NSLocationAlwaysUsageDescription = "Apple.NSLocationAlwaysUsageDescription";
    public const string Apple_NSLocationWhenInUseUsageDescription = "Apple.NSLocationWhenInUseUsageDescription";
    public const string Apple_NSPhotoLibraryUsageDescription = "Apple.NSPhotoLibraryUsageDescription";

    public const string BoosterName_ProfitBooster = "BoosterName.ProfitBooster";
    /// <summary>
    /// Only the first underscore of the constant stands for the dot; the second belongs to the key.
    /// BoosterName_ProfitBooster_2 therefore gives BoosterName.ProfitBooster_2, and turning both
    /// underscores into dots would give BoosterName.ProfitBooster.2, which is not in the table.
    /// </summary>
    public const string BoosterName_ProfitBooster_2 = "BoosterName.ProfitBooster_2";
    public const string BoosterName_ProfitBooster_5 = "BoosterName.ProfitBooster_5";
    public const string BoosterName_Total = "BoosterName.Total";
    public const string BoosterName_TotalBoosts = "BoosterName.TotalBoosts";

    public const string ChallengeConquel_DefeatTheEnemy = "ChallengeConquel.DefeatTheEnemy";
    public const string ChallengeConquel_InstantDuel = "ChallengeConquel.InstantDuel";
    public const string ChallengeConquel_MaxPower = "ChallengeConquel.MaxPower";
    public const string ChallengeConquel_Play = "ChallengeConquel.Play";
    public const string ChallengeConquel_SpeedUp = "ChallengeConquel.SpeedUp";
    public const string ChallengeConquel_WinnerGetsLab = "ChallengeConquel.WinnerGetsLab";
    public const string ChallengeConquel_YouLost = "ChallengeConquel.YouLost";
    public const string ChallengeConquel_YourReward = "ChallengeConquel.YourReward";
    /// <summary>
    /// Case doesn't count in the order of entries: YouLost, YourReward, YouWon follows the letters
    /// l, r, w. An ordinal sort would put YouWon before YourReward, as a capital W comes before a
    /// small r.
    /// </summary>
    public const string ChallengeConquel_YouWon = "ChallengeConquel.YouWon";

    /// <summary>
    /// Several entries come in related forms that are separate keys. ConnectionBoost,
    /// ParticleIncome and PulseSpeed each have a second key ending in Max; LabPointChance,
    /// YieldChance and YieldIncome each have one ending in X. The forms are not complete:
    /// LabPointAmountX has no plain LabPointAmount beside it, so a key made by adding or cutting an
    /// ending must be checked against the list.
    /// </summary>
    public const string CharItem_AutoMerge = "CharItem.AutoMerge";
    public const string CharItem_ChooseItemToMerge = "CharItem.ChooseItemToMerge";
    public const string CharItem_Common = "CharItem.Common";
    public const string CharItem_ConnectionBoost = "CharItem.ConnectionBoost";
    public const string CharItem_ConnectionBoostMax = "CharItem.ConnectionBoostMax";
    public const string CharItem_Equip = "CharItem.Equip";
    public const string CharItem_Equiped = "CharItem.Equiped";
    public const string CharItem_GetBackLab = "CharItem.GetBackLab";
    public const string CharItem_GetChests = "CharItem.GetChests";
    public const string CharItem_Hat = "CharItem.Hat";
    public const string CharItem_LabCoat = "CharItem.LabCoat";
    public const string CharItem_LabPointAmountX = "CharItem.LabPointAmountX";
    public const string CharItem_LabPointChance = "CharItem.LabPointChance";
    public const string CharItem_LabPointChanceX = "CharItem.LabPointChanceX";
    public const string CharItem_LevelCurMax = "CharItem.LevelCurMax";
    public const string CharItem_LvlCur = "CharItem.LvlCur";
    public const string CharItem_MaxLevel = "CharItem.MaxLevel";
    public const string CharItem_MaxUpgrade = "CharItem.MaxUpgrade";
    public const string CharItem_Merge = "CharItem.Merge";
    public const string CharItem_MyGear = "CharItem.MyGear";
    public const string CharItem_NewPerks = "CharItem.NewPerks";
    public const string CharItem_Normal = "CharItem.Normal";
    public const string CharItem_ParticleIncome = "CharItem.ParticleIncome";
    public const string CharItem_ParticleIncomeMax = "CharItem.ParticleIncomeMax";
    public const string CharItem_PulseSpeed = "CharItem.PulseSpeed";
    public const string CharItem_PulseSpeedMax = "CharItem.PulseSpeedMax";
    public const string CharItem_Rare = "CharItem.Rare";
    public const string CharItem_RarityTierPerks = "CharItem.RarityTierPerks";
    public const string CharItem_Refund = "CharItem.Refund";
    public const string CharItem_ResetLevel = "CharItem.ResetLevel";
    public const string CharItem_UpgradeForLab = "CharItem.UpgradeForLab";
    public const string CharItem_Weapon = "CharItem.Weapon";
    public const string CharItem_YieldChance = "CharItem.YieldChance";
    public const string CharItem_YieldChanceX = "CharItem.YieldChanceX";
    public const string CharItem_YieldIncome = "CharItem.YieldIncome";
    public const string CharItem_YieldIncomeX = "CharItem.YieldIncomeX";

    /// <summary>
    /// CharItemFTUE is a group of its own and not part of CharItem. A test for keys that start with
    /// CharItem takes in both groups; a test that includes the dot takes only the first. The same
    /// holds for ParticleMarket and ParticleMarketFTUE.
    /// </summary>
    public const string CharItemFTUE_PickChar = "CharItemFTUE.PickChar";
    public const string CharItemFTUE_UnlockedCharItems = "CharItemFTUE.UnlockedCharItems";

    public const string Cosmetic_MissOut = "Cosmetic.MissOut";

    /// <summary>
    /// Three entries have a counterpart that starts with Info, but the names don't all match:
    /// ConnectionBoost goes with InfoConnectionBoost and Profit with InfoProfit, while
    /// ParticleSpeed stands beside InfoSpeed. Putting Info before ParticleSpeed gives
    /// InfoParticleSpeed, which isn't listed.
    /// </summary>
    public const string CountryUpgrades_ConnectionBoost = "CountryUpgrades.ConnectionBoost";
    public const string CountryUpgrades_InfoConnectionBoost = "CountryUpgrades.InfoConnectionBoost";
    public const string CountryUpgrades_InfoProfit = "CountryUpgrades.InfoProfit";
    public const string CountryUpgrades_InfoSpeed = "CountryUpgrades.InfoSpeed";
    public const string CountryUpgrades_ParticleSpeed = "CountryUpgrades.ParticleSpeed";
    public const string CountryUpgrades_Profit = "CountryUpgrades.Profit";

    public const string CrossPromotion_PlayNow = "CrossPromotion.PlayNow";

    public const string Doc_BacteriaHotAreas = "Doc.BacteriaHotAreas";
    public const string Doc_BunchCoins = "Doc.BunchCoins";
    public const string Doc_BunchLabPoints = "Doc.BunchLabPoints";
    public const string Doc_Claim = "Doc.Claim";
    public const string Doc_CompleteOrFail = "Doc.CompleteOrFail";
    public const string Doc_FreeCoins = "Doc.FreeCoins";
    public const string Doc_FreeCoinsLabPoints = "Doc.FreeCoinsLabPoints";
    public const string Doc_FreeLabPoints = "Doc.FreeLabPoints";
    public const string Doc_FreezeTime = "Doc.FreezeTime";
    public const string Doc_IncreaseRadius = "Doc.IncreaseRadius";
    public const string Doc_InfectInstantly = "Doc.InfectInstantly";
    public const string Doc_LowImpact = "Doc.LowImpact";
    public const string Doc_MergeParticles = "Doc.MergeParticles";
    public const string Doc_MoreParticles = "Doc.MoreParticles";
    public const string Doc_NotEnoughTime = "Doc.NotEnoughTime";
    public const string Doc_ParasiteForQZ = "Doc.ParasiteForQZ";
    public const string Doc_PulseGivesCoins = "Doc.PulseGivesCoins";
    public const string Doc_Quests = "Doc.Quests";
    public const string Doc_RefreshRadius = "Doc.RefreshRadius";
    public const string Doc_Sabotage = "Doc.Sabotage";
    public const string Doc_SelectParticle = "Doc.SelectParticle";
    public const string Doc_TrainingLevel = "Doc.TrainingLevel";
    public const string Doc_UpgradeParticle = "Doc.UpgradeParticle";
    public const string Doc_VirusColdAreas = "Doc.VirusColdAreas";
    public const string Doc_Welcome = "Doc.Welcome";

    /// <summary>
    /// EmailBody, EmailRecipient and EmailSubject occur again under SettingsScreen. The two sets
    /// are different keys, so a change to the text of one leaves the other as it was; where both
    /// should say the same, both have to be edited.
    /// </summary>
    public const string Feedback_EmailBody = "Feedback.EmailBody";
    public const string Feedback_EmailRecipient = "Feedback.EmailRecipient";
    public const string Feedback_EmailSubject = "Feedback.EmailSubject";

    public const string ForceUpgrade_Body = "ForceUpgrade.Body";
    public const string ForceUpgrade_Button = "ForceUpgrade.Button";
    public const string ForceUpgrade_Title = "ForceUpgrade.Title";

    /// <summary>
    /// Consent texts come in up to three forms. Body, Title and IosRevokeConsent each have a plain
    /// key, one ending in Alt and one ending in NoTracking; AndroidRevokeConsent and IAgree have
    /// only the plain and Alt keys. Adding NoTracking to a name can therefore give
    /// GDPR.AndroidRevokeConsentNoTracking, which isn't listed. Whoever rewords one form should
    /// look at its siblings too, as each key has its own text.
    /// </summary>
    public const string GDPR_AndroidRevokeConsent = "GDPR.AndroidRevokeConsent";
    public const string GDPR_AndroidRevokeConsentAlt = "GDPR.AndroidRevokeConsentAlt";
    public const string GDPR_Body = "GDPR.Body";
    public const string GDPR_BodyAlt = "GDPR.BodyAlt";
    public const string GDPR_BodyNoTracking = "GDPR.BodyNoTracking";
    public const string GDPR_Footer = "GDPR.Footer";
    public const string GDPR_IAgree = "GDPR.IAgree";
    public const string GDPR_IAgreeAlt = "GDPR.IAgreeAlt";
    public const string GDPR_IosRevokeConsent = "GDPR.IosRevokeConsent";
    public const string GDPR_IosRevokeConsentAlt = "GDPR.IosRevokeConsentAlt";
    public const string GDPR_IosRevokeConsentNoTracking = "GDPR.IosRevokeConsentNoTracking";
    public const string GDPR_LearnMoreTickBox = "GDPR.LearnMoreTickBox";
    public const string GDPR_Link = "GDPR.Link";
    public const string GDPR_NoThanks = "GDPR.NoThanks";
    public const string GDPR_OK = "GDPR.OK";
    /// <summary>
    /// Entries that start with OneTap belong to the GDPR group, with the dot before OneTap. The
    /// GDPROneTap group further down has the dot after it, so GDPR.OneTapTitle and
    /// GDPROneTap.InfoSettingsTitle lie in different groups, and a dot in the wrong place asks for
    /// a key that isn't in the table.
    /// </summary>
    public const string GDPR_OneTapConfirm = "GDPR.OneTapConfirm";
    public const string GDPR_OneTapDesc = "GDPR.OneTapDesc";
    public const string GDPR_OneTapGDPRToggleDesc = "GDPR.OneTapGDPRToggleDesc";
    public const string GDPR_OneTapLearnMore = "GDPR.OneTapLearnMore";
    public const string GDPR_OneTapLearnMoreTitle = "GDPR.OneTapLearnMoreTitle";
    public const string GDPR_OneTapLetsGoButton = "GDPR.OneTapLetsGoButton";
    public const string GDPR_OneTapListItem1 = "GDPR.OneTapListItem1";
    public const string GDPR_OneTapListItem2 = "GDPR.OneTapListItem2";
    /// <summary>
    /// The numbers go 1, 2, 4, 5. A loop that counts from 1 and stops at the first absent key would
    /// end after two items, and one that counts from 1 to 4 would miss the last, so these keys are
    /// best listed by name.
    /// </summary>
    public const string GDPR_OneTapListItem4 = "GDPR.OneTapListItem4";
    public const string GDPR_OneTapListItem5 = "GDPR.OneTapListItem5";
    public const string GDPR_OneTapMainBody1 = "GDPR.OneTapMainBody1";
    public const string GDPR_OneTapMainBody2 = "GDPR.OneTapMainBody2";
    public const string GDPR_OneTapNotAgreeDesc = "GDPR.OneTapNotAgreeDesc";
    public const string GDPR_OneTapPolicyToggleDesc = "GDPR.OneTapPolicyToggleDesc";
    public const string GDPR_OneTapTitle = "GDPR.OneTapTitle";
    public const string GDPR_PrivacyConfirm = "GDPR.PrivacyConfirm";
    public const string GDPR_PrivacyTickBox = "GDPR.PrivacyTickBox";
    public const string GDPR_SelectAcceptCheck = "GDPR.SelectAcceptCheck";
    public const string GDPR_Title = "GDPR.Title";
    public const string GDPR_TitleAlt = "GDPR.TitleAlt";
    public const string GDPR_TitleNoTracking = "GDPR.TitleNoTracking";

    public const string GDPROneTap_AreYouSureFixSettingsButton = "GDPROneTap.AreYouSureFixSettingsButton";
    /// <summary>
    /// Stage1 and Stage2 have the same five endings: ChangeAnyTime, Desc, ListItem1, ListItem2 and
    /// Title. A key for either stage can thus be formed from the stage number and the ending, as in
    /// AreYouSureStage2Desc, as long as an entry added to one stage is added to the other.
    /// AreYouSureFixSettingsButton and AreYouSureUnderstand carry no stage number and exist once.
    /// </summary>
    public const string GDPROneTap_AreYouSureStage1ChangeAnyTime = "GDPROneTap.AreYouSureStage1ChangeAnyTime";
    public const string GDPROneTap_AreYouSureStage1Desc = "GDPROneTap.AreYouSureStage1Desc";
    public const string GDPROneTap_AreYouSureStage1ListItem1 = "GDPROneTap.AreYouSureStage1ListItem1";
    public const string GDPROneTap_AreYouSureStage1ListItem2 = "GDPROneTap.AreYouSureStage1ListItem2";
    public const string GDPROneTap_AreYouSureStage1Title = "GDPROneTap.AreYouSureStage1Title";
    public const string GDPROneTap_AreYouSureStage2ChangeAnyTime = "GDPROneTap.AreYouSureStage2ChangeAnyTime";
    public const string GDPROneTap_AreYouSureStage2Desc = "GDPROneTap.AreYouSureStage2Desc";
    public const string GDPROneTap_AreYouSureStage2ListItem1 = "GDPROneTap.AreYouSureStage2ListItem1";
    public const string GDPROneTap_AreYouSureStage2ListItem2 = "GDPROneTap.AreYouSureStage2ListItem2";
    public const string GDPROneTap_AreYouSureStage2Title = "GDPROneTap.AreYouSureStage2Title";
    public const string GDPROneTap_AreYouSureUnderstand = "GDPROneTap.AreYouSureUnderstand";
    public const string GDPROneTap_InfoSettingsBackButton = "GDPROneTap.InfoSettingsBackButton";
    public const string GDPROneTap_InfoSettingsPrivacyPolicy = "GDPROneTap.InfoSettingsPrivacyPolicy";
    public const string GDPROneTap_InfoSettingsSaveButton = "GDPROneTap.InfoSettingsSaveButton";
    public const string GDPROneTap_InfoSettingsTitle = "GDPROneTap.InfoSettingsTitle";
    public const string GDPROneTap_InfoSettingsToggle = "GDPROneTap.InfoSettingsToggle";
    public const string GDPROneTap_PrivacySettingsButton = "GDPROneTap.PrivacySettingsButton";
    public const string GDPROneTap_SupportButton = "GDPROneTap.SupportButton";

    /// <summary>
    /// Capitals decide where this group stands: in an ordinal sort the D of GDPR comes before the a
    /// of Gameplay, so GDPR, GDPROneTap and GDPRReminder precede Gameplay. Bear this in mind when a
    /// group seems to be missing from its alphabetical place; RV comes before RatingWidget for the
    /// same reason, while RvBoost and RvText come after Region.
    /// </summary>
    public const string GDPRReminder_PrivacyButton = "GDPRReminder.PrivacyButton";
    public const string GDPRReminder_Title = "GDPRReminder.Title";

    public const string Gameplay_Bacteria = "Gameplay.Bacteria";
    public const string Gameplay_Cancel = "Gameplay.Cancel";
    public const string Gameplay_Collect = "Gameplay.Collect";
    public const string Gameplay_Continue = "Gameplay.Continue";
    public const string Gameplay_DifferentLevels = "Gameplay.DifferentLevels";
    public const string Gameplay_DifferentTypes = "Gameplay.DifferentTypes";
    public const string Gameplay_DoYouWantToContinue = "Gameplay.DoYouWantToContinue";
    public const string Gameplay_Free = "Gameplay.Free";
    public const string Gameplay_MaxRadius = "Gameplay.MaxRadius";
    public const string Gameplay_NewUnlock = "Gameplay.NewUnlock";
    public const string Gameplay_NoPlaceInInventory = "Gameplay.NoPlaceInInventory";
    /// <summary>
    /// Messages about too little currency are spread over three groups: NotEnoughCoins and
    /// NotEnoughLab here, General.NotEnoughCurrency and Shop.NotEnoughLabPoints. A change of
    /// wording meant for them all has to visit four keys.
    /// </summary>
    public const string Gameplay_NotEnoughCoins = "Gameplay.NotEnoughCoins";
    public const string Gameplay_NotEnoughLab = "Gameplay.NotEnoughLab";
    public const string Gameplay_Parasite = "Gameplay.Parasite";
    public const string Gameplay_Particle = "Gameplay.Particle";
    public const string Gameplay_TapToContinue = "Gameplay.TapToContinue";
    public const string Gameplay_TapToPlay = "Gameplay.TapToPlay";
    public const string Gameplay_Virus = "Gameplay.Virus";
    public const string Gameplay_YouEarned = "Gameplay.YouEarned";

    /// <summary>
    /// General shares the entries Free and Virus with Gameplay. Gameplay.Free and General.Free are
    /// separate keys, so a new text for one does not reach the other; check which of them a screen
    /// asks for before editing.
    /// </summary>
    public const string General_Confirm = "General.Confirm";
    public const string General_Free = "General.Free";
    public const string General_Infect = "General.Infect";
    public const string General_LockedButton = "General.LockedButton";
    public const string General_Max = "General.Max";
    public const string General_NotEnoughCurrency = "General.NotEnoughCurrency";
    public const string General_Select = "General.Select";
    public const string General_Virus = "General.Virus";

    /// <summary>
    /// Generel, with an e before the l, is a different group from General just above. Level,
    /// Upgrade and Upgrades are listed under Generel and not under General, so General.Level names
    /// nothing in this table, and merging the two groups would change three keys that the text
    /// files hold.
    /// </summary>
    public const string Generel_Level = "Generel.Level";
    public const string Generel_Upgrade = "Generel.Upgrade";
    public const string Generel_Upgrades = "Generel.Upgrades";

    public const string Generic_GameName = "Generic.GameName";

    public const string HomeAwards_Awards = "HomeAwards.Awards";
    /// <summary>
    /// Bacteria, Parasite and Virus form a set of three that returns in several groups: the bare
    /// names under Gameplay, names ending in Upgrade here, and names from New to Appear under
    /// ParticleMarket. For Virus these are Gameplay.Virus, HomeAwards.VirusUpgrade and
    /// ParticleMarket.NewVirusAppear. A fourth kind would need a key in each place.
    /// </summary>
    public const string HomeAwards_BacteriaUpgrade = "HomeAwards.BacteriaUpgrade";
    public const string HomeAwards_CompleteTheLevel = "HomeAwards.CompleteTheLevel";
    public const string HomeAwards_InfectTheCountry = "HomeAwards.InfectTheCountry";
    public const string HomeAwards_ParasiteUpgrade = "HomeAwards.ParasiteUpgrade";
    public const string HomeAwards_VirusUpgrade = "HomeAwards.VirusUpgrade";

    public const string HomeMain_Cold = "HomeMain.Cold";
    public const string HomeMain_Hot = "HomeMain.Hot";
    public const string HomeMain_Lab = "HomeMain.Lab";
    public const string HomeMain_Play = "HomeMain.Play";
    public const string HomeMain_Warm = "HomeMain.Warm";

    /// <summary>
    /// Feedback, Haptic, Music, Settings and Sounds occur under Settings as well. The sixth entry
    /// differs in its spelling: HomeSettings.Privacy here, Settings.Pravicy there. Swapping one
    /// group name for the other works for the five and gives an unlisted key for that one.
    /// </summary>
    public const string HomeSettings_Feedback = "HomeSettings.Feedback";
    public const string HomeSettings_Haptic = "HomeSettings.Haptic";
    public const string HomeSettings_Music = "HomeSettings.Music";
    public const string HomeSettings_Privacy = "HomeSettings.Privacy";
    public const string HomeSettings_Settings = "HomeSettings.Settings";
    public const string HomeSettings_Sounds = "HomeSettings.Sounds";

    public const string IDFA_Accept = "IDFA.Accept";
    public const string IDFA_Description = "IDFA.Description";
    public const string IDFA_DontAllowButton = "IDFA.DontAllowButton";
    public const string IDFA_NSUserTrackingUsageDescription = "IDFA.NSUserTrackingUsageDescription";
    public const string IDFA_Title = "IDFA.Title";

    /// <summary>
    /// Incubator, Outbreak, Peak, Piggy, PostPandemic, Remote, Trove and Yield each have three
    /// keys: the bare name, the name with Dis and the name with Par. Piggy, for instance, gives
    /// Piggy, PiggyDis and PiggyPar. An addition of this kind should bring all three, so that the
    /// endings can be relied on. Unlock has neither ending and has to be left out of a loop that
    /// adds them.
    /// </summary>
    public const string Laboratory_Incubator = "Laboratory.Incubator";
    public const string Laboratory_IncubatorDis = "Laboratory.IncubatorDis";
    public const string Laboratory_IncubatorPar = "Laboratory.IncubatorPar";
    public const string Laboratory_Laboratory = "Laboratory.Laboratory";
    public const string Laboratory_LaboratoryDis = "Laboratory.LaboratoryDis";
    /// <summary>
    /// Laboratory goes beyond the pattern of three. Besides LaboratoryDis and LaboratoryPar it has
    /// LaboratoryDisOne, LaboratoryDisTwo and LaboratoryParTwo, but no LaboratoryParOne. Adding One
    /// to both endings would therefore give a listed key for Dis only.
    /// </summary>
    public const string Laboratory_LaboratoryDisOne = "Laboratory.LaboratoryDisOne";
    public const string Laboratory_LaboratoryDisTwo = "Laboratory.LaboratoryDisTwo";
    public const string Laboratory_LaboratoryPar = "Laboratory.LaboratoryPar";
    public const string Laboratory_LaboratoryParTwo = "Laboratory.LaboratoryParTwo";
    public const string Laboratory_Outbreak = "Laboratory.Outbreak";
    public const string Laboratory_OutbreakDis = "Laboratory.OutbreakDis";
    public const string Laboratory_OutbreakPar = "Laboratory.OutbreakPar";
    public const string Laboratory_Peak = "Laboratory.Peak";
    public const string Laboratory_PeakDis = "Laboratory.PeakDis";
    public const string Laboratory_PeakPar = "Laboratory.PeakPar";
    public const string Laboratory_Piggy = "Laboratory.Piggy";
    public const string Laboratory_PiggyDis = "Laboratory.PiggyDis";
    public const string Laboratory_PiggyPar = "Laboratory.PiggyPar";
    public const string Laboratory_PostPandemic = "Laboratory.PostPandemic";
    public const string Laboratory_PostPandemicDis = "Laboratory.PostPandemicDis";
    public const string Laboratory_PostPandemicPar = "Laboratory.PostPandemicPar";
    public const string Laboratory_Remote = "Laboratory.Remote";
    public const string Laboratory_RemoteDis = "Laboratory.RemoteDis";
    public const string Laboratory_RemotePar = "Laboratory.RemotePar";
    public const string Laboratory_Trove = "Laboratory.Trove";
    public const string Laboratory_TroveDis = "Laboratory.TroveDis";
    public const string Laboratory_TrovePar = "Laboratory.TrovePar";
    public const string Laboratory_Unlock = "Laboratory.Unlock";
    public const string Laboratory_Yield = "Laboratory.Yield";
    public const string Laboratory_YieldDis = "Laboratory.YieldDis";
    public const string Laboratory_YieldPar = "Laboratory.YieldPar";

    public const string Leaderboard_Claim = "Leaderboard.Claim";
    /// <summary>
    /// The value ends in a space that belongs to the key, so it is 24 characters long where the
    /// visible text has 23. C# string equality compares character by character, so the same text
    /// without the space is not equal to it. An editor or tool that trims strings would change the
    /// key; keep the space inside the quotes here and in a literal that looks this text up. This is
    /// also the one value that can't be rebuilt from the name of its constant.
    /// </summary>
    public const string Leaderboard_ClimbCharts = "Leaderboard.ClimbCharts ";
    public const string Leaderboard_Finished = "Leaderboard.Finished";
    public const string Leaderboard_Get = "Leaderboard.Get";
    public const string Leaderboard_KeepInfecting = "Leaderboard.KeepInfecting";
    public const string Leaderboard_Leaderboard = "Leaderboard.Leaderboard";
    public const string Leaderboard_Reward = "Leaderboard.Reward";
    public const string Leaderboard_Skip = "Leaderboard.Skip";
    public const string Leaderboard_TapToClaim = "Leaderboard.TapToClaim";
    public const string Leaderboard_WellDone = "Leaderboard.WellDone";
    public const string Leaderboard_You = "Leaderboard.You";

    public const string LoadingScreen_Loading = "LoadingScreen.Loading";

    /// <summary>
    /// Numbers start at 2 and run without a gap to 11, ten keys in all, with no RegularState1. A
    /// loop over them has to go from 2 to 11 inclusive. They stand in numeric order, though a plain
    /// text sort would put 10 and 11 before 2, so sorting this block by tool would move them.
    /// </summary>
    public const string News_RegularState2 = "News.RegularState2";
    public const string News_RegularState3 = "News.RegularState3";
    public const string News_RegularState4 = "News.RegularState4";
    public const string News_RegularState5 = "News.RegularState5";
    public const string News_RegularState6 = "News.RegularState6";
    public const string News_RegularState7 = "News.RegularState7";
    public const string News_RegularState8 = "News.RegularState8";
    public const string News_RegularState9 = "News.RegularState9";
    public const string News_RegularState10 = "News.RegularState10";
    public const string News_RegularState11 = "News.RegularState11";

    public const string OfflineEarn_BoostMultipliers = "OfflineEarn.BoostMultipliers";
    public const string OfflineEarn_Collect = "OfflineEarn.Collect";
    public const string OfflineEarn_MaxTime = "OfflineEarn.MaxTime";
    public const string OfflineEarn_OfflineEarnings = "OfflineEarn.OfflineEarnings";
    public const string OfflineEarn_WelcomeBack = "OfflineEarn.WelcomeBack";
    public const string OfflineEarn_YourEarnings = "OfflineEarn.YourEarnings";

    public const string Other_AtlanticOcean = "Other.AtlanticOcean";
    public const string Other_Austin = "Other.Austin";
    public const string Other_Chicago = "Other.Chicago";
    public const string Other_LosAngeles = "Other.LosAngeles";
    /// <summary>
    /// The key is spelled Miaimi. Building it from the usual spelling of the city gives
    /// Other.Miami, a different string that is not listed, so this name has to be copied and can't
    /// be derived.
    /// </summary>
    public const string Other_Miaimi = "Other.Miaimi";
    public const string Other_SanFrancisco = "Other.SanFrancisco";
    public const string Other_Seattle = "Other.Seattle";

    public const string ParticleMarket_BaseCoinEarn = "ParticleMarket.BaseCoinEarn";
    public const string ParticleMarket_BasePulseSpeed = "ParticleMarket.BasePulseSpeed";
    public const string ParticleMarket_LockedParticle = "ParticleMarket.LockedParticle";
    public const string ParticleMarket_NewBacteriaAppear = "ParticleMarket.NewBacteriaAppear";
    public const string ParticleMarket_NewParasiteAppear = "ParticleMarket.NewParasiteAppear";
    public const string ParticleMarket_NewVirusAppear = "ParticleMarket.NewVirusAppear";
    public const string ParticleMarket_ParticleMarket = "ParticleMarket.ParticleMarket";

    public const string ParticleMarketFTUE_UnlockedParticleMarket = "ParticleMarketFTUE.UnlockedParticleMarket";

    /// <summary>
    /// PopUp has a capital U here, while PopupClearInterstitial and PopupNoConnection have a small
    /// one. Both groups about a connection have an Okay entry, so PopUpForceConnection.Okay and
    /// PopupNoConnection.Okay are easy to mix up; a literal has to match the capitals of the one it
    /// means.
    /// </summary>
    public const string PopUpForceConnection_Okay = "PopUpForceConnection.Okay";
    public const string PopUpForceConnection_Title = "PopUpForceConnection.Title";

    public const string PopUpSettings_AdPreferences = "PopUpSettings.AdPreferences";
    public const string PopUpSettings_ConsentManagement = "PopUpSettings.ConsentManagement";
    public const string PopUpSettings_PrivacyPolicy = "PopUpSettings.PrivacyPolicy";
    public const string PopUpSettings_TermsAndConditions = "PopUpSettings.TermsAndConditions";
    public const string PopUpSettings_Title = "PopUpSettings.Title";

    public const string PopupClearInterstitial_Title = "PopupClearInterstitial.Title";

    public const string PopupNoConnection_NoAdToShow = "PopupNoConnection.NoAdToShow";
    public const string PopupNoConnection_NoConnection = "PopupNoConnection.NoConnection";
    public const string PopupNoConnection_Okay = "PopupNoConnection.Okay";

    /// <summary>
    /// Bodies and titles share the numbers 1 to 4, so Body3 has its match in Title3. The sort by
    /// name splits each pair, with the bodies first. A fifth message needs both PushMessage.Body5
    /// and PushMessage.Title5, and a change of numbering in one set has to be made in the other.
    /// </summary>
    public const string PushMessage_Body1 = "PushMessage.Body1";
    public const string PushMessage_Body2 = "PushMessage.Body2";
    public const string PushMessage_Body3 = "PushMessage.Body3";
    public const string PushMessage_Body4 = "PushMessage.Body4";
    public const string PushMessage_Title1 = "PushMessage.Title1";
    public const string PushMessage_Title2 = "PushMessage.Title2";
    public const string PushMessage_Title3 = "PushMessage.Title3";
    public const string PushMessage_Title4 = "PushMessage.Title4";

    public const string Quest_CollectYield = "Quest.CollectYield";
    public const string Quest_Complete = "Quest.Complete";
    public const string Quest_EarnLab = "Quest.EarnLab";
    public const string Quest_EarnSkull = "Quest.EarnSkull";
    public const string Quest_EarnStar = "Quest.EarnStar";
    public const string Quest_FtueGainLab = "Quest.FtueGainLab";
    public const string Quest_InfectRegion = "Quest.InfectRegion";
    public const string Quest_InfectState = "Quest.InfectState";
    public const string Quest_MakeConnect = "Quest.MakeConnect";
    public const string Quest_MakeVirusUpgrade = "Quest.MakeVirusUpgrade";
    public const string Quest_ParticlePulsing = "Quest.ParticlePulsing";
    public const string Quest_RewardLab = "Quest.RewardLab";
    public const string Quest_SpendGold = "Quest.SpendGold";

    public const string RV_DestroyQuarantine = "RV.DestroyQuarantine";
    public const string RV_Get = "RV.Get";
    public const string RV_NoThanks = "RV.NoThanks";
    public const string RV_Quarantine = "RV.Quarantine";
    public const string RV_Seconds = "RV.Seconds";

    public const string RatingWidget_Feedback = "RatingWidget.Feedback";
    public const string RatingWidget_HighNoPrize = "RatingWidget.HighNoPrize";
    public const string RatingWidget_HighPrize = "RatingWidget.HighPrize";
    public const string RatingWidget_Low = "RatingWidget.Low";
    public const string RatingWidget_PleaseRate = "RatingWidget.PleaseRate";
    public const string RatingWidget_Rate = "RatingWidget.Rate";
    public const string RatingWidget_Title = "RatingWidget.Title";

    public const string Region_Midwest = "Region.Midwest";
    public const string Region_Northeast = "Region.Northeast";
    /// <summary>
    /// Midwest, Northeast, Southeast, Southwest and West name regions; RegionInfected does not, and
    /// stands among them only because of the sort. Code that wants a list of regions can't simply
    /// take each key that starts with Region.
    /// </summary>
    public const string Region_RegionInfected = "Region.RegionInfected";
    public const string Region_Southeast = "Region.Southeast";
    public const string Region_Southwest = "Region.Southwest";
    public const string Region_West = "Region.West";

    public const string RvBoost_Coins = "RvBoost.Coins";
    /// <summary>
    /// This entry begins with a small letter, unlike the others in the table. RvBoost.Min would be
    /// a different string, as C# string equality is case-sensitive.
    /// </summary>
    public const string RvBoost_min = "RvBoost.min";

    public const string RvText_AdBreak = "RvText.AdBreak";
    public const string RvText_ClaimLab = "RvText.ClaimLab";
    public const string RvText_PlusLevelsToVirus = "RvText.PlusLevelsToVirus";
    public const string RvText_RewardLab = "RvText.RewardLab";

    public const string Settings_Feedback = "Settings.Feedback";
    public const string Settings_Haptic = "Settings.Haptic";
    public const string Settings_Music = "Settings.Music";
    public const string Settings_Pravicy = "Settings.Pravicy";
    public const string Settings_Settings = "Settings.Settings";
    public const string Settings_Sounds = "Settings.Sounds";

    public const string SettingsScreen_EmailBody = "SettingsScreen.EmailBody";
    public const string SettingsScreen_EmailRecipient = "SettingsScreen.EmailRecipient";
    public const string SettingsScreen_EmailSubject = "SettingsScreen.EmailSubject";

    public const string Shop_Active = "Shop.Active";
    public const string Shop_CashBoost = "Shop.CashBoost";
    public const string Shop_CheckOutLabOffers = "Shop.CheckOutLabOffers";
    public const string Shop_Chests = "Shop.Chests";
    public const string Shop_CoinBoosts = "Shop.CoinBoosts";
    public const string Shop_DoubleCoins = "Shop.DoubleCoins";
    public const string Shop_EpicChest = "Shop.EpicChest";
    public const string Shop_EpicChestDis = "Shop.EpicChestDis";
    public const string Shop_GoToShop = "Shop.GoToShop";
    public const string Shop_LabPoints = "Shop.LabPoints";
    public const string Shop_Lootboxes = "Shop.Lootboxes";
    public const string Shop_NormalChest = "Shop.NormalChest";
    public const string Shop_NormalChestDis = "Shop.NormalChestDis";
    public const string Shop_NotEnoughLabPoints = "Shop.NotEnoughLabPoints";
    public const string Shop_PlusValue = "Shop.PlusValue";
    public const string Shop_ProfitBoost = "Shop.ProfitBoost";
    public const string Shop_Shop = "Shop.Shop";

    /// <summary>
    /// Holds 48 states: Alaska and Hawaii are not listed. The entry is the state's English name
    /// with its spaces removed and each word capitalised, so New Hampshire becomes
    /// State.NewHampshire and West Virginia becomes State.WestVirginia. A key built from a name has
    /// to start from the English one, since the shown text can change with the language while the
    /// key doesn't. Cities have their keys under Other, so State.Austin is not in the table.
    /// </summary>
    public const string State_Alabama = "State.Alabama";
    public const string State_Arizona = "State.Arizona";
    public const string State_Arkansas = "State.Arkansas";
    public const string State_California = "State.California";
    public const string State_Colorado = "State.Colorado";
    public const string State_Connecticut = "State.Connecticut";
    public const string State_Delaware = "State.Delaware";
    public const string State_Florida = "State.Florida";
    public const string State_Georgia = "State.Georgia";
    public const string State_Idaho = "State.Idaho";
    public const string State_Illinois = "State.Illinois";
    public const string State_Indiana = "State.Indiana";
    public const string State_Iowa = "State.Iowa";
    public const string State_Kansas = "State.Kansas";
    public const string State_Kentucky = "State.Kentucky";
    public const string State_Louisiana = "State.Louisiana";
    public const string State_Maine = "State.Maine";
    public const string State_Maryland = "State.Maryland";
    public const string State_Massachusetts = "State.Massachusetts";
    public const string State_Michigan = "State.Michigan";
    public const string State_Minnesota = "State.Minnesota";
    public const string State_Mississippi = "State.Mississippi";
    public const string State_Missouri = "State.Missouri";
    public const string State_Montana = "State.Montana";
    public const string State_Nebraska = "State.Nebraska";
    public const string State_Nevada = "State.Nevada";
    public const string State_NewHampshire = "State.NewHampshire";
    public const string State_NewJersey = "State.NewJersey";
    public const string State_NewMexico = "State.NewMexico";
    public const string State_NewYork = "State.NewYork";
    public const string State_NorthCarolina = "State.NorthCarolina";
    public const string State_NorthDakota = "State.NorthDakota";
    public const string State_Ohio = "State.Ohio";
    public const string State_Oklahoma = "State.Oklahoma";
    public const string State_Oregon = "State.Oregon";
    public const string State_Pennsylvania = "State.Pennsylvania";
    public const string State_RhodeIsland = "State.RhodeIsland";
    public const string State_SouthCarolina = "State.SouthCarolina";
    public const string State_SouthDakota = "State.SouthDakota";
    public const string State_Tennessee = "State.Tennessee";
    public const string State_Texas = "State.Texas";
    public const string State_Utah = "State.Utah";
    public const string State_Vermont = "State.Vermont";
    public const string State_Virginia = "State.Virginia";
    public const string State_Washington = "State.Washington";
    public const string State_WestVirginia = "State.WestVirginia";
    public const string State_Wisconsin = "State.Wisconsin";
    public const string State_Wyoming = "State.Wyoming";

    public const string Tutorial_AutoCollect = "Tutorial.AutoCollect";
    public const string Tutorial_ConnectionBoost = "Tutorial.ConnectionBoost";
    public const string Tutorial_ConnectionReminder = "Tutorial.ConnectionReminder";
    public const string Tutorial_CreateConnection = "Tutorial.CreateConnection";
    public const string Tutorial_Goal = "Tutorial.Goal";
    public const string Tutorial_MaxLevelUpgrade = "Tutorial.MaxLevelUpgrade";
    public const string Tutorial_NameParticle = "Tutorial.NameParticle";
    public const string Tutorial_SelectRegion = "Tutorial.SelectRegion";
    public const string Tutorial_SpendCoins = "Tutorial.SpendCoins";
    public const string Tutorial_Stronger = "Tutorial.Stronger";
    public const string Tutorial_TapRegion = "Tutorial.TapRegion";
    /// <summary>
    /// TapToContinue is listed under Gameplay too, and Welcome and WellDone have namesakes in
    /// Doc.Welcome and Leaderboard.WellDone. A tutorial text can thus be reworded without changing
    /// the other screens.
    /// </summary>
    public const string Tutorial_TapToContinue = "Tutorial.TapToContinue";
    public const string Tutorial_TapToLaboratory = "Tutorial.TapToLaboratory";
    public const string Tutorial_Welcome = "Tutorial.Welcome";
    public const string Tutorial_WellDone = "Tutorial.WellDone";

    /// <summary>
    /// Complexity, Income, InfectionRate, QuarantineResist, Radius and Sabotage appear again under
    /// UpgradesDescription, so their description key is found by swapping the group name:
    /// Upgrades.Radius gives UpgradesDescription.Radius. ColdClimate, ColdResist, HotClimate,
    /// HotResist, Penetration and QuarantineZone have no such key, so the swap needs a check before
    /// it is used on them.
    /// </summary>
    public const string Upgrades_ColdClimate = "Upgrades.ColdClimate";
    public const string Upgrades_ColdResist = "Upgrades.ColdResist";
    public const string Upgrades_Complexity = "Upgrades.Complexity";
    public const string Upgrades_HotClimate = "Upgrades.HotClimate";
    public const string Upgrades_HotResist = "Upgrades.HotResist";
    public const string Upgrades_Income = "Upgrades.Income";
    public const string Upgrades_InfectionRate = "Upgrades.InfectionRate";
    public const string Upgrades_Penetration = "Upgrades.Penetration";
    public const string Upgrades_QuarantineResist = "Upgrades.QuarantineResist";
    public const string Upgrades_QuarantineZone = "Upgrades.QuarantineZone";
    public const string Upgrades_Radius = "Upgrades.Radius";
    public const string Upgrades_Sabotage = "Upgrades.Sabotage";

    public const string UpgradesDescription_Complexity = "UpgradesDescription.Complexity";
    public const string UpgradesDescription_Income = "UpgradesDescription.Income";
    public const string UpgradesDescription_InfectionRate = "UpgradesDescription.InfectionRate";
    /// <summary>
    /// LevelUp is the one entry here without a match under Upgrades, so going from a description
    /// key back to an upgrade's name gives no listed key for it.
    /// </summary>
    public const string UpgradesDescription_LevelUp = "UpgradesDescription.LevelUp";
    public const string UpgradesDescription_QuarantineResist = "UpgradesDescription.QuarantineResist";
    public const string UpgradesDescription_Radius = "UpgradesDescription.Radius";
    public const string UpgradesDescription_Sabotage = "UpgradesDescription.Sabotage";

    /// <summary>
    /// VirusUpgrade is a group here, while HomeAwards.VirusUpgrade is an entry of the same name, so
    /// a search for the word alone finds both. Include the dot after it to reach only this group.
    /// </summary>
    public const string VirusUpgrade_Bonus = "VirusUpgrade.Bonus";
    public const string VirusUpgrade_Speed = "VirusUpgrade.Speed";
}
