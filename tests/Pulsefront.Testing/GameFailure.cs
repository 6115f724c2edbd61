namespace Pulsefront.Testing;

/// <summary>The game faulted, or did not do what a player could expect of it.</summary>
public sealed class GameFailure(string message, Exception? cause = null) : Exception(message, cause);
