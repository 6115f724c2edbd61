namespace Pulsefront.Engine.Painting;

/// <summary>Tells how much of a texture has been painted at all.</summary>
public sealed class ChangeCounter : TexelCounter
{
    public int Count => Total - Coverage.Near(Color.Clear, 0);
    public float Share => Coverage.ShareOf(Count);
}
