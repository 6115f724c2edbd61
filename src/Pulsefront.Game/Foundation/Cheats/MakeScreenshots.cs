using Pulsefront.Game.Foundation.Debugging;

namespace Pulsefront.Game.Foundation.Cheats;

/// <summary>The input that takes a screenshot.</summary>
public enum EnterType
{
    RightButton,
    Space,
}

/// <summary>Writes the screen to a numbered picture in the data folder at the press of a key, never over an older one.</summary>
public sealed class MakeScreenshots : Component
{
    private int _counter = 1;

    public EnterType EnterType { get; init; } = EnterType.Space;

    private string Path =>
        $"Assets/Screenshots/Sreenshot{_counter:00}_{Screen.Width}x{Screen.Height}__SceneID{World.Scenes.Active.Name}.png";

    protected override void Tick()
    {
        if (CheckEnter())
        {
            Capture();
        }
    }

    private bool CheckEnter() => EnterType == EnterType.Space
        ? World.Input.WasPressed(Key.Space) && !World.Platform.IsTextEntryActive
        : World.Input.WasPressed(Key.RightMouse);

    private void Capture()
    {
        while (World.Files.Exists(Path))
        {
            _counter++;
        }
        using var renderer = new Renderer();
        World.Files.WriteBytes(Path, renderer.ToPng(World, (int)Screen.Width));
        ScreenMessageController.ScreenLog(Path);
        _counter++;
    }
}
