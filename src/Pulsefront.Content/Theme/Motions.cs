namespace Pulsefront.Content.Theme;

/// <summary>The clips that the interface shares.</summary>
public static class Motions
{
    public const string Show = "Show";
    public const string Hide = "Hide";

    public static Clip PopIn(Node node, string name = Show) =>
        new Clip(name, 0.26f).Scale(node, [0.8f, 1], Ease.OutBack).During(0, 0.12f).Fade(node, [0, 1]);

    public static Clip PopOut(Node node, string name = Hide) =>
        new Clip(name, 0.15f).Scale(node, [1, 0.88f], Ease.InQuad).Fade(node, [1, 0]);

    /// <summary>Show and hide clips for a panel that covers the whole screen, and so cannot pop.</summary>
    public static ClipPlayer Fading(Node node) =>
        new(new Clip(Show, 0.2f).Fade(node, [0, 1]), new Clip(Hide, 0.15f).Fade(node, [1, 0]));

    /// <summary>Swells and shrinks for as long as the node is active.</summary>
    public static Node Breathing(this Node node, float swell = 1.08f, float period = 1.2f) =>
        node.Playing(new Clip("Breathe", period).Scale(node, [1, swell, 1]).Looping());

    public static Node Bobbing(this Node node, float height = 14, float period = 1.8f) =>
        node.Playing(new Clip("Bob", period).Move(node, [default, new(0, height), default]).Looping());

    public static Node Spinning(this Node node, float period = 16) =>
        node.Playing(new Clip("Spin", period).Turn(node, [0, -360], Ease.Linear).Looping());

    /// <summary>Plays the clip whenever the node is activated. Off the map's screen it goes on unseen.</summary>
    public static Node Playing(this Node node, Clip clip) =>
        node.Add(new ClipPlayer(clip) { AutoPlay = true, IsShownOnlyInView = true }).Node;
}
