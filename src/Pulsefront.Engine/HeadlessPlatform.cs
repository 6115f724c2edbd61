namespace Pulsefront.Engine;

/// <summary>The platform of a world without a window: it only remembers what was asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public int TargetFrameRate { get; set; } = 60;
    public int VSyncCount { get; set; }
    public int AntiAliasing { get; set; }
    public bool IsTextEntryActive { get; set; }
    public Rect? SafeArea { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public int Rumbles { get; private set; }

    public bool OpenLink(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    public void Rumble(float strength, float seconds) => Rumbles++;
}
