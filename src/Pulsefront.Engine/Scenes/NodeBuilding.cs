namespace Pulsefront.Engine.Scenes;

/// <summary>The words that scenes are written in. Each returns the node, so that they chain.</summary>
public static class NodeBuilding
{
    /// <summary>Places it in its parent's plane: right and up, on a canvas as on the map.</summary>
    public static Node At(this Node node, float right, float up) => node.At(new Vector2(right, up));

    /// <inheritdoc cref="At(Node, float, float)"/>
    public static Node At(this Node node, Vector2 point) =>
        node.At(node.Parent!.Canvas is null ? point.OnMap(node.LocalPosition.Y) : point.OnCanvas());

    public static Node At(this Node node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    /// <summary>Lifts it off the map, which only orders drawing and ray hits.</summary>
    public static Node Raised(this Node node, float height) => node.At(node.LocalPosition with { Y = height });

    public static Node Sized(this Node node, float width, float height)
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.Angle = degrees;
        return node;
    }

    /// <summary>
    /// Lays its corner or edge on the same one of its parent, moved inwards by the margins (right and up where centred).
    /// </summary>
    public static Node Pinned(this Node node, Vector2 align, float marginX = 0, float marginY = 0)
    {
        node.Anchor = node.Pivot = align;
        return node.At(align.X > 0.5f ? -marginX : marginX, align.Y > 0.5f ? -marginY : marginY);
    }

    /// <summary>Lays its pivot on a corner or edge of its parent, moved right and up.</summary>
    public static Node Anchored(this Node node, Vector2 align, float right = 0, float up = 0)
    {
        node.Anchor = align;
        return node.At(right, up);
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Makes it cover its parent, less the margins, whatever size the parent takes.</summary>
    public static Node Filling(this Node node, Insets margins = default) => node.Stretched(new Stretch(true, true, margins));

    /// <summary>Makes it as wide as its parent, less the margins.</summary>
    public static Node FillingWidth(this Node node, float height, Insets margins = default) =>
        node.Sized(0, height).Stretched(new Stretch(true, false, margins));

    public static Node Ordered(this Node node, int drawOrder)
    {
        node.DrawOrder = drawOrder;
        return node;
    }

    public static Node Faded(this Node node, float opacity)
    {
        node.Opacity = opacity;
        return node;
    }

    public static Node Tagged(this Node node, string tag, int layer = 0)
    {
        node.Tag = tag;
        node.Layer = layer;
        return node;
    }

    public static Node Clipping(this Node node)
    {
        node.ClipsChildren = true;
        return node;
    }

    public static Node Inactive(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    private static Node Stretched(this Node node, Stretch stretch)
    {
        node.Stretch = stretch;
        stretch.Apply(node);
        return node;
    }
}
