namespace Pulsefront.Game.Items.Chests;

/// <summary>The chest that stands on the opening screen.</summary>
public sealed class AnimatedItemChest : Component
{
    private Tween? _animCompleteSequence;

    public required ClipPlayer Anim { get; init; }
    public required string StartChestAnimName { get; init; }
    public required string IdleChestAnimName { get; init; }
    public required string OpenChestAnimName { get; init; }

    public void PlayStartAnim(Action? onComplete = null) => PlayAnim(StartChestAnimName, onComplete);

    public void PlayIdleAnim(Action? onComplete = null) => PlayAnim(IdleChestAnimName, onComplete);

    public void PlayOpenAnim(Action? onComplete = null) => PlayAnim(OpenChestAnimName, onComplete);

    /// <summary>A missing clip is logged and takes no time, so that the opening goes on.</summary>
    public void PlayAnim(string name, Action? onComplete)
    {
        if (Anim.Find(name) is null)
        {
            Log.Error($"Chest anim {name} not found");
        }

        Anim.Play(name);
        _animCompleteSequence?.Kill();
        _animCompleteSequence = onComplete is null ? null : Tween.After(Anim.LengthOf(name), onComplete).TiedTo(this);
    }
}
