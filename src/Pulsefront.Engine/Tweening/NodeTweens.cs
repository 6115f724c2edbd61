/*
 * Builds tweens that read a property of a node and write it back as they play. Most hand a getter
 * and a setter to Tween.To; the jump and the punch go through Over, which plays a share from 0 to
 * 1 and leaves the arithmetic to a callback.
 */
namespace Pulsefront.Engine.Tweening;

/// <summary>Tweens of a node. Each is tied to it.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public ValueTween<Vector3> MoveTo(Vector3 position, float duration) =>
            Tween.To(() => node.Position, value => node.Position = value, position, duration).TiedTo(node);

        public ValueTween<Vector3> MoveLocalTo(Vector3 position, float duration) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, position, duration).TiedTo(node);

        public ValueTween<Vector3> ScaleTo(Vector3 scale, float duration) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, scale, duration).TiedTo(node);

        public ValueTween<Vector3> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector3(scale), duration);

        public ValueTween<Vector3> RotateTo(Vector3 euler, float duration) =>
            Tween.To(() => node.LocalEuler, value => node.LocalEuler = value, euler, duration).TiedTo(node);

        // Degrees are interpolated as plain numbers: from 350 to 10 it turns back through 340, not
        // on through 20.
        public ValueTween<float> TurnTo(float degrees, float duration) =>
            Tween.To(() => node.Angle, value => node.Angle = value, degrees, duration).TiedTo(node);

        public ValueTween<Vector2> ResizeTo(Vector2 size, float duration) =>
            Tween.To(() => node.Size, value => node.Size = value, size, duration).TiedTo(node);

        public ValueTween<float> FadeTo(float opacity, float duration) =>
            Tween.To(() => node.Opacity, value => node.Opacity = value, opacity, duration).TiedTo(node);

        /// <summary>Moves to a world position in arcs that rise up the screen.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float duration)
        {
            var up = node.IsOverlay ? Vector3.UnitY : Vector3.UnitZ;
            return Over(node, () => node.Position, duration, (start, t) =>
            {
                // The share of the current jump, whose parabola peaks at the full height halfway:
                // with 2 jumps, t = 0.25 gives 0.5. At t = 1 it is 0, so the node lands on the
                // position.
                var arc = t * jumps % 1;
                node.Position = Vector3.Lerp(start, position, t) + up * (height * 4 * arc * (1 - arc));
            });
        }

        /// <summary>
        /// Swells by the punch and swings back to its scale; elasticity is how far it swings to the other side.
        /// </summary>
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 1, float elasticity = 1)
        {
            // Cut to a whole number, and at least 1 because the wave divides by it.
            var swings = Math.Max(1, (int)(vibrato * duration));
            return Over(node, () => node.LocalScale, duration, (start, t) =>
            {
                // Each swing is half a sine wave, and the peaks shrink by equal parts: 4 swings
                // reach about 1, -0.75, 0.5 and -0.25 of the punch. The last step gives 0, which
                // restores the start scale exactly.
                var wave = t < 1 ? MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings) : 0;
                node.LocalScale = start + punch * (wave < 0 ? wave * elasticity : wave);
            });
        }
    }

    private static Tween Over(Node node, Func<Vector3> readStart, float duration, Action<Vector3, float> show)
    {
        // Read at the first show and then kept, so a delayed tween starts from where the node is
        // by then, while loops and restarts reuse that first value.
        Vector3? start = null;
        return Tween.To(0, 1, duration, t => show(start ??= readStart(), t)).Eased(Ease.Linear).TiedTo(node);
    }
}
