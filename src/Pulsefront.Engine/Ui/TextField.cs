using System.Text;

namespace Pulsefront.Engine.Ui;

/// <summary>One line of typed text. Editing begins with a click and ends on Enter, or on a click elsewhere unless held.</summary>
public class TextField : Control, IKeyboardFocus
{
    private const float SelectedOpacity = 0.45f;

    private readonly List<Rune> _letters = [];
    private int _caret;
    private double _lastEditAt;

    public event Action? EditingStarted;
    public event Action<string>? ValueChanged;
    public event Action<string>? EditingEnded;

    public required Label Label { get; init; }

    /// <summary>A child of the label that blinks where the next letter goes.</summary>
    public Node? Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>
    /// A child of the label that lies over the selected text, so that a selection does not pass for the pale prompt. Without
    /// one the selected text itself turns pale.
    /// </summary>
    public Node? Selection { get; set; }

    public int MaxLength { get; init; } = 64;

    /// <summary>
    /// Whether a click elsewhere ends the edit, as it does by default. When it does not, only Enter, Escape or a click on a
    /// control within the field's own node does: for a window that must have its answer typed.
    /// </summary>
    public bool EndsOnClickElsewhere { get; set; } = true;

    public bool IsEditing => World.Controls.Focus == this;

    /// <summary>While it is set the text is marked, and the next letter or deletion replaces all of it.</summary>
    public bool IsSelected
    {
        get;
        set => Label.Node.Opacity = (field = value) && Selection is null ? SelectedOpacity : 1;
    }

    public string Text
    {
        get => string.Concat(_letters);
        set
        {
            Clear();
            Insert(value);
        }
    }

    public void BeginEditing()
    {
        if (IsEditing || !IsRunning)
        {
            return;
        }
        World.Controls.Focus?.EndEditing();
        World.Controls.Focus = this;
        World.Platform.IsTextEntryActive = true;
        (_caret, _lastEditAt) = (_letters.Count, World.Clock.RealElapsed);
        EditingStarted?.Invoke();
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            IsSelected = false;
            World.Controls.Focus = null;
            World.Platform.IsTextEntryActive = false;
            EditingEnded?.Invoke(Text);
        }
    }

    void IKeyboardFocus.Leave(Control? clicked)
    {
        if (EndsOnClickElsewhere || clicked?.Node.FindInParents<TextField>() == this)
        {
            EndEditing();
        }
    }

    void IKeyboardFocus.Type(string text)
    {
        if (IsSelected)
        {
            Clear();
        }
        Insert(text);
    }

    void IKeyboardFocus.Press(Key key)
    {
        if (key == Key.SelectAll)
        {
            IsSelected = _letters.Count > 0;
            _caret = _letters.Count;
            Show();
            return;
        }
        switch (key)
        {
            case Key.Enter or Key.Escape: EndEditing(); break;
            case Key.Left: _caret = Math.Max(0, _caret - 1); break;
            case Key.Right: _caret = Math.Min(_letters.Count, _caret + 1); break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = _letters.Count; break;
            case Key.Backspace or Key.Delete when IsSelected: Clear(); break;
            case Key.Backspace when _caret > 0: _letters.RemoveAt(--_caret); break;
            case Key.Delete when _caret < _letters.Count: _letters.RemoveAt(_caret); break;
        }
        IsSelected = false;
        Show();
    }

    protected override void Attached()
    {
        base.Attached();
        Label.ReadsTags = false;
        Clicked += BeginEditing;
        Caret?.SetActive(false);
        Selection?.SetActive(false);
    }

    protected override void Disabled() => EndEditing();

    protected override void LateTick()
    {
        Placeholder?.SetActive(_letters.Count == 0 && !IsEditing);
        Caret?.SetActive(IsEditing && (World.Clock.RealElapsed - _lastEditAt) % 1 < 0.55);
        if (IsEditing)
        {
            Caret?.At(Label.LeftOf(_caret) - Label.Node.Bounds.Centre.X, 0);
        }
        if (Selection is { } selection)
        {
            var isMarked = IsSelected && IsEditing && _letters.Count > 0;
            selection.SetActive(isMarked);
            if (isMarked)
            {
                var (left, right) = (Label.LeftOf(0), Label.LeftOf(_letters.Count));
                selection.Size = selection.Size with { X = right - left };
                selection.At((left + right) / 2 - Label.Node.Bounds.Centre.X, 0);
            }
        }
    }

    private void Clear()
    {
        _letters.Clear();
        (_caret, IsSelected) = (0, false);
    }

    private void Insert(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            if (_letters.Count < MaxLength && !Rune.IsControl(letter))
            {
                _letters.Insert(_caret++, letter);
            }
        }
        Show();
    }

    private void Show()
    {
        _lastEditAt = Node?.World.Clock.RealElapsed ?? 0;
        if (Label.Text != Text)
        {
            Label.Text = Text;
            ValueChanged?.Invoke(Label.Text);
        }
    }
}
