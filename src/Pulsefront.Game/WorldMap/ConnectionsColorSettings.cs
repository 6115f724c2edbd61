namespace Pulsefront.Game.WorldMap;

/// <summary>The colours of links, before and after the states at both of their ends are fully infected.</summary>
public readonly record struct ConnectionsColorSettings(
    Color UninfectedStateConnectionsColor, Color InfectedStateConnectionsColor);
