/*
 * Picks a screen for a phrase, hides the other one, types the text and, if a tap is wanted, turns
 * on a covering button after a delay. A tap is reported to the tutorial through Interaction and
 * then hides the narrator if the latest Show asked for that. The default screen is permanent,
 * while a special one is created from its template on demand and kept in _currentScreen. Show sets
 * the callback and the tap flag that Hide and CheckToHide later use up.
 */
using Pulsefront.Game.Foundation.Panels;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Guidance.Narrator;

/// <summary>Speaks the tutorial's phrases, and reports a tap as whichever action it is allowed. It can never be locked.</summary>
public sealed class NarratorController : PanelBase, IInteractible
{
    private NarratorScreen? _currentScreen;
    /// <summary>
    /// The template that _currentScreen was made from, so that ScreenFor can tell whether the
    /// instance fits the next phrase.
    /// </summary>
    private Template<NarratorScreen>? _currentScreenTemplate;
    private Tween? _enableTapToHideScreenSequence;
    /// <summary>
    /// Belongs to the latest Show: another Show before a hide replaces it without running it.
    /// </summary>
    private Action? _onHide;
    private bool _hideOnClick;

    public static NarratorController? Instance => Singleton<NarratorController>.OrNull;

    public required IReadOnlyList<NarratorPhrase> AvaiblePhrases { get; init; }
    public required NarratorScreen DefaultScreen { get; init; }
    public required Node ScreensSpawnParent { get; init; }
    public IReadOnlyList<NarratorPhraseScreen> PhraseScreens { get; init; } = [];

    /// <summary>Covers the screen; active only while a tap is accepted.</summary>
    public required Button ClickToHideButton { get; init; }

    public float DelayToBeAbleToClick { get; init; } = 1;

    public Interaction Interaction { get; } = Interaction.Always();
    public Vector3 PosForHint => Node.Position;
    public float MaskOutlinePixelSize => 1.77f;
    public OrthoCamFocusPosition FocusPos => throw new NotSupportedException("The camera cannot focus on the narrator.");

    /// <summary>Makes the narrator talk and move at the same pace whatever the time scale.</summary>
    public static float TimeScaleMultiplier => Time.Scale > 0 ? 1 / Time.Scale : 1;

    /// <param name="onHide">Runs once, at the next hide.</param>
    public void Show(
        NarratorPhraseType phraseType, float textTypeDuration, bool invokeTutorialActionOnClick, bool hideOnClick,
        Action? onHide = null)
    {
        (_hideOnClick, _onHide) = (hideOnClick, onHide);
        var phrase = AvaiblePhrases.FirstOrDefault(entry => entry.PhraseType == phraseType);
        var screen = ScreenFor(phraseType);
        // Settled after ScreenFor, which may have just replaced _currentScreen. The screen that
        // was not picked is hidden next.
        var isDefault = screen == DefaultScreen;
        (isDefault ? _currentScreen : DefaultScreen)?.Hide();

        DefaultScreen.SetShowAndHideAnimationsSpeed(TimeScaleMultiplier);
        _currentScreen?.SetShowAndHideAnimationsSpeed(TimeScaleMultiplier);
        // A phrase type without an entry still brings up a screen, with empty text and neither
        // picture nor sound.
        var text = phrase?.PhraseKey.ToString() ?? "";
        var picture = isDefault ? phrase?.PhraseImageTemplate : null;
        // The duration shrinks as the animations speed up: at time scale 0.5 the multiplier is 2,
        // so 3 seconds of typing are passed as 1.5.
        screen.Show(text, textTypeDuration / TimeScaleMultiplier, invokeTutorialActionOnClick, picture);
        phrase?.AudioOnShow?.Play();
        EnableClickToHideScreen(invokeTutorialActionOnClick);
    }

    /// <summary>Hides the screens; the narrator's own node stays on.</summary>
    public override void Hide(Action? onCompleteAnim)
    {
        DefaultScreen.Hide();
        _currentScreen?.Hide();
        EnableClickToHideScreen(false);
        var onHide = _onHide;
        // Cleared before the call, so that a callback which calls Show keeps the new callback it
        // sets, and a second Hide does not run the old one again.
        _onHide = null;
        onHide?.Invoke();
        onCompleteAnim?.Invoke();
    }

    public void CheckToHide()
    {
        if (_hideOnClick)
        {
            // Cleared before Hide, whose callback may call Show and set the flag anew.
            _hideOnClick = false;
            Hide();
        }
    }

    public void DisallowAction() { }

    protected override void Created()
    {
        // Only the instance that wins the claim listens for taps, so a duplicate cannot report
        // them twice.
        if (Singleton<NarratorController>.ClaimOrDestroy(this))
        {
            ClickToHideButton.Clicked += TapHandler;
        }
    }

    protected override void Destroyed() => Interaction.ReportDestroyed();

    private void TapHandler()
    {
        Interaction.Report(Interaction.Allowed);
        CheckToHide();
    }

    private NarratorScreen ScreenFor(NarratorPhraseType phraseType)
    {
        if (PhraseScreens.FirstOrDefault(entry => entry.PhraseType == phraseType)?.ScreenTemplate is not { } template)
        {
            return DefaultScreen;
        }
        // Phrases in a row that share a template reuse one instance; another template, or an
        // instance already destroyed, leads to a new one.
        if (!_currentScreen.Exists() || template != _currentScreenTemplate)
        {
            _currentScreen?.Node.Destroy();
            (_currentScreen, _currentScreenTemplate) = (ScreensSpawnParent.Instantiate(template), template);
        }
        return _currentScreen;
    }

    private void EnableClickToHideScreen(bool acceptsTaps)
    {
        // Stops a delay left from an earlier Show, which could otherwise turn the button on after
        // a hide or too early for the new phrase.
        _enableTapToHideScreenSequence?.Kill();
        ClickToHideButton.Node.SetActive(false);
        if (acceptsTaps)
        {
            _enableTapToHideScreenSequence =
                Tween.After(DelayToBeAbleToClick, () => ClickToHideButton.Node.SetActive(true)).TiedTo(this);
        }
    }
}
