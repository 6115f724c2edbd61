namespace Pulsefront.Engine;

/// <summary>What a world asks of the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>Frames a second while the game is in use.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>Refreshes of the display that each frame waits for: 0 waits for none. The host keeps what it can take.</summary>
    int VSyncCount { get; set; }

    /// <summary>Samples of multisampling for each pixel: 0 for none. The host keeps what it can take.</summary>
    int AntiAliasing { get; set; }

    /// <summary>Whether typed text is wanted, as while a text field is edited.</summary>
    bool IsTextEntryActive { get; set; }

    /// <summary>The part of the screen that no notch or system bar covers; none where that is all of it.</summary>
    Rect? SafeArea => null;

    /// <summary>Whether the link could be handed to the browser or the mail program.</summary>
    bool OpenLink(Uri link);

    /// <summary>Shakes a haptic device, if there is one. Strength runs from 0 to 1.</summary>
    void Rumble(float strength, float seconds);
}
