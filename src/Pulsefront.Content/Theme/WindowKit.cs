using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Content.Theme;

/// <summary>The parts of a window. Its content goes into <see cref="Body"/>, a column.</summary>
public sealed record WindowParts(Node Node, Node Visual, Node Frame, Node Body, Label Title, ClipPlayer Clips)
{
    /// <summary>Puts the panel that runs this window on its node, with the window's visual, clips and sounds.</summary>
    public T RunBy<T>(T panel) where T : PanelBase
    {
        Visual.Child("Shield").Filling().Add(new ClosingShield { Panel = panel });
        return Node.Panel(panel, Visual, Clips);
    }

    /// <summary>Adds the red cross, which Escape also presses. Wire its click to whatever closes the window.</summary>
    public Button AddCloseButton()
    {
        var close = Frame.Child("Close").Sized(Spacing.IconButton).Anchored(Align.TopRight, -44, -14)
            .IconButton(Icons.Close, Palette.Red, silent: true).Button;
        close.Escape = EscapeRole.Close;
        return close;
    }
}

/// <summary>Windows and other panels.</summary>
public static class WindowKit
{
    private const float TitleHeight = 148;

    /// <summary>
    /// A closed window over a dimmed screen that blocks all beneath it. Call it on a child of a screen canvas. Without a height
    /// the window is as tall as its content. Once open, what it dims stands still, unless <paramref name="isLiveBelow"/>: as
    /// it must for a window above the counters.
    /// </summary>
    public static WindowParts Window(this Node node, string title, float height = 0, Tone? tone = null, bool isLiveBelow = false)
    {
        tone ??= Palette.Blue;
        var visual = node.Filling().Child("Visual").Filling().Inactive();
        // Nobody needs to watch the dimmed map's animations while a window is open; the counters stay above ordinary windows.
        var dim = visual.Child("Dim").Filling().Blocking().Picture(null, Palette.Dim);
        dim.FreezesBelow = !isLiveBelow;
        var frame = visual.Child("Frame").Sized(Spacing.WindowWidth, height).At(0, -40);
        var padding = new Insets(Spacing.Margin, TitleHeight / 2 + Spacing.Margin, Spacing.Margin, Spacing.Margin + 8);
        var body = frame.Plate(Plates.Window).Column(Spacing.WideGap, Align.Top, padding);

        // It fills the frame, which keeps it and all on it out of the column.
        var trim = frame.Child("Trim").Filling();
        var ribbon = trim.Child("Title").Sized(700, TitleHeight).Anchored(Align.Top).Plate(tone.Button with { Radius = 56 });
        var label = ribbon.Child().Filling(new Insets(40, 0, 40, Tone.LipDepth)).Text(title, tone.Lettering(68));

        var clips = node.Add(new ClipPlayer(Motions.PopIn(frame).Fade(dim.Node, [0, 1]), Motions.PopOut(frame).Fade(dim.Node, [1, 0])));
        return new WindowParts(node, visual, trim, body, label, clips);
    }

    /// <summary>Puts a panel on the node that switches the visual, by the clips "Show" and "Hide" or else with a pop.</summary>
    public static T Panel<T>(this Node node, T panel, Node visual, ClipPlayer? clips = null, bool silent = false)
        where T : PanelBase
    {
        clips ??= node.Add(new ClipPlayer(Motions.PopIn(visual), Motions.PopOut(visual)));
        panel.Visual = visual;
        panel.ShowAnimations = [new AnimationPlayer(clips, Motions.Show)];
        panel.HideAnimations = [new AnimationPlayer(clips, Motions.Hide)];
        if (!silent)
        {
            panel.OpenAudioModule ??= node.Sound(Sounds.Open);
            panel.CloseAudioModule ??= node.Sound(Sounds.Close);
        }
        return node.Add(panel);
    }
}
