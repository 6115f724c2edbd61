/*
 * Builds two tables that show how a particle's price and income are worked out. Both start from
 * Table, which turns the given node into an inactive world canvas with a card on it, and add rows
 * made of a name cell and figure cells. The figures start empty and are handed to a popup
 * component on the same node. Rows and cells appear in the order of the calls, so moving a line of
 * an initialiser can move what is seen.
 */
using Pulsefront.Content.Foundation.Cheats;
using Pulsefront.Game.Foundation.Widgets;
using Pulsefront.Game.Particles.UpgradePanel;

namespace Pulsefront.Content.Particles.UpgradePanel;

/// <summary>The developer's tables of a particle's formulas, which hang under its dot.</summary>
public static class FormulaOverlays
{
    private const float PixelsPerUnit = 280;
    private const float CellHeight = 46;
    private const float CellWidth = 150;
    private const float NameWidth = 130;
    /// <summary>
    /// A price row has one figure of 1.5 cells, or 225 units; an income row has three of one cell,
    /// or 450 units in all.
    /// </summary>
    private const float PriceCells = 1.5f;
    private const float IncomeCells = 3;

    /// <summary>The screen, less the strip of the developer's tab and pause button at its left edge.</summary>
    private static Rect Room => Screen.Bounds.Grown(-Spacing.Gap) with { Min = new(CheatMenu.Tab.X + Spacing.Gap, Spacing.Gap) };

    public static VirusPriceInfoPopup PriceOverlay(this Node node)
    {
        var table = Table(node, PriceCells);
        return node.Add(new VirusPriceInfoPopup
        {
            TxtDefault = Term("Developer.Base"),
            TxtStep = Term("Developer.Step"),
            TxtLevel = Term("Developer.State"),
            TxtValue = Term("Developer.Rise"),
            TxtCost = Total(table, "Developer.Price", PriceCells),
        });

        Label Term(string nameKey) => Figure(Row(table, nameKey), PriceCells);
    }

    public static VirusIncomeInfoPopup IncomeOverlay(this Node node)
    {
        var table = Table(node, IncomeCells);
        // The rows must exist before the first Column call, since each call adds one cell to the
        // head and to the four rows under it. The head's name cell is blank but keeps its width,
        // so the headings stand over their figures.
        var (head, bases, steps) = (Row(table, null), Row(table, "Developer.Base"), Row(table, "Developer.Step"));
        var (rises, results) = (Row(table, "Developer.Rise"), Row(table, "Developer.Result"));
        return node.Add(new VirusIncomeInfoPopup
        {
            EachRegion = Column("Developer.State"),
            VirusUpgrade = Column("Developer.Level"),
            CountryUpgrade = Column("Developer.Country"),
            TxtResult = Total(table, "Developer.Income", IncomeCells),
        });

        VirusIncomeInfoPopup.Column Column(string nameKey)
        {
            var name = Figure(head);
            (name.Text, name.Style) = (Texts.Get(nameKey), TextStyles.CardNote);
            return new(Figure(bases), Figure(steps), Figure(rises), Figure(results));
        }
    }

    private static Node Table(Node node, float cells)
    {
        // Hung by its top edge 100 below the node, the card grows downwards as rows are added. For
        // income its width is 130 + 3 × 150 = 580, plus a Gap at each side.
        var table = node.Inactive().Ordered(DrawOrders.Hud - 2).WorldCanvas(PixelsPerUnit).Child("Table")
            .Sized(NameWidth + cells * CellWidth + 2 * Spacing.Gap, 0).Pivoted(Align.Top).At(0, -100);
        table.Add(new StaysInView { Area = Room });
        return table.Plate(Plates.FloatingCard).Column(0, padding: Spacing.Gap);
    }

    private static Node Row(Node table, string? nameKey)
    {
        var row = table.Child().Sized(0, CellHeight).Row(0);
        row.Child().Sized(NameWidth, CellHeight).Text(nameKey is null ? "" : Texts.Get(nameKey), TextStyles.CardNote, Align.Left);
        return row;
    }

    /// <summary>
    /// One figure as wide as all the columns together, so that it ends level with the last of them.
    /// </summary>
    private static Label Total(Node table, string nameKey, float cells)
    {
        var total = Figure(Row(table, nameKey), cells);
        total.Color = Palette.Gain;
        return total;
    }

    /// <summary>
    /// The inner node starts 14 in from the left, which keeps a long number off its neighbour: a
    /// single cell leaves 136 units for the text.
    /// </summary>
    private static Label Figure(Node row, float cells = 1) =>
        row.Child().Sized(cells * CellWidth, CellHeight).Child().Filling(new Insets(Left: 14))
            .Text("", TextStyles.CardValue.Sized(38), Align.Right);
}
