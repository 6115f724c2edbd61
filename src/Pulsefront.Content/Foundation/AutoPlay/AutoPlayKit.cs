using Pulsefront.Game.Challenge.Bot;
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.AutoPlay;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.Services.Settings;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Content.Foundation.AutoPlay;

/// <summary>The map's auto-player and its controls. No scene begins with one: the tutorial would start it.</summary>
public static class AutoPlayKit
{
    /// <summary>About the pace of a held upgrade button.</summary>
    private const float Cooldown = 0.1f;

    private const float RowHeight = 110;

    /// <summary>Its actions lie on its node, which must stay active while it works.</summary>
    public static Template<AutoPlayer> Player(LevelControllerV2 level, DotsConnector connector) => node =>
        node.Add(new AutoPlayer
        {
            AvaibleActions =
            [
                node.Add(new UnlockStatesAction { ActionPriority = 0, LevelController = level }),
                node.Add(new BuyVirusesAction { ActionPriority = 1, LevelController = level, DotsConnector = connector }),
                node.Add(new UpgradeVirusesAction { ActionPriority = 2, LevelController = level, CooldownDuration = Cooldown }),
            ],
        });

    /// <summary>A column of the start or stop button and the two switches, for a dark ground.</summary>
    public static Template<AutoPlayBtn> Controls(AutoPlayer player, float width) => node =>
    {
        var (states, levels) = (player.Node.Get<UnlockStatesAction>()!, player.Node.Get<UpgradeVirusesAction>()!);
        node.Sized(width, 0).Column(Spacing.Gap);
        var start = Row("Start").TextButton(Texts.Get("AutoPlay.Start"), Palette.Green);
        var stop = Row("Stop").TextButton(Texts.Get("AutoPlay.Stop"), Palette.Red);
        Switch(Row("Unlock states"), "AutoPlay.States", states.IsAutoSelectionEnabled, states.SwitchSelectStatesEnabledStatus);
        Switch(Row("Plane levels"), "AutoPlay.Extra", levels.IsExtraUpgradesEnabled, levels.SwitchExtraUpgradesEnabledStatus);
        return node.Add(new AutoPlayBtn { AutoPlayer = player, StartPlayerBtn = start.Button, StopPlayerBtn = stop.Button });

        Node Row(string name) => node.Child(name).Sized(width, RowHeight);
    };

    private static void Switch(Node row, string captionKey, bool isOn, Action flip)
    {
        row.Child("Caption").Filling(new Insets(Right: 210))
            .Text(Texts.Get(captionKey), TextStyles.Outlined.Sized(44), Align.Left);
        var (button, on, off) = row.Child("Switch").Pinned(Align.Right).Toggle();
        var looks = new ObjectsActivator { NecessaryObjects = [on], UnnecessaryObjects = [off] };
        var toggle = row.Add(new ToogleButton { Button = button, ActiveVisual = looks });
        toggle.SetActive(isOn);
        toggle.OnClick += _ => flip();
    }
}
