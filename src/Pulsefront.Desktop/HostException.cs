namespace Pulsefront.Desktop;

/// <summary>The machine cannot give the game something it needs; the message is one line meant for the player.</summary>
internal sealed class HostException(string message) : Exception(message)
{
    public static HostException FromSdl(string what) => new($"{what}: {SDL_GetError()}");
}
