namespace Pulsefront.Content.WorldMap.Atlas;

internal sealed class MapNames(Node node)
{
    public Node N => node;
    public void County(Node parent, CountyMap county) { }
    public void LockedState(Node parent, StateMap state) { }
}
