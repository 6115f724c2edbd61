namespace Pulsefront.Game.Foundation.Widgets;

/// <summary>Has a label of the world laid out afresh each time it is switched on.</summary>
public class TextMeshUpdater : Component
{
    public required Label TextField { get; init; }

    protected override void Enabled()
    {
        var text = TextField.Text;
        TextField.Text = "";
        TextField.Text = text;
    }
}

/// <summary>The same for a label of the interface.</summary>
public sealed class TextMeshGuiUpdater : TextMeshUpdater;
