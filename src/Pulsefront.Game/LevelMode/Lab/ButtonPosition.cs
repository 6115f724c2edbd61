using Pulsefront.Game.LevelMode.Hud;

namespace Pulsefront.Game.LevelMode.Lab;

/// <summary>An entry's place in a page's list. It holds a button only while it is near the view.</summary>
public sealed class ButtonPosition(Node point)
{
    public Node Point => point;
    public UpgradeButtonOld? AttachedButton { get; private set; }
    public bool ButtonIsAttached => AttachedButton is not null;
    public bool HoldsTutorialButton => BaseButtonOld.ActiveTutorialButton?.Node.IsWithin(point) == true;

    public void AttachButton(UpgradeButtonOld button) => AttachedButton = button;

    public void DestroyAttachedButton()
    {
        AttachedButton = null;
        foreach (var entry in point.Children)
        {
            entry.Destroy();
        }
    }
}
