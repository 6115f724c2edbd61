namespace Pulsefront.Engine.Scenes;

/// <summary>Builds an object on the fresh node that it is given; see <see cref="Node.Instantiate"/>.</summary>
public delegate T Template<out T>(Node node);
