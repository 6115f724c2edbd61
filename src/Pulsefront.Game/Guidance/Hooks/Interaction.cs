namespace Pulsefront.Game.Guidance.Hooks;

/// <summary>An object's side of the tutorial: what it is allowed, how it obeys, its reports and its focus.</summary>
public sealed class Interaction
{
    private readonly Func<TutorialActionType, bool> _rule;

    private Interaction(Func<TutorialActionType, bool> rule, TutorialActionType allowed) => (_rule, Allowed) = (rule, allowed);

    internal event Action<TutorialActionType>? Acted;
    internal event Action<IInteractible>? CreatedOther;
    internal event Action? Destroyed;
    internal event Action? LeftPlay;

    /// <summary>Until the tutorial first speaks to the object, this is the value that it was made with.</summary>
    public TutorialActionType Allowed { get; set; }

    public TutorialFocus Focus { get; set; } = new();

    /// <summary>Whether the object may answer input now. When not, it stays silent: no message, sound or report.</summary>
    public bool CanAct => _rule(Allowed);

    /// <summary>Acts while its own action or <c>any</c> is allowed.</summary>
    public static Interaction Own(TutorialActionType action, TutorialActionType initially = default) =>
        new(allowed => Covers(allowed, action), initially);

    public static Interaction OnlyAny(TutorialActionType initially = default) => Own(TutorialActionType.any, initially);

    public static Interaction UnlessNothing(TutorialActionType initially = default) =>
        new(static allowed => allowed != TutorialActionType.nothing, initially);

    public static Interaction Always() => new(static _ => true, default);

    /// <summary>For an object with several actions: whether this one or <c>any</c> is allowed.</summary>
    public bool Permits(TutorialActionType action) => Covers(Allowed, action);

    public void IfAllowed(Action? action)
    {
        if (CanAct)
        {
            action?.Invoke();
        }
    }

    public void Report(TutorialActionType action) => Acted?.Invoke(action);

    public void ReportCreated(IInteractible other) => CreatedOther?.Invoke(other);

    public void ReportDestroyed() => Destroyed?.Invoke();

    public void ReportLeftPlay() => LeftPlay?.Invoke();

    private static bool Covers(TutorialActionType allowed, TutorialActionType action) =>
        allowed == action || allowed == TutorialActionType.any;
}
