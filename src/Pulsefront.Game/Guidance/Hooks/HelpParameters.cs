using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Guidance.Hooks;

/// <summary>How a request for help is shown. The delay is for the requester, which decides when to ask.</summary>
public readonly record struct HelpParameters(
    TutorialHintType HintType,
    bool UseScreenSpace = false,
    bool ConvertFromWorldToScreen = false,
    LocalisedString? DescriptionKey = null,
    float DelayBeforeShow = 0);
