namespace Pulsefront.Engine.Drawing;

/// <summary>Something drawn in its node's plane, on a canvas or on the map.</summary>
public abstract class Graphic : Component
{
    public virtual Color Color
    {
        get;
        set
        {
            // Set to what it was, as some code does in every frame, it changes nothing.
            LookChanges += field == value ? 0 : 1;
            field = value;
        }
    } = Color.White;

    /// <summary>It shows only inside this polygon, which need not be drawn itself.</summary>
    public Polygon? Mask { get; set; }

    /// <summary>Holds all that it draws, in its node's plane.</summary>
    public virtual Rect Bounds => Node.Bounds;

    /// <summary>
    /// Whether, once it has rested over the whole picture for a moment, all below it and itself show as they were then: a dim
    /// under a window, say, over a map whose animations nobody needs to see live while the window is open.
    /// </summary>
    public bool FreezesBelow { get; set; }

    /// <summary>Whether what it shows is all that it means to show, with nothing on its way, such as a tile being baked.</summary>
    internal virtual bool IsSettled => true;

    /// <summary>Whether it is in view. Worked out from its place, so it also holds in a world that nobody draws.</summary>
    public bool IsOnScreen => IsRunning && Room.Transformed(Node.PlaneToScreen).Overlaps(Screen.Bounds);

    /// <summary>What the rules take it to fill when they ask whether it is in view: its bounds, unless its drawing's ink is less.</summary>
    protected virtual Rect Room => Bounds;

    /// <summary>Lets the renderer pass over it while it has nothing to draw.</summary>
    internal virtual bool IsBlank => false;

    /// <summary>A rectangle of its node's plane that it paints solid, hiding all below; none if it knows none.</summary>
    internal virtual Rect? SolidArea => null;

    /// <summary>Whether it paints every pixel of its clip without letting anything below show through.</summary>
    internal virtual bool IsOpaqueEverywhere => false;

    /// <summary>
    /// All that decides its pixels besides its node's place, shade and order, folded into one number: while that stays, the
    /// renderer need not draw it again. None for a graphic that may look different in any frame.
    /// </summary>
    protected internal virtual int? Look => null;

    /// <summary>
    /// Whether each change of its <see cref="Look"/> either marks its node or counts in <see cref="LookChanges"/>, so that
    /// one whose node is unmarked and whose count stands looks as it did, and its look need not be worked out again.
    /// </summary>
    internal virtual bool CountsLookChanges => false;

    /// <summary>How many times what decides its pixels has changed without marking its node, as a colour does.</summary>
    internal int LookChanges;

    /// <summary>
    /// Its scale in the window when last in view, the world's frame since which that scale has held, and the frame it was last
    /// counted in. Out of view or not drawn, the count goes on, so that a sprite that comes back unchanged is at rest at once.
    /// Still pictures, which are at rest anyway, do not count.
    /// </summary>
    internal (float Scale, long Since, long Seen) Steadiness = (0, 0, -1);

    /// <summary>Its work for a frame, done once before anything is drawn; it marks what it changes beyond its look.</summary>
    internal virtual void Prepare(Painter painter, DamageAreas damage)
    {
    }

    /// <summary>Marks what it marked beyond its look when it last showed, once it shows no more or goes behind a solid thing.</summary>
    internal virtual void Unshown(DamageAreas damage)
    {
    }

    /// <summary>Fades its own colour; see <see cref="NodeTweens"/> for a whole node.</summary>
    public ValueTween<float> FadeTo(float alpha, float duration) =>
        Tween.To(() => Color.A, value => Color = Color.WithAlpha(value), alpha, duration).TiedTo(this);

    /// <summary>Must change nothing that a rule can see.</summary>
    protected internal abstract void Draw(Painter painter);
}
