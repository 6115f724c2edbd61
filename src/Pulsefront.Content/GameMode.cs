namespace Pulsefront.Content;

/// <summary>Which game the boot scene leads into.</summary>
public enum GameMode
{
    Map,
    Levels,
}
