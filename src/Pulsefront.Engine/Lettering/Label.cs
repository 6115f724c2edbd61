namespace Pulsefront.Engine.Lettering;

/// <summary>Text with <see cref="Markup"/>, shrunk to fit its node's rectangle; a side of 0 has no limit.</summary>
public sealed class Label : Graphic
{
    private (TextSprite.Source Source, TextLayout Layout)? _laidOut;
    private TextSprite? _sprite;
    private SpriteSlot _slot;
    private Color? _color;

    public required TextStyle Style { get; set => Reshape(ref field, value); }

    public string Text
    {
        get;
        set
        {
            Reshape(ref field, value ?? "");
            Fit();
        }
    } = "";

    /// <summary>The letters' colour; the style's until it is set.</summary>
    public override Color Color
    {
        get => _color ?? Style.Color;
        set
        {
            LookChanges += _color == value ? 0 : 1;
            _color = value;
        }
    }

    public Vector2 Align { get; set => Reshape(ref field, value); } = Ui.Align.Centre;
    public bool Wraps { get; init; }

    /// <summary>Off for text that a player typed.</summary>
    public bool ReadsTags { get; set => Reshape(ref field, value); } = true;

    /// <summary>Whether the node takes the text's width, or its height when it wraps, so that layouts make room.</summary>
    public bool FitsNode { get; init; }

    /// <summary>How many letters and pictures show, for typing a text out. The layout stays that of the whole text.</summary>
    public int VisibleCharacters { get; set => Reshape(ref field, value); } = int.MaxValue;

    public int CharacterCount => Layout.Glyphs.Count;

    /// <summary>The size that it is drawn at, after shrinking.</summary>
    public float FittedSize => Layout.FontSize;

    /// <summary>The rectangle that the text takes.</summary>
    public Rect TextBounds
    {
        get
        {
            var size = Layout.Size;
            var corner = Node.Bounds.Min + (Node.Size - size) * Align;
            return new Rect(corner, corner + size);
        }
    }

    /// <summary>Only what its letters cover, which leaves out the room above and below them that a line takes.</summary>
    public override Rect Bounds => Sprite.InkWithin(TextBounds);

    // The whole of its lines, with room about them.
    protected override Rect Room => TextBounds.Grown(Style.Size / 3);

    // All that its look takes but its colour marks its node; the colour is counted.
    internal override bool CountsLookChanges => true;

    protected internal override int? Look =>
        HashCode.Combine(Text, Style, Color, Align, VisibleCharacters, ReadsTags, Node.Bounds);

    private TextLayout Layout
    {
        get
        {
            var box = !FitsNode ? Node.Size : Wraps ? Node.Size with { Y = 0 } : Node.Size with { X = 0 };
            var source = new TextSprite.Source(Text, Style, box, Wraps, ReadsTags);
            if (_laidOut?.Source != source)
            {
                _laidOut = (source, new TextLayout(Markup.Read(Text, Style.Font, ReadsTags), Style.Size, box, Wraps));
            }
            return _laidOut.Value.Layout;
        }
    }

    /// <summary>Sets the text and reveals it letter by letter.</summary>
    public Tween TypeOut(string text, float duration)
    {
        (Text, VisibleCharacters) = (text, 0);
        var count = CharacterCount;
        return Tween.To(0, count, duration, shown => VisibleCharacters = shown >= count ? int.MaxValue : (int)shown)
            .Eased(Ease.Linear).TiedTo(this);
    }

    /// <summary>Where in its node's plane a letter of the first line begins.</summary>
    public float LeftOf(int index) => TextBounds.Min.X + Layout.WidthOf(0, Math.Min(index, CharacterCount)) * FittedSize;

    protected override void Attached() => Fit();

    // The text as it stands, as a picture.
    private TextSprite Sprite
    {
        get
        {
            var (layout, fill, visible) = (Layout, Color.WithAlpha(1), Math.Min(VisibleCharacters, CharacterCount));
            if (_sprite is null
                || (_sprite.Layout, _sprite.Fill, _sprite.AlignX, _sprite.Visible) != (layout, fill, Align.X, visible))
            {
                _sprite = new TextSprite(_laidOut!.Value.Source, fill, Align.X, visible, layout);
            }
            return _sprite;
        }
    }

    protected internal override void Draw(Painter painter) =>
        painter.DrawSprite(Sprite, TextBounds, Color.White.WithAlpha(Color.A), ref _slot);

    // What its bounds follow besides its node: a change tells drawing, which need then not compare them in every frame.
    private void Reshape<T>(ref T stored, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(stored, value))
        {
            stored = value;
            Node?.MarkDrawing();
        }
    }

    private void Fit()
    {
        if (FitsNode && Node is not null)
        {
            Node.Size = Wraps ? Node.Size with { Y = Layout.Size.Y } : Node.Size with { X = Layout.Size.X };
        }
    }

    /// <summary>A world's running labels, in the order they began to run, without a search of its scenes.</summary>
    public static IReadOnlyList<Label> RunningIn(World world) => world.Shared<Running<Label>>();

    private protected override void RunningChanged() => World.Shared<Running<Label>>().Update(this);
}
