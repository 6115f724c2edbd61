namespace Pulsefront.Game.Foundation.DataFiles;

/// <summary>The data file for what belongs to the game as a whole; it has no members so far.</summary>
public sealed record GlobalGameData : BaseGameData;
