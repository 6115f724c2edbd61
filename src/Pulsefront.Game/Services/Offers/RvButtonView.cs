using Pulsefront.Game.Economy.FlyingCoins;
using Pulsefront.Game.Foundation.Widgets;

namespace Pulsefront.Game.Services.Offers;

/// <summary>The parts that every offer's button is made of.</summary>
/// <param name="Warning">Plays when the offer is about to go.</param>
public sealed record RvButtonView(
    Button Button, ProgressbarModule Bar, ClipPlayer? Warning, Node VideoMark, Label Figure, FlyMoneyModule Coins);
