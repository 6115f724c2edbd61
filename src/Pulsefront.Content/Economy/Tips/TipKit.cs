using Pulsefront.Content.Economy.Vault;
using Pulsefront.Game.Economy.Tips;
using Pulsefront.Game.Foundation.Buttons;
using Pulsefront.Game.Foundation.Ranges;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Content.Economy.Tips;

/// <summary>Builds the particles' gold tips, which share their coins, their sound and their numbers.</summary>
public sealed class TipKit
{
    /// <summary>Above the particles, for the eye as for the pointer.</summary>
    internal const float Height = 1.5f;

    private const float PixelsPerUnit = 150;

    // Dozens show at once, each under its sack, so it is gold as it is rasterised rather than tinted in every drawing.
    private static readonly TintedSprite Glow = new(EffectArt.Glow, Palette.Gold.Light);

    // All that a tip shows, jiggling and with its award's text, stays well inside this, so that one out of view is skipped.
    private static readonly Rect Reach = Rect.Around(new(0, 0.3f), new(3));

    private readonly VaultCatalog _vault;
    private readonly GoldTipsFlyMoneyModule _coins;
    private readonly MagnitFlyMoneyModule _magnetCoins;
    private readonly AudioModule _takeSound;
    private readonly ZoomFade _details;

    public TipKit(Node scene, VaultCatalog vault)
    {
        var node = scene.Child("Gold tips");
        var ground = node.Child("Spilt coins");
        var air = node.Child("Flying coins").Overlay(DrawOrders.FlyingCoins);
        var flight = new GoldTipsFlight
        {
            JumpDelay = Interval.Between(0, 0.12f),
            JumpDuration = Interval.Between(0.25f, 0.4f),
            JumpPower = Interval.Between(0.2f, 0.55f),
            Radius = Interval.Between(0.2f, 0.75f),
            FlyDelay = Interval.Between(0.05f, 0.3f),
            FlyDuration = Interval.Between(0.45f, 0.65f),
            EndPositionRadius = Interval.Between(0, 16),
            EndScale = Interval.Between(60, 76),
        };
        var cling = flight with { EndPositionRadius = Interval.Between(20, 150) };

        _vault = vault;
        _takeSound = node.Sound(Sounds.GoldTip);
        _details = node.Add(new ZoomFade { OpaqueAt = 16, GoneAt = 20 });
        _coins = new() { SpawnParent = ground, FlyParent = air, MoneyTemplate = Coin, Flight = flight, MaxMoneyCount = 14 };
        _magnetCoins = new() { SpawnParent = ground, FlyParent = air, MoneyTemplate = Coin, Flight = cling, MaxMoneyCount = 8 };
    }

    public GoldTipsParameters Parameters { get; } = new() { GlobalCoefficient = 0.75f };

    /// <summary>Builds a hidden tip on a node that stands at its particle.</summary>
    public GoldTips Build(Node node)
    {
        node.Extent = Reach;
        var tip = node.Child("Sack");
        var face = tip.Child("Face").WorldCanvas(PixelsPerUnit);
        _details.Add(face.Child("Glow").Sized(170).Picture(Glow).Node);
        var sack = face.Child("Sack").Sized(100).Picture(MapArt.GoldTip).Node;
        sack.Playing(new Clip("Jiggle", 1.8f).Looping()
            .During(0, 0.6f).Turn(sack, [0, 12, -12, 7, 0]).Scale(sack, [1, 1.14f, 1]));
        var award = face.Child("Award").Sized(220, 48).At(0, 68);
        _details.Add(award);

        var tap = tip.Child("Tap");
        tap.Add(new DiscCollider { Radius = 0.38f });
        return tip.Add(new GoldTips
        {
            Button = tap.Add(new ColliderRaycastButton()),
            Start = node.Child("Start").Raised(Height),
            End = node.Child("End").At(-0.56f, -0.36f).Raised(Height),
            JumpPower = 0.8f,
            TxtIncome = award.Text("", TextStyles.Outlined.Sized(38).Coloured(Palette.Gold.Light)),
            VaultYieldUpgrade = _vault.Yield,
            VaultPiggyUpgrade = _vault.Piggy,
            FlyMoneyModule = _coins,
            FlyMoneyModuleMagnit = _magnetCoins,
            GoldTipsParameters = Parameters,
            TakeAudio = _takeSound,
        });
    }

    private static GoldTipsSmallMoney Coin(Node node)
    {
        var face = node.Scaled(0.28f).Child("Face").Sized(1).Picture(Icons.Coin).Node;
        var cling = new Clip("Cling", 1).During(0, 0.7f).Turn(face, [0, 20, -20, 20, 0]).During(0.7f, 1).Scale(face, [1, 0]);
        return node.Add(new GoldTipsSmallMoney { Animations = [face.Add(new ClipPlayer(cling))] });
    }
}
