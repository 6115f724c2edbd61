using Pulsefront.Game.LevelMode.Bar;
using Pulsefront.Game.LevelMode.Buying;
using Pulsefront.Game.LevelMode.Dragging;
using Pulsefront.Game.LevelMode.Hud;
using Pulsefront.Game.LevelMode.Particles;

namespace Pulsefront.Content.LevelMode.Play;

/// <summary>What a scene needs once for its particles: the observers, the sounds and a template for each kind.</summary>
public sealed class PlayKit
{
    private readonly Node _particles;
    private readonly ParticleLook _look;

    public PlayKit(Node scene)
    {
        _particles = scene.Child("Particles");
        _particles.Add(new PairedParticleObserver());
        Observer = scene.Child("Dragging").Add(
            new DragableObjectsObserver { DragableObjectsLayer = LevelLayers.Drag, BlockTags = PlayLayers.Blocking });
        _look = new ParticleLook(_particles);
    }

    public DragableObjectsObserver Observer { get; }
    public Template<DragableVirus> Virus => _look.Template(KindLook.Viruses);
    public Template<DragableVirus> Bacteria => _look.Template(KindLook.Bacteria);
    public Template<DragableVirus> Parasite => _look.Template(KindLook.Parasites);

    /// <summary>Adds the lab counter, and the tray with the bar and the buy buttons.</summary>
    /// <param name="levelScreen">Fills a canvas that hangs under the camera.</param>
    /// <param name="windows">Takes the windows that explain the kinds.</param>
    public PlayPanelParts AddPanel(Node levelScreen, Node windows)
    {
        var (counter, flask) = levelScreen.AddLabCounter();
        var tray = levelScreen.Child("Tray").Sized(Screen.Width + 32, 760).Pinned(Align.Bottom, 0, -80);
        tray.Plate(Plates.Window).Blocking();
        var icons = levelScreen.Child("Icons").Ordered(DrawOrders.Hud + 1);
        var inventory = tray.Child("Bar").Pinned(Align.Top, 0, 40).SlotBar(icons, _particles);

        var row = tray.Child("Buy").Sized(0, BuyCard.Height).Pinned(Align.Bottom, 0, 116).Row();
        BuyVirusButton[] buttons =
        [
            .. new[] { KindLook.Viruses, KindLook.Bacteria, KindLook.Parasites }
                .Select(kind => row.Child(kind.Name).Card(kind, _look.Template(kind), windows)),
        ];
        tray.AddCoach(inventory, buttons[0]);
        return new PlayPanelParts(inventory, row.Add(new BuyButtonsGroup { BuyVirusButtons = buttons }), counter, flask);
    }
}

/// <summary>What the canvas needs of the level screen's lower half, and the flask that lab points fly to.</summary>
public sealed record PlayPanelParts(Inventory Inventory, BuyButtonsGroup BuyButtons, CounterUI LabCounter, Node LabIcon);
