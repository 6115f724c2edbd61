using Pulsefront.Game.Foundation;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Guidance.Narrator;

/// <summary>One thing that the narrator says, with its picture and its sound.</summary>
public sealed record NarratorPhrase(
    NarratorPhraseType PhraseType, LocalisedString PhraseKey,
    Template<Node>? PhraseImageTemplate = null, AudioModule? AudioOnShow = null);

/// <summary>A screen that shows a phrase in place of the default one.</summary>
public sealed record NarratorPhraseScreen(NarratorPhraseType PhraseType, Template<NarratorScreen> ScreenTemplate);
