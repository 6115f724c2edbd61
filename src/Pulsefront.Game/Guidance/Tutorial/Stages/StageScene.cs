using Pulsefront.Game.Foundation.Hud;
using Pulsefront.Game.Items.Inventory;
using Pulsefront.Game.Particles.Connections;
using Pulsefront.Game.WorldMap;

namespace Pulsefront.Game.Guidance.Tutorial.Stages;

/// <summary>The parts of the map scene that the stages ask and steer.</summary>
public sealed record StageScene(
    TutorialController Tutorial,
    LevelControllerV2 Level,
    DotsConnector Connector,
    CanvasController Canvas,
    ItemsInventory Inventory);
