using Pulsefront.Game.WorldMap.Cameras;

namespace Pulsefront.Game.Guidance.Hooks;

/// <summary>
/// An object that the tutorial can point at, allow and lock. An implementer supplies only <see cref="Interaction"/>, and declares
/// another member where it has more to do. A subclass that redeclares one must name this interface again.
/// </summary>
public interface IInteractible : ISceneObject, ILockable
{
    /// <summary>The player has performed an action on it.</summary>
    event Action<TutorialActionType> OnAction
    {
        add => Interaction.Acted += value;
        remove => Interaction.Acted -= value;
    }

    /// <summary>It made another object, which must join the tutorial.</summary>
    event Action<IInteractible> OnCreateOtherInteractible
    {
        add => Interaction.CreatedOther += value;
        remove => Interaction.CreatedOther -= value;
    }

    event Action OnSelfDestroy
    {
        add => Interaction.Destroyed += value;
        remove => Interaction.Destroyed -= value;
    }

    /// <summary>It leaves play in another way, as a particle does by merging.</summary>
    event Action OnDestroyInteractible
    {
        add => Interaction.LeftPlay += value;
        remove => Interaction.LeftPlay -= value;
    }

    Interaction Interaction { get; }

    /// <summary>Tells the pointer that a click on this object's node would do nothing now.</summary>
    bool ILockable.IsLocked => !Interaction.CanAct;

    Vector2 FocusWindowSize => Interaction.Focus.WindowSize;

    /// <summary>Where the hand and the mask's window go: a world position, or a screen pixel on an overlay canvas.</summary>
    Vector3 PosForHint => Interaction.Focus.PointForHint?.Position ?? default;

    float MaskPixelSize => Interaction.Focus.MaskPixelSize;
    float MaskOutlinePixelSize => Interaction.Focus.MaskOutlinePixelSize;
    OrthoCamFocusPosition FocusPos => Interaction.Focus.CameraPos ?? new();

    void AllowAction(TutorialActionType actionType) => Interaction.Allowed = actionType;

    void DisallowAction() => Interaction.Allowed = TutorialActionType.nothing;
}

/// <summary>Lets callers reach the interface's default operations through a concrete type.</summary>
public static class InteractibleExtensions
{
    public static void AllowAction(this IInteractible target, TutorialActionType actionType) => target.AllowAction(actionType);

    public static void DisallowAction(this IInteractible target) => target.DisallowAction();
}
