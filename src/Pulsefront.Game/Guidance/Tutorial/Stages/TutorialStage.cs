using Pulsefront.Game.Foundation.Currencies;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>The stages of the map game's tutorial. Their order is their priority, and part of the saved format.</summary>
public enum TutorialStage
{
    Welcome,
    Goal,
    AskForName,
    NameParticle,
    PraiseName,
    SelectCounty,
    OpenUpgradePanel,
    UpgradeParticle,
    PraiseUpgrade,
    AskForConnection,
    Connect,
    PraiseConnection,
    LabPoints,
    OpenLaboratory,
    UnlockVaultUpgrade,
    AutoCollect,
    Plane,
    ExtraInfection,
    TaskReward,
    OpenCharacter,
    ChangeGender,
    StartEditingName,
    EndEditingName,
    PickItem,
    EquipItem,
    CloseCharacter,
    OpenMarket,
    PreviewSkin,
    CloseMarket,
}
