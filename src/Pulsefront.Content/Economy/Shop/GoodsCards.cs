/*
 * Fills the two cards on the shop's shelf of coin boosts. Both builders take the same path:
 * ShopCard lays out stage, note and foot on the node, Goods sets a picture on the stage, and a
 * button component that holds the parts of the price button is added to the same node. The
 * picture's node also carries the cheer, which runs on the component's OnBuyClick.
 */
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Economy.Boosters;
using Pulsefront.Game.Economy.Shop;
using Pulsefront.Game.Foundation;

namespace Pulsefront.Content.Economy.Shop;

/// <summary>What lab points buy in the shop.</summary>
internal static class GoodsCards
{
    public static void Gold(Node node, MapContext map)
    {
        var card = node.ShopCard(Texts.Get("Shop.CashBoost"), Texts.Get("Shop.CashBoostDis"), Palette.Gold);
        var cheer = Goods(card, ShopArt.GoldLarge).AddCheer(Sounds.Purchase);
        var price = card.Foot.PriceButton();
        node.Add(new GoldShopButton
        {
            Button = price.Button,
            TxtPrice = price.Label,
            ButtonAnimation = price.Animation,
            MultiplierUpgrade = AwardKit.LevelsPerGift,
            TxtAward = card.Stage.AddAmount(),
            FormatAward = "Shop.PlusValue",
            FlyMoneyModule = map.CoinsFrom(card.Stage),
        }).OnBuyClick += cheer;
    }

    public static void Boost(Node node, BoosterInStore booster)
    {
        var card = node.ShopCard(Texts.Get("Shop.ProfitBoost"), "", Palette.Violet);
        var cheer = Goods(card, ShopArt.Potion).AddCheer(Sounds.Booster);
        // Formatted once, while the card is built, so the words do not follow a later change of
        // BoostValue.
        card.Stage.AddAmount(new LocalisedString("Shop.BoostValue").Format(booster.BoostValue));

        // It shows when the button over it has gone.
        var active = card.Foot.Child("Active").Filling(8).Plate(Plates.LightPill).Row(12);
        active.Child().Sized(64).Picture(Icons.Bolt).Node.Breathing(1.2f, 0.8f);
        active.Child().FittedText(Texts.Get("Shop.Active"), TextStyles.CardHeading);

        // The price button gets a child of its own at the foot's full size, because the foot also
        // holds the Active pill. Were it built on the foot itself, hiding it would hide the pill
        // too.
        var price = card.Foot.Child("Buy").Sized(card.Foot.Size.X, card.Foot.Size.Y).PriceButton();
        // The note was left empty above because it serves as the timer's label here, so it takes
        // the style of a value.
        card.Note.Style = TextStyles.CardValue.Coloured(Palette.White);
        node.Add(new BoostInShopButton
        {
            Button = price.Button,
            TxtPrice = price.Label,
            ButtonAnimation = price.Animation,
            BoosterInStore = booster,
            TxtTimer = card.Note,
            FormatInactiveTimerKey = "Shop.BoostMinutes",
            ActiveTimerColor = Palette.Gain,
            InactiveTimerColor = Palette.Slate,
        }).OnBuyClick += cheer;
    }

    private static Node Goods(ShopCard card, Sprite picture) =>
        card.Stage.Child("Goods").Sized(240).At(0, 26).Picture(picture).Node;
}
