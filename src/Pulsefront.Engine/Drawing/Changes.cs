namespace Pulsefront.Engine.Drawing;

/// <summary>
/// What each graphic in view looked like when the window last showed it, and so what changed since: it lets each graphic do
/// its frame's work, and marks the old and new area of whatever differs as damage.
/// </summary>
internal sealed class Changes(Painter painter, DamageAreas damage)
{
    private readonly Dictionary<Graphic, Shown> _shown = new(ReferenceEqualityComparer.Instance);
    private List<Shown> _itemsShown = [], _lastItemsShown = [];

    /// <summary>How many frames have been looked at.</summary>
    public long Frame { get; private set; }

    /// <summary>The lowest item of the drawing order that marked anything in this frame; the item count for none.</summary>
    public int LowestChange { get; private set; }

    /// <summary>How the item with this index shows in this frame.</summary>
    public Shown this[int item] => _itemsShown[item];

    public void BeginFrame() => Frame++;

    /// <summary>
    /// Lets each graphic do its frame's work, and marks where the window must be drawn again. A graphic wholly behind a solid
    /// one is neither drawn nor looked at for changes, nor is the veil with all below it (<paramref name="stillVeil"/>) while
    /// its picture shows.
    /// </summary>
    public void Find(World world, ReadOnlySpan<ViewItem> items, Covers covers, DrawList list, int stillVeil)
    {
        LowestChange = items.Length;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var (graphic, isHidden) = (item.Graphic, covers.IsHidden(i));
            var marks = damage.Additions;
            (painter.ToWindow, painter.Opacity, painter.Highlight) = (item.ToWindow, item.Shade.Opacity, item.Shade.Highlight);
            try
            {
                // Wholly hidden, it would only mark what nobody sees; it prepares again in the frame in which it shows.
                if (!isHidden)
                {
                    graphic.Prepare(painter, damage);
                }
            }
            catch (Exception fault)
            {
                graphic.IsEnabled = false;
                world.ReportFault(fault);
            }
            // Most items lie where they lay in the last frame's order, which spares looking them up.
            var shown = i < _lastItemsShown.Count && _lastItemsShown[i].Graphic == graphic ? _lastItemsShown[i]
                : _shown.GetValueOrDefault(graphic);
            // Behind the kept picture it keeps the look it had, and the picture's going draws the window whole.
            var isStill = i <= stillVeil;
            var isAsLast = !isStill && shown is not null && IsAsLast(items, i, covers, list, shown);
            var look = isStill || isAsLast ? default : LookOf(items, i, covers, list);
            var isKept = false;
            CountSteadyFrames(graphic, item.ToWindow);
            if (shown is null)
            {
                // What comes or goes wholly behind a solid thing changes nothing that shows: the solid thing's own change marks
                // that area once it moves or goes.
                _shown[graphic] = shown = new Shown { Graphic = graphic, Area = item.Area, Since = Frame };
                if (!isHidden)
                {
                    damage.Add(item.Area);
                }
            }
            else if (isHidden)
            {
                // Gone behind it, it is wiped once from where it showed.
                if (!shown.IsHidden)
                {
                    damage.Add(shown.Area);
                    graphic.Unshown(damage);
                }
                (shown.Area, shown.Slack, shown.Copy) = (item.Area, null, null);
            }
            else if (shown.IsProvisional || !isAsLast && look.Graphic is null || IsComingToRest(graphic, shown))
            {
                Changed(shown, item.Area);
            }
            else if (!isAsLast && look != shown.Look && !(isKept = look.IsMovedWithin(shown.Look, shown.Slack) || IsCopiedAlike(look, shown)))
            {
                Changed(shown, item.Area);
            }
            // A move that leaves its pixels where they were is measured from where they were worked out.
            shown.Look = isKept || isStill || isAsLast ? shown.Look : look;
            (shown.IsLookCurrent, shown.LookChanges) = (!isKept && !isStill, graphic.LookChanges);
            // Whatever it marked, in preparing, by a change or by going behind a solid thing, starts its rest again; so does
            // its coming out, which marks nothing of its own.
            shown.Since = damage.Additions != marks || shown.IsHidden != isHidden ? Frame : shown.Since;
            (shown.Frame, shown.IsDrawn, shown.IsHidden, shown.IsKept) = (Frame, false, isHidden, isKept);
            LowestChange = shown.Since == Frame ? Math.Min(LowestChange, i) : LowestChange;
            _itemsShown.Add(shown);
        }
        // Each item is a graphic of its own, so where there are as many as were shown, none of those went.
        if (_shown.Count == items.Length)
        {
            return;
        }
        foreach (var (graphic, shown) in _shown)
        {
            if (shown.Frame != Frame)
            {
                if (!shown.IsHidden)
                {
                    damage.Add(shown.Area);
                    graphic.Unshown(damage);
                }
                _shown.Remove(graphic);
            }
        }
    }

    /// <summary>How many of the world's frames the graphic's scale in the window has held, up to what counts as rest.</summary>
    public int SteadyFramesOf(Graphic graphic) =>
        (int)Math.Min(painter.Frame - graphic.Steadiness.Since, SpriteSlot.FramesToRest);

    /// <summary>The rasters of what still shows, undrawn, stay in the cache.</summary>
    public void KeepRastersOfUndrawn()
    {
        foreach (var shown in _itemsShown)
        {
            for (var i = 0; !shown.IsDrawn && i < shown.Rasters.Count; i++)
            {
                painter.Rasters.Keep(shown.Rasters[i]);
            }
        }
    }

    /// <summary>Ends the frame; its order is where the next frame looks first for each graphic.</summary>
    public void Clear()
    {
        (_lastItemsShown, _itemsShown) = (_itemsShown, _lastItemsShown);
        _itemsShown.Clear();
    }

    // An exact copy is how an upright sprite shows until its scale has come to rest; then it gets its raster at rest instead.
    private bool IsComingToRest(Graphic graphic, Shown shown) =>
        shown.HasCopiedExact && SteadyFramesOf(graphic) >= SpriteSlot.FramesToRest;

    private bool IsCopiedAlike(in ItemLook look, Shown shown) =>
        painter.IsZoomSteady && shown.Copy is { } copy && look.IsLike(shown.Look) && copy.IsAlike(look.ToWindow);

    // Once in each of the world's frames that it is in view. A still picture is at rest whatever the count, and leaves it
    // alone: taken at another size, it would start every count again.
    private void CountSteadyFrames(Graphic graphic, in Matrix3x2 toWindow)
    {
        var ((scale, since, seen), frame) = (graphic.Steadiness, painter.Frame);
        if (seen != frame && !painter.IsFinal)
        {
            var now = Painter.ScaleOf(toWindow);
            graphic.Steadiness = SpriteSlot.Near(now, scale) ? (scale, since, frame) : (now, frame, frame);
        }
    }

    private void Changed(Shown shown, Rect area)
    {
        damage.Add(shown.Area);
        damage.Add(area);
        (shown.Area, shown.Slack, shown.Copy) = (area, null, null);
    }

    private static ItemLook LookOf(ReadOnlySpan<ViewItem> items, int i, Covers covers, DrawList list)
    {
        ref readonly var item = ref items[i];
        var mask = item.Graphic.Mask is { } polygon ? list.ToWindow(polygon.Node) : null;
        return new ItemLook(item.Graphic.Look, item.ToWindow, item.Shade, item.Clip, item.Depth, mask, BelowOf(items, i, covers));
    }

    // Most graphics in view change in no frame: one whose node no change marked, in the same place, shade, clip and order,
    // over the same graphic and with no change of its own counted, looks as the last frame worked out. Checking the gathering
    // checks that too.
    private static bool IsAsLast(ReadOnlySpan<ViewItem> items, int i, Covers covers, DrawList list, Shown shown)
    {
        ref readonly var item = ref items[i];
        ref readonly var last = ref shown.Look;
        var graphic = item.Graphic;
        var isAsLast = shown.IsLookCurrent && graphic is { CountsLookChanges: true, Mask: null } && last.Mask is null
            && graphic.LookChanges == shown.LookChanges && list.FollowsMarks && !list.IsMarked(graphic.Node)
            && item.ToWindow == last.ToWindow && item.Shade == last.Shade && item.Clip == last.Clip && item.Depth == last.Depth
            && BelowOf(items, i, covers) == last.Below;
        if (isAsLast && list.IsChecked && LookOf(items, i, covers, list) != last)
        {
            throw new InvalidOperationException($"{graphic.Node} changed its look with no mark or count: {LookOf(items, i, covers, list)}, was {last}");
        }
        return isAsLast;
    }

    // What is wholly hidden is as if it were not there, so that a window over it does not change when it comes or goes.
    private static Graphic? BelowOf(ReadOnlySpan<ViewItem> items, int i, Covers covers)
    {
        var below = i - 1;
        while (below >= 0 && covers.IsHidden(below))
        {
            below--;
        }
        return below >= 0 ? items[below].Graphic : null;
    }
}
