namespace Playtest.Shots;

/// <summary>Marks a static method that plays up to a screen and returns the game standing there.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}
