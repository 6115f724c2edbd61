using Pulsefront.Game.Foundation.Cheats;
using Pulsefront.Game.Foundation.SceneTools;

namespace Pulsefront.Content.Foundation.Cheats;

/// <summary>The way to a scene's cheats: hold the screen's top left corner, then type the access code.</summary>
public static class DeveloperGroup
{
    private const float OpenerSize = 120;

    /// <summary>The cheats are built only once the code is accepted, so the scene and its tutorial never see them.</summary>
    public static void AddDeveloperGroup(this Node scene, Action<CheatMenu> addCheats)
    {
        var canvas = scene.Child("Developer").Overlay(DrawOrders.Developer);
        var cheats = canvas.Child("Cheats").Filling().Inactive();
        cheats.Add(new CustomEditorTimer { Actions = [new(() => cheats.Instantiate(Menu), ActivateType.Created, Time: 0)] });

        var code = scene.World.Settings.DeveloperCode;
        var corner = canvas.Child("Opener").Sized(OpenerSize).Pinned(Align.TopLeft).Add(new Control { BlocksRays = false });
        var opener = corner.Node.Add(new OpenPassWinButton { PassWindow = canvas.AddKeypad(code, cheats) });
        corner.Pressed += opener.StartHold;
        corner.Released += opener.StopHold;
        if (string.IsNullOrEmpty(code))
        {
            canvas.Add(new ActivationCheatMode { OpenPassWinButton = opener });
        }

        CheatCanvas Menu(Node node)
        {
            var menu = new CheatMenu(node.Filling());
            addCheats(menu);
            menu.AddTools();
            return node.Add(new CheatCanvas { Objects = node.Children });
        }
    }
}
