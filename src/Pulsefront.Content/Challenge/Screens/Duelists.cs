using Pulsefront.Game.Foundation;

namespace Pulsefront.Content.Challenge.Screens;

/// <summary>The figures of the two opponents. Each fills the node that it is put on, and shows its male look when switched on.</summary>
internal static class Duelists
{
    /// <summary>The proportions of the figures' drawings.</summary>
    public static Node FigureSized(this Node node, float height) => node.Sized(height * 240 / 260, height);

    public static ObjectsActivator PlayerFigure(this Node node) => Pair(
        Stack(node, FigureArt.Arm, FigureArt.BodyMale, FigureArt.Coat1, FigureArt.HeadMale, FigureArt.Weapon1),
        Stack(node, FigureArt.Arm, FigureArt.BodyFemale, FigureArt.Coat1, FigureArt.HeadFemale, FigureArt.Weapon1));

    public static ObjectsActivator RivalFigure(this Node node)
    {
        var female = Stack(node, FigureArt.Arm, FigureArt.BodyFemale, FigureArt.Coat3, FigureArt.HeadFemale, FigureArt.Hat2, FigureArt.Weapon3);
        female.LocalScale = new Vector3(-1, 1, 1);
        return Pair(Stack(node, FigureArt.Rival), female);
    }

    private static ObjectsActivator Pair(Node male, Node female) =>
        new() { NecessaryObjects = [male], UnnecessaryObjects = [female.Inactive()] };

    private static Node Stack(Node parent, params Sprite[] layers)
    {
        var figure = parent.Child("Figure").Filling();
        Array.ForEach(layers, layer => figure.Picture(layer));
        return figure;
    }
}
