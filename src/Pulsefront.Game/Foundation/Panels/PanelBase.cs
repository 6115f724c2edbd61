using Pulsefront.Game.Services.Audio;

namespace Pulsefront.Game.Foundation.Panels;

/// <summary>The base of every screen and window: switches a visual on and off, with clips and sounds.</summary>
public class PanelBase : Component
{
    // The callbacks that wait for the running hide; none while no hide runs.
    private List<Action?>? _completeAnimationHandlers;
    private Tween? _closeSequence;

    /// <summary>Raised whenever the visual is enabled, also when it already was.</summary>
    public event Action? OnShow;

    /// <summary>Raised when the visual has gone off, after the hide clips.</summary>
    public event Action? OnHide;

    /// <summary>What is switched; without one, the panel's own node.</summary>
    public Node? Visual { get; set; }

    public IReadOnlyList<AnimationPlayer> ShowAnimations { get; set; } = [];

    /// <summary>They play together, yet the hide takes the sum of their lengths.</summary>
    public IReadOnlyList<AnimationPlayer> HideAnimations { get; set; } = [];

    public Action? OnShowEvent { get; set; }
    public Action? OnHideEvent { get; set; }
    public AudioModule? OpenAudioModule { get; set; }
    public AudioModule? CloseAudioModule { get; set; }
    public float ClosePitchStep { get; set; } = 0.1f;

    /// <summary>Whether the music is muffled while the panel is open.</summary>
    public bool MuteAudio { get; set; }

    /// <summary>The visual's own switch; still true while the hide clips play.</summary>
    public bool IsActive => (Visual ?? Node).IsActive;

    /// <summary>Active, and not on its way out.</summary>
    public bool IsShown => IsActive && _completeAnimationHandlers is null;

    public virtual void Show() => ShowAnimation();

    public void Hide() => Hide(null);

    /// <summary>A <see cref="Show"/> before the hide has ended cancels it, and its callbacks never run.</summary>
    public virtual void Hide(Action? onCompleteAnim)
    {
        if (_completeAnimationHandlers is not null)
        {
            _completeAnimationHandlers.Add(onCompleteAnim);
        }
        else if (IsActive)
        {
            StartHide(onCompleteAnim);
        }
        else
        {
            onCompleteAnim?.Invoke();
        }
    }

    public virtual void EnableVisual()
    {
        (Visual ?? Node).SetActive(true);
        OnShow?.Invoke();
        OnShowEvent?.Invoke();
    }

    public virtual void DisableVisual()
    {
        (Visual ?? Node).SetActive(false);
        OnHide?.Invoke();
        OnHideEvent?.Invoke();
    }

    /// <summary>Shows the panel without going through an override of <see cref="Show"/>.</summary>
    public void ShowAnimation()
    {
        CancelHide();
        EnableVisual();
        Each(ShowAnimations, static player =>
        {
            Log.Debug($"{player.Name}     {player.Animation}");
            player.Play();
        });
        OpenAudioModule?.Play();
        MuffleMusic(true);
    }

    public void SetShowAndHideAnimationsSpeed(float animSpeed) =>
        Each([.. ShowAnimations, .. HideAnimations], player => player.SetSpeed(animSpeed));

    public void ResetHideAnimStartedStatus() => _completeAnimationHandlers = null;

    /// <summary>Shows the panel silently, as its show clips would leave it.</summary>
    protected void ShowAtOnce()
    {
        CancelHide();
        EnableVisual();
        Each(ShowAnimations, static player => player.SkipToEnd());
    }

    // By index: a pop-up shows and hides with every pulse, and an enumerator of the list would be garbage each time.
    private static void Each(IReadOnlyList<AnimationPlayer> players, Action<AnimationPlayer> action)
    {
        for (var i = 0; i < players.Count; i++)
        {
            action(players[i]);
        }
    }

    private void CancelHide()
    {
        ResetHideAnimStartedStatus();
        _closeSequence?.Kill();
        Each(HideAnimations, static player => player.Stop());
    }

    private void StartHide(Action? onCompleteAnim)
    {
        var callbacks = _completeAnimationHandlers = [onCompleteAnim];
        _closeSequence?.Kill();
        Each(ShowAnimations, static player => player.Stop());
        Each(HideAnimations, static player => player.Play());
        // Before the completion, which may open a panel that wants the music muffled again.
        CloseAudioModule?.Play(onPlayAudio: FollowOpenPitch);
        MuffleMusic(false);

        var wait = HideAnimations.Sum(static player => player.ClipLength);
        if (wait > 0)
        {
            _closeSequence = Tween.After(wait, () => CompleteHide(callbacks)).TiedTo(this);
        }
        else
        {
            CompleteHide(callbacks);
        }
    }

    private void CompleteHide(List<Action?> callbacks)
    {
        DisableVisual();
        if (_completeAnimationHandlers == callbacks)
        {
            ResetHideAnimStartedStatus();
        }
        callbacks.ForEach(static callback => callback?.Invoke());
    }

    private void FollowOpenPitch()
    {
        if (OpenAudioModule is not null)
        {
            CloseAudioModule?.CurrentAudioSource.Pitch = OpenAudioModule.CurrentAudioSource.Pitch + ClosePitchStep;
        }
    }

    private void MuffleMusic(bool isMuffled)
    {
        if (MuteAudio)
        {
            MusicController.Instance?.SetLowpass(isMuffled);
        }
    }
}
