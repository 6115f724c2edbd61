namespace Pulsefront.Engine.Animation;

/// <summary>
/// What a clip moves through evenly spaced values over a span of its length. A late map shows a hundred tracks a frame, so
/// those that move a node set it themselves, with no delegates between.
/// </summary>
internal abstract class ClipTrack(float start, float end)
{
    public float Start => start;
    public float End => end;

    /// <summary>Shows the share of the span that has played, from 0 to 1.</summary>
    public abstract void Show(float t);
}

/// <inheritdoc cref="ClipTrack"/>
internal abstract class ClipTrack<T>(float start, float end, T[] values, Ease ease) : ClipTrack(start, end)
{
    public sealed override void Show(float t)
    {
        var place = t * (values.Length - 1);
        var index = (int)place;
        Set(index >= values.Length - 1 ? values[^1] : Blend(values[index], values[index + 1], ease.At(place - index)));
    }

    private protected abstract T Blend(T from, T to, float t);

    private protected abstract void Set(T value);
}

/// <summary>A track that hands its value to a setter of the clip's maker.</summary>
internal sealed class SetterTrack<T>(float start, float end, T[] values, Ease ease, Action<T> set, Func<T, T, float, T> blend)
    : ClipTrack<T>(start, end, values, ease)
{
    private protected override T Blend(T from, T to, float t) => blend(from, to, t);

    private protected override void Set(T value) => set(value);
}

/// <summary>A node's opacity, its scale or its turn.</summary>
internal sealed class NodeTrack(float start, float end, float[] values, Ease ease, Node node, NodeTrack.Property property)
    : ClipTrack<float>(start, end, values, ease)
{
    public enum Property { Opacity, Scale, Angle }

    private protected override float Blend(float from, float to, float t) => float.Lerp(from, to, t);

    private protected override void Set(float value)
    {
        switch (property)
        {
            case Property.Opacity:
                node.Opacity = value;
                break;
            case Property.Scale:
                node.LocalScale = new Vector3(value);
                break;
            default:
                node.Angle = value;
                break;
        }
    }
}

/// <summary>A node's place, from where it stood as the clip was made, or its width and height scaled apart.</summary>
internal sealed class PlaneTrack(float start, float end, Vector2[] values, Ease ease, Node node, Vector3? rest)
    : ClipTrack<Vector2>(start, end, values, ease)
{
    private protected override Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t);

    private protected override void Set(Vector2 value)
    {
        if (rest is { } place)
        {
            node.LocalPosition = place + node.Parent!.InPlane(value);
        }
        else
        {
            node.LocalScale = new Vector3(value.X, value.Y, value.Y);
        }
    }
}
