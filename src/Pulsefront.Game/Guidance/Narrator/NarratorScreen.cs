using Pulsefront.Game.Foundation.Panels;

namespace Pulsefront.Game.Guidance.Narrator;

/// <summary>A speech bubble that types its text.</summary>
public sealed class NarratorScreen : PanelBase
{
    private Node? _currentPhraseImage;
    private Tween? _typing;

    /// <summary>A new text has arrived while the screen was showing.</summary>
    public Action? OnUpdateTextEvent { get; set; }

    public Label? NoteText { get; init; }
    public Node? TapToContinueVisual { get; init; }
    public Node? ImageContainer { get; init; }

    public void Show(string narratorPhrase, float textTypeDuration, bool showTapToContinue)
    {
        _typing?.Kill();
        _typing = NoteText?.TypeOut(narratorPhrase, textTypeDuration);
        // A screen that is on its way out has to come back, or it would take the new phrase with it.
        if (IsShown)
        {
            OnUpdateTextEvent?.Invoke();
        }
        else
        {
            Show();
        }
        TapToContinueVisual?.SetActive(showTapToContinue);
    }

    public void Show(string narratorPhrase, float textTypeDuration, bool showTapToContinue, Template<Node>? phraseImageTemplate)
    {
        RemovePicture();
        if (phraseImageTemplate is not null && ImageContainer is not null)
        {
            _currentPhraseImage = ImageContainer.Instantiate(phraseImageTemplate);
            _currentPhraseImage.SiblingIndex = 0;
        }
        Show(narratorPhrase, textTypeDuration, showTapToContinue);
    }

    public override void Hide(Action? onCompleteAnim)
    {
        RemovePicture();
        base.Hide(onCompleteAnim);
    }

    private void RemovePicture()
    {
        _currentPhraseImage?.Destroy();
        _currentPhraseImage = null;
    }
}
