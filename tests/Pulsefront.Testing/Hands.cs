/*
 * Turns a player's gestures into pointer and key input on the game's world, running at least one
 * frame after each so that the game can react before the next. Clicks on a component, node or
 * caption end in Reach, which asks PointOf frame by frame for a point where a press would land on
 * the target, and then in ClickAt. The pointer's position is shared state in World.Input: PressAt
 * and MoveTo set it and Release reads it, so a gesture runs in the order press, move, release.
 * What stays out of reach throws a GameFailure.
 */
using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Testing;

/// <summary>Plays a test game through real input and real hit-testing.</summary>
public static class Hands
{
    /// <summary>How long a player would wait for something to come into reach.</summary>
    private const float Patience = 3;

    extension(TestGame game)
    {
        public void Click<T>(Func<T, bool>? match = null) where T : Component => game.Click(game.Find(match));

        public void Click(Component component) => game.Click(component.Node);

        /// <summary>Clicks the control or collider on or beneath the node, and fails if something covers it.</summary>
        public void Click(Node node) => game.ClickAt(game.Reach(node));

        /// <summary>Clicks the button whose caption holds the text.</summary>
        public void ClickCaption(string text)
        {
            // Looks the button up afresh on each call, so the click goes to the one on screen
            // after the wait. Labels outside a button give null and are passed over; of several
            // matches the last wins.
            Button? Match() => game.Labels().Where(label => label.Text.Contains(text, StringComparison.Ordinal))
                .Select(label => label.Node.FindInParents<Button>()).LastOrDefault(button => button is not null);

            game.RunUntil(() => Match() is not null, Patience, $"a button that says \"{text}\"");
            game.Click(Match()!);
        }

        /// <summary>Clicks the window's cross, and waits until it has gone.</summary>
        public void Close(PanelBase window)
        {
            // There is no wait for the cross: without a running button of that name, First throws
            // at once.
            game.Click(window.Node.FindAll<Button>().First(button => button is { IsRunning: true, Node.Name: "Close" }));
            game.RunUntil(() => !window.IsActive, Patience, $"{window} to close");
        }

        public void ClickAt(Vector2 point)
        {
            game.PressAt(point);
            game.Release();
        }

        public void Hold(Node node, float seconds)
        {
            // Reach may let frames pass, so the point is settled before the press; the hold then
            // lasts the given seconds on top of the press's own frame.
            game.PressAt(game.Reach(node));
            game.Run(seconds);
            game.Release();
        }

        public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
        {
            game.PressAt(from);
            game.MoveTo(to, seconds);
            game.Release();
        }

        public void PressAt(Vector2 point)
        {
            game.World.Input.Press(point);
            game.Frame();
        }

        public void MoveTo(Vector2 point, float seconds = 0.3f)
        {
            var from = game.World.Input.Position;
            // At 0.125 s a frame, 0.5 s gives 4 steps, at 1/4, 1/2, 3/4 and the whole way. A time
            // shorter than a frame still gives one step, straight to the point.
            var steps = Math.Max(1, (int)(seconds / game.FrameSeconds));
            for (var step = 1; step <= steps; step++)
            {
                game.World.Input.Move(Vector2.Lerp(from, point, (float)step / steps));
                game.Frame();
            }
        }

        public void Release()
        {
            game.World.Input.Release(game.World.Input.Position);
            game.Frame();
        }

        public void Scroll(Vector2 point, float notches)
        {
            // The pointer has to be over the point before the wheel turns; both fall in the same
            // frame.
            game.World.Input.Move(point);
            game.World.Input.Scroll(notches);
            game.Frame();
        }

        public void Type(string text)
        {
            game.World.Input.Type(text);
            game.Frame();
        }

        public void PressKey(Key key)
        {
            game.World.Input.PressKey(key);
            game.Frame();
        }

        /// <summary>Where a press would reach the node now, if anywhere.</summary>
        public Vector2? PointOf(Node node)
        {
            foreach (var target in node.FindAll<Component>().Where(part => part is Control or Collider && part.IsRunning))
            {
                var point = target.Node.ScreenBounds.Centre;
                // Only the centre is tried, so a target whose centre is covered or off screen is
                // skipped even if its edge is free. A child that covers it may still be found as a
                // later target.
                if (Screen.Bounds.Contains(point) && TopAt(game, point, target) == target.Node)
                {
                    return point;
                }
            }
            return null;
        }

        /// <summary>Waits a little for the node to come into reach, scrolling its list to it as a player would.</summary>
        public Vector2 Reach(Node node)
        {
            for (var waited = 0f; waited < Patience; waited += game.FrameSeconds)
            {
                // Checked before any frame is run, so a node already in reach costs no game time.
                if (game.PointOf(node) is { } point)
                {
                    return point;
                }
                node.Parent?.FindInParents<ScrollView>()?.CentreOn(node);
                game.Frame();
            }
            var place = node.ScreenBounds.Centre;
            var cover = game.World.Controls.At(place)?.Node ?? Rays.First(place)?.Node;
            throw new GameFailure(
                node.IsActiveInHierarchy ? $"{node} is out of reach at {place}; on top is {cover}." : $"{node} is not shown.");
        }
    }

    /// <summary>
    /// Controls and colliders are hit-tested separately, so the target's kind decides which test
    /// has to name it.
    /// </summary>
    private static Node? TopAt(TestGame game, Vector2 point, Component target) =>
        target is Control ? game.World.Controls.At(point)?.Node : Rays.First(point)?.Node;
}
