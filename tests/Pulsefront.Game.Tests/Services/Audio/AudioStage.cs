/*
 * Runs a world of given scenes in short fixed frames and collects the voices that it plays, so
 * that a test can compare what was heard.
 */
namespace Pulsefront.Game.Tests.Services.Audio;

/// <summary>A bare world that notes what is played in it.</summary>
internal sealed class AudioStage
{
    private const float FrameSeconds = 0.01f;

    private readonly HeadlessPlatform _platform = new();

    public AudioStage(params (string Name, Action<Node> Build)[] scenes)
    {
        World = new World(new WorldSettings { Platform = _platform, Scenes = scenes.ToDictionary() });
        // Turns a fault in the world into an exception, with the fault as its inner one.
        World.Faulted += fault => throw new InvalidOperationException("The world faulted.", fault);
        World.Audio.Played += Played.Add;
    }

    public World World { get; }
    public Node Node => World.Scenes.Active;
    public List<AudioVoice> Played { get; } = [];
    public string Heard => string.Join(' ', Played.Select(voice => voice.Clip.Name));
    public int Rumbles => _platform.Rumbles;

    public static AudioClip Clip(string name) => new(name, 1, _ => { });

    public void Run(float seconds)
    {
        // Rounding keeps a quotient such as 4.9999 from giving a wrong number of frames.
        for (var i = 0; i < MathF.Round(seconds / FrameSeconds); i++)
        {
            World.RunFrame(FrameSeconds);
        }
    }

    public void Load(string scene)
    {
        World.Scenes.Load(scene);
        Run(0.05f);
    }
}
