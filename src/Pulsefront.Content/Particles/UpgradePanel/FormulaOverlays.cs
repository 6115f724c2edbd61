using Pulsefront.Content.Theme;
using Pulsefront.Game.Particles.UpgradePanel;

namespace Pulsefront.Content.Particles.UpgradePanel;

/// <summary>The developer's tables of a particle's formulas, which hang under its dot.</summary>
public static class FormulaOverlays
{
    private const float PixelsPerUnit = 280;
    private const float CellHeight = 44;
    private const float CellWidth = 160;

    public static VirusPriceInfoPopup PriceOverlay(this Node node)
    {
        var table = Table(node, 2);
        return node.Add(new VirusPriceInfoPopup
        {
            TxtDefault = Total(table, 0),
            TxtStep = Total(table, 1),
            TxtLevel = Total(table, 2),
            TxtValue = Total(table, 3),
            TxtCost = Total(table, 4),
        });
    }

    public static VirusIncomeInfoPopup IncomeOverlay(this Node node)
    {
        var table = Table(node, 3);
        return node.Add(new VirusIncomeInfoPopup
        {
            EachRegion = Column(0),
            VirusUpgrade = Column(1),
            CountryUpgrade = Column(2),
            TxtResult = Total(table, 4),
        });

        VirusIncomeInfoPopup.Column Column(int column) => new(Cell(column, 0), Cell(column, 1), Cell(column, 2), Cell(column, 3));

        Label Cell(int column, int row) => Figure(table, column * CellWidth, row, CellWidth);
    }

    private static Node Table(Node node, int columns) =>
        node.Inactive().Ordered(DrawOrders.Hud - 2).WorldCanvas(PixelsPerUnit).Child("Table")
            .Sized(columns * CellWidth, 5 * CellHeight).Pivoted(Align.Top).At(0, -100).Picture(null, Palette.Dim).Node;

    private static Label Total(Node table, int row) => Figure(table, 0, row, table.Size.X);

    private static Label Figure(Node table, float left, int row, float width) =>
        table.Child().Sized(width, CellHeight).Pinned(Align.TopLeft, left, row * CellHeight).Text("", TextStyles.Note);
}
