/*
 * Sets up the news as a running strip in the HUD's top rows and a newspaper window. AddNews makes
 * one NewsGenerator and gives it the story keys, the level, the strip from Ticker and the window
 * from Newspaper. The strip and the window don't refer to each other; the generator is what joins
 * them.
 */
using Pulsefront.Content.WorldMap;
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.News;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Content.Guidance.News;

/// <summary>The ticker under the counters, the newspaper that it opens, and the stories in both.</summary>
public static class NewsDesk
{
    private const float StripHeight = 76;
    private const float TagWidth = 176;

    public static void AddNews(this MapContext map, LevelControllerV2 level)
    {
        var node = map.Scene.Child("News");
        // The RunningText component also sits on this node, not in the HUD, so it is not switched
        // off with the ticker's row, which starts inactive.
        node.Add(new NewsGenerator
        {
            AllNews =
            [
                "News.RegularState2", "News.RegularState3", "News.RegularState4", "News.RegularState5", "News.RegularState6",
                "News.RegularState7", "News.RegularState8", "News.RegularState9", "News.RegularState10", "News.RegularState11",
            ],
            LevelController = level,
            NewsRunningText = node.Add(Ticker(map.Hud.TopRows)),
            NewsWindow = map.Blocking(Newspaper(map.Windows)),
            FreshNewsAudio = node.Sound(Sounds.News),
        });
    }

    private static RunningText Ticker(Node rows)
    {
        // The row that carries the button is 100 high and the strip drawn in it only 76, which
        // makes the ticker easier to tap.
        var row = rows.Child("Ticker").Sized(rows.Size.X, 100).Inactive();
        var button = row.BlankButton(tone: null, silent: true);
        var strip = button.Top.Child("Strip").Sized(row.Size.X, StripHeight).Plate(Plates.DarkPill with { Radius = Spacing.Gap });
        // Begins where the tag ends and stops 12 short of the strip's right edge. Clipping cuts
        // the moving text off there, so it doesn't run across the tag.
        var lane = strip.Child("Lane").Sized(row.Size.X - TagWidth - 12, StripHeight).Pinned(Align.Left, TagWidth).Clipping();
        var text = lane.Child("Text").Sized(0, StripHeight).FittedText("", TextStyles.Body.Sized(40));

        // Anchored places the middle of a node, so half the width, 88, sets the tag's left edge on
        // the strip's. Pinned, used for the lane, places the edge itself.
        var tag = strip.Child("Tag").Sized(TagWidth, StripHeight).Anchored(Align.Left, TagWidth / 2);
        tag.Plate(Palette.Red.Tile with { Radius = Spacing.Gap }).Child().Filling(Insets.Symmetric(12))
            .Text(Texts.Get("News.Tag"), TextStyles.Heading.Sized(40));
        // Seven keys make three swells of 0.4 seconds each. The last key is 1, so the tag ends at
        // its normal size.
        var flash = tag.Add(new ClipPlayer(new Clip("Flash", 1.2f).Scale(tag, [1, 1.2f, 1, 1.2f, 1, 1.2f, 1])));
        return new RunningText
        {
            Visual = row,
            BackgroundRect = lane,
            AnimatedText = text,
            ClickButton = button.Button,
            AnimationSpeed = 190,
            AnimationStartDelay = 0.4f,
            InverseAnim = true,
            UpdateNewsAnimations = [new AnimationPlayer(flash)],
        };
    }

    private static NewsScreen Newspaper(Node canvas)
    {
        // The page's width less its padding on both sides, so that the children given this width
        // fill the column exactly.
        const float width = Spacing.WindowInside - 2 * Spacing.Margin;
        var window = canvas.Child("News").Window(Texts.Get("News.Title"));
        var page = window.Body.Child("Page").Sized(Spacing.WindowInside, 0).Card().Column(padding: Spacing.Margin);
        page.Child("Masthead").Sized(width, 104).Text(Texts.Get("News.Paper"), TextStyles.CardHeading.Sized(88));
        page.Child("Motto").Sized(width, 44).Text(Texts.Get("News.Motto"), TextStyles.CardNote);
        page.Child("Rule").Sized(width, 8).Picture(Plates.Blank, Palette.Ink);

        var photo = page.Child("Photo").Sized(width, 340).Plate(Palette.Blue.Tile).Clipping();
        photo.Child("Rays").Sized(340).Sunburst(Palette.White.WithAlpha(0.5f));
        photo.Child("Suspect").Sized(240).Picture(Icons.Microbe).Node.Breathing();
        photo.Child("Caption").Sized(300, 44).Pinned(Align.BottomRight, Spacing.Gap, 16)
            .Text(Texts.Get("News.Photo"), TextStyles.Outlined.Sized(TextStyles.Smallest), Align.Right);

        // Starts empty and with no height of its own, as the story's length isn't known here; the
        // page, also of height 0, leaves its height to the column.
        var story = page.Child("Story").Sized(width, 0).Paragraph("", TextStyles.CardBody.Sized(52), Align.Left);
        // RunBy returns the screen it attaches to the window, and the close button needs that
        // screen for its Hide.
        var panel = window.RunBy(new NewsScreen { NewsText = story });
        window.AddCloseButton().Clicked += panel.Hide;
        return panel;
    }
}
