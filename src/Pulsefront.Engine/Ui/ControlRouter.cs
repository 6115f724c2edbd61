/*
 * Routes a frame's input in Dispatch: keys first, then the first touch, the wheel and the hover,
 * with the pinch last. A press starts in Begin, which has Top pick a control and Hold send it
 * PointerDown; Move passes drags on or hands the press to a scroll view, and Release ends it with
 * PointerUp. The fields _held, _press and _last carry that press from one frame to the next.
 */
namespace Pulsefront.Engine.Ui;

/// <summary>
/// Hands the first touch, the wheel and the keys to the control that is drawn on top, and tells what the mouse rests on.
/// </summary>
public sealed class ControlRouter
{
    /// <summary>
    /// Measured from where the press began, so that a slow drag adds up to it over several frames.
    /// </summary>
    private const float ScrollThreshold = 24;

    private readonly World _world;
    private readonly StillRay _cursorRay = new();
    /// <summary>
    /// Also null while a touch is down that reached nothing interactable; the rest of that touch
    /// then has no effect.
    /// </summary>
    private Control? _held;
    private Touch _press;
    private Vector2 _last;

    internal ControlRouter(World world) => _world = world;

    internal IKeyboardFocus? Focus { get; set; }

    /// <summary>The control that the resting mouse would act on; none without a mouse in the window.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The hand over anything that a click would act on now, be it a control or a thing on the map.</summary>
    public CursorShape Cursor { get; private set; }

    /// <summary>The control that a press at a screen point would reach.</summary>
    public Control? At(Vector2 screenPoint) => Top(screenPoint, null);

    internal Control? RayBlockerAt(Vector2 screenPoint, LayerMask layers) => Top(screenPoint, layers);

    internal void Dispatch()
    {
        var input = _world.Input;
        var wheel = input.Wheel;
        // A fault in a handler skips the remaining steps of this frame, but the pinch update after
        // the block is still reached once it is reported.
        try
        {
            DispatchKeys(input.Keystrokes);
            if (input.AllTouches.Count > 0)
            {
                DispatchTouch(input.AllTouches[0]);
            }
            // A control on a world canvas leaves the wheel to the pinch. On another canvas the
            // wheel is used up even when no scroll view is found.
            if (wheel != 0 && At(input.Position) is { Node.Canvas.Mode: not CanvasMode.World } control)
            {
                control.Node.FindInParents<ScrollView>()?.Wheel(wheel);
                wheel = 0;
            }
            Hover(input);
        }
        catch (Exception fault)
        {
            _world.ReportFault(fault);
        }
        input.Pinch.Update(input.Touches, wheel, _world.Clock.RealDelta);
    }

    private void DispatchKeys(IReadOnlyList<(Key? Key, string Text)> keystrokes)
    {
        // Focus is read anew for each key, since a key can end the edit: of Enter and Escape in
        // one frame, a text field takes the first, and the second goes to PressForEscape.
        for (var i = 0; i < keystrokes.Count; i++)
        {
            if (keystrokes[i].Key is not { } key)
            {
                Focus?.Type(keystrokes[i].Text);
            }
            else if (Focus is { } focus)
            {
                focus.Press(key);
            }
            else if (key == Key.Escape)
            {
                PressForEscape();
            }
        }
    }

    // By index: this runs every frame, and an enumerator of the list would be garbage.
    private static bool IsLocked(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILockable { IsLocked: true })
            {
                return true;
            }
        }
        return false;
    }

    private static bool IsTappable(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITappable { IsTappable: true })
            {
                // One tappable component is enough, but a single locked one on the same node
                // overrules it.
                return !IsLocked(node);
            }
        }
        return false;
    }

    /// <summary>Presses the topmost close button, or else the menu, as a click would: not where something covers it.</summary>
    private void PressForEscape()
    {
        // The menu is tried only when no running button has the Close role; a topmost close button
        // that is not interactable stops Escape here.
        if ((TopButton(EscapeRole.Close) ?? TopButton(EscapeRole.Menu)) is not { IsInteractable: true } button)
        {
            return;
        }
        var centre = button.Node.ScreenBounds.Centre;
        if (At(centre) == button)
        {
            // Ends a press in progress without a click, so that its control gets PointerUp before
            // the button gets its own pair of calls.
            Release(isClick: false);
            button.PointerDown(centre);
            button.PointerUp(isClick: true);
        }
    }

    private Button? TopButton(EscapeRole role)
    {
        Button? top = null;
        foreach (var control in _world.Shared<Running<Control>>())
        {
            if (control is Button { } button && button.Escape == role
                && (top is null || DrawDepth.IsAbove(button.Node, top.Node)))
            {
                top = button;
            }
        }
        return top;
    }

    private void Hover(InputState input)
    {
        var control = input.HasMouse ? At(input.Position) : null;
        // Over a backdrop or a locked control hovered is null but control is not, which keeps the
        // ray below from being cast through it.
        var hovered = control is { IsInteractable: true, TakesClicks: true } && !IsLocked(control.Node) ? control : null;
        if (hovered != Hovered)
        {
            // The old control is told first, and Hovered already names the new one when that is
            // told.
            Hovered?.IsHovered = false;
            Hovered = hovered;
            hovered?.IsHovered = true;
        }
        // With no control under it, what the pointer rests on is the nearest collider.
        var isOverTappable = input.HasMouse && control is null && _cursorRay.Cast(input.Position) is { } hit && IsTappable(hit);
        Cursor = hovered is not null || isOverTappable ? CursorShape.Hand : CursorShape.Arrow;
    }

    private void DispatchTouch(Touch touch)
    {
        // The order of cases matters: a held control that stopped running or answering, or a touch
        // with another id, ends the press before a lift could count as a click.
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch);
        }
        else if (_held is not { IsRunning: true, IsInteractable: true } held || touch.Id != _press.Id)
        {
            Release(isClick: false);
        }
        else if (touch.IsOver)
        {
            // A click needs a touch that ended, not one that was over for another reason, with the
            // held control still topmost where it lifted.
            Release(touch.Phase == TouchPhase.Ended && At(touch.Position) == held);
        }
        else if (touch.Position != _last)
        {
            Move(held, touch.Position);
        }
    }

    private void Begin(Touch touch)
    {
        Release(isClick: false);
        (_press, _last) = (touch, touch.Position);
        var control = At(touch.Position);
        // Pressing the focused control keeps its focus. Otherwise Leave runs before Hold, so an
        // edit that ends here does so before the new control hears of the press.
        if (control != Focus)
        {
            Focus?.Leave(control);
        }
        // A control that is not interactable passes the press to a scroll view around it, so a
        // list can still be dragged by it.
        Hold(control is { IsInteractable: false } ? control.Node.FindInParents<ScrollView>() : control);
    }

    private void Move(Control held, Vector2 position)
    {
        // Pressed at x = 100, a move to 124 stays with the control and one to 125 goes to the
        // list.
        if (!held.KeepsDrags && Vector2.Distance(position, _press.Position) > ScrollThreshold
            && held.Node.FindInParents<ScrollView>() is { IsRunning: true } list)
        {
            // The control is released without a click. The list gets its PointerDown at _last,
            // still the previous position, so it scrolls by the latest step only and does not
            // jump.
            Release(isClick: false);
            Hold(list);
        }
        var from = _last;
        _last = position;
        // Read from the field, not from the parameter, because the list may have taken over above.
        _held?.PointerMoved(from, position);
    }

    private void Hold(Control? control)
    {
        _held = control is { IsInteractable: true } ? control : null;
        _held?.PointerDown(_last);
    }

    private void Release(bool isClick)
    {
        var held = _held;
        // Cleared before PointerUp, so that a handler that leads back here finds nothing to
        // release twice.
        _held = null;
        if (held.Exists())
        {
            held.PointerUp(isClick);
        }
    }

    /// <summary>
    /// With null layers each running control counts, even one that is not interactable, which
    /// therefore covers what lies beneath it. With layers, only those count that block rays and
    /// whose node is on one of them.
    /// </summary>
    private Control? Top(Vector2 screenPoint, LayerMask? rayLayers)
    {
        Control? top = null;
        foreach (var control in _world.Shared<Running<Control>>())
        {
            var counts = rayLayers is not { } layers || (control.BlocksRays && layers.Has(control.Node.Layer));
            if (counts && control.Covers(screenPoint) && (top is null || DrawDepth.IsAbove(control.Node, top.Node)))
            {
                top = control;
            }
        }
        return top;
    }
}
