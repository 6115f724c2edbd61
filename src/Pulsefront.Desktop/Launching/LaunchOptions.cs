using Pulsefront.Content;
using Pulsefront.Desktop.Video;

namespace Pulsefront.Desktop.Launching;

/// <summary>What the player chose on the command line.</summary>
internal sealed record LaunchOptions(string DataFolder, GameMode Mode, RendererChoice Renderer);
