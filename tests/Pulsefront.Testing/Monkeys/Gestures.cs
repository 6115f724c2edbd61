using Pulsefront.Game.LevelMode.Bar;

namespace Pulsefront.Testing.Monkeys;

/// <summary>What a monkey does with the pointer and the keys. It is curious: it prefers what it has seldom touched.</summary>
internal sealed class Gestures(TestGame game, Dice dice, Action<string> note)
{
    /// <summary>How much likelier a way out of a window becomes once the monkey is lost.</summary>
    private const float ExitAppeal = 10;

    private static readonly string[] Exits = ["Close", "Back", "Decline", "Claim"];

    private readonly Dictionary<string, int> _touches = [];

    public bool SeeksWayOut { get; set; }

    /// <summary>Everything that it has pressed, by its place in the scene.</summary>
    public IReadOnlyCollection<string> Touched => _touches.Keys;

    public void Click() => game.ClickAt(Aim("click"));

    public void ClickRepeatedly()
    {
        var point = Aim("hammer");
        for (var clicks = dice.Between(2, 6); clicks > 0; clicks--)
        {
            game.ClickAt(point);
        }
    }

    /// <summary>Before the first click's animation has had a chance to cover the second.</summary>
    public void ClickTwoThings()
    {
        var (first, second) = (Aim("click"), Aim("and at once"));
        game.ClickAt(first);
        game.ClickAt(second);
    }

    public void ClickBlindly() => game.ClickAt(Noted("click blindly", dice.Anywhere()));

    public void Hold()
    {
        game.PressAt(Aim("hold"));
        game.Run(dice.Between(0.3f, 3));
        game.Release();
    }

    /// <summary>Leaves the pointer down, so that whatever comes next happens in mid-gesture.</summary>
    public void BeginDrag()
    {
        game.PressAt(Aim("begin to drag"));
        game.MoveTo(dice.Anywhere());
    }

    /// <summary>From a piece to another, most likely a near one: this links dots and merges particles.</summary>
    public void DragBetweenPieces()
    {
        var pieces = new Surroundings(game.World).Pieces;
        pieces.AddRange(game.FindAll<InventorySlot>().Where(slot => slot.IsRunning && slot.CurrentContaining is not null)
            .Select(slot => new Target(slot, slot.Node.ScreenPosition)));
        if (pieces.Count == 0)
        {
            Click();
            return;
        }
        var from = dice.OneOf(pieces);
        var to = dice.OneOf(pieces, piece => Vector2.Distance(piece.Point, from.Point) is > 30 and var gap ? 1 / gap : 0);
        note($"drag {from.Thing.Node} to {to.Thing.Node}");
        game.Drag(from.Point, dice.Chance(0.8f) ? to.Point : dice.Anywhere(), dice.Between(0.2f, 0.6f));
    }

    /// <summary>Sometimes right out of the window.</summary>
    public void DragBlindly()
    {
        var from = Noted("drag blindly from", dice.Anywhere());
        game.Drag(from, from + (dice.Anywhere() - Screen.Centre) * dice.Between(0.1f, 1), dice.Between(0.1f, 0.5f));
    }

    public void Scroll()
    {
        var lists = new Surroundings(game.World).Lists;
        var point = lists.Count > 0 ? dice.OneOf(lists).Node.ScreenBounds.Centre : dice.Anywhere();
        game.Scroll(Noted("scroll at", point), dice.Between(-6, 6));
    }

    public void TapWithSecondFinger()
    {
        var (first, second) = (Aim("press"), Aim("and with a second finger"));
        game.PressAt(first);
        game.World.Input.Press(second, id: 1);
        game.MoveTo(dice.Chance(0.5f) ? first : dice.Anywhere());
        game.World.Input.Release(second, id: 1);
        game.Release();
    }

    public void UseKeys()
    {
        game.Type(Noted("type", dice.OneOf(AwkwardNames.All)));
        game.PressKey(Noted("press", dice.Chance(0.5f) ? Key.Enter : dice.OneOf(Enum.GetValues<Key>())));
    }

    private static string PlaceOf(Target target) => $"{target.Thing.Node}#{target.Thing.Node.SiblingIndex}";

    private Vector2 Aim(string verb)
    {
        var around = new Surroundings(game.World);
        var targets = around.Pieces.Count > 0 && dice.Chance(0.4f) ? around.Pieces : around.Controls;
        if (targets.Count == 0)
        {
            return Noted(verb, dice.Anywhere());
        }
        var target = dice.OneOf(targets, Appeal);
        var place = Noted(verb, PlaceOf(target));
        _touches[place] = _touches.GetValueOrDefault(place) + 1;
        return target.Point;
    }

    private float Appeal(Target target) => SeeksWayOut
        ? Exits.Any(target.Thing.Node.Name.Contains) ? ExitAppeal : 1
        : 1 / MathF.Sqrt(1 + _touches.GetValueOrDefault(PlaceOf(target)));

    private T Noted<T>(string verb, T what)
    {
        note($"{verb} {what}");
        return what;
    }
}
