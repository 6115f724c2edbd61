namespace Pulsefront.Game.Foundation.Toasts;

/// <summary>One toast, which destroys itself after a while.</summary>
public sealed class MessagePopUp : Component
{
    private Tween? _destroySequence;
    private Rect? _source;
    private Vector2 _home;

    public required Label TxtMessage { get; init; }
    public float DestroyDelay { get; init; } = 2;

    /// <summary>The room that it leaves around what raised it, in screen pixels.</summary>
    public float Clearance { get; init; }

    public void Show(string text)
    {
        _destroySequence?.Kill();
        _destroySequence = Tween.After(DestroyDelay, DestroyPopUp).TiedTo(this);
        TxtMessage.Text = text;
    }

    /// <summary>Keeps it off a screen rectangle, such as the button whose press it answers.</summary>
    public void KeepClearOf(Rect source)
    {
        _source = source;
        Place();
    }

    public void DestroyPopUp() => Node.Destroy();

    protected override void Created() => _home = Node.LocalPosition.XY();

    // Its height follows its text, which is laid out only at the end of the frame.
    protected override void LateTick() => Place();

    private void Place()
    {
        if (_source is not { } source)
        {
            return;
        }
        var here = Node.ScreenBounds.Centre - Node.LocalPosition.XY();
        var size = Node.Size + new Vector2(2 * Clearance);
        var home = here + _home;
        var place = !Rect.Around(home, size).Overlaps(source) ? home
            : FirstOnScreen(size, home with { Y = source.Max.Y + size.Y / 2 }, home with { Y = source.Min.Y - size.Y / 2 }, home);
        Node.At(place - here);
    }

    /// <summary>Above the source if that fits on the screen, else below it; the home place when neither does.</summary>
    private static Vector2 FirstOnScreen(Vector2 size, params ReadOnlySpan<Vector2> places)
    {
        foreach (var place in places)
        {
            var area = Rect.Around(place, size);
            if (area.Min.Y >= 0 && area.Max.Y <= Screen.Height)
            {
                return place;
            }
        }
        return places[^1];
    }
}
