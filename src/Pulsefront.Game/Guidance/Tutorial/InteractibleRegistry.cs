using Pulsefront.Game.Guidance.Hooks;

namespace Pulsefront.Game.Guidance.Tutorial;

/// <summary>The objects that the tutorial governs, in the order in which they joined. It hears each once.</summary>
internal sealed class InteractibleRegistry(Action<IInteractible, TutorialActionType> onReport, Action<IInteractible> onLateJoin)
{
    private readonly List<IInteractible> _members = [];
    private readonly HashSet<IInteractible> _heard = [];

    public void Reset(IEnumerable<IInteractible> interactibles)
    {
        _members.Clear();
        foreach (var interactible in interactibles)
        {
            InitInteractible(interactible);
        }
    }

    public IInteractible? Find(Predicate<IInteractible>? predicate)
    {
        // By index: a stage's predicate may open a screen, whose new objects join during the search.
        for (var i = 0; predicate is not null && i < _members.Count; i++)
        {
            if (_members[i] is { IsDestroyed: false } member && predicate(member))
            {
                return member;
            }
        }
        return null;
    }

    /// <summary>Visits those that are members as the call begins.</summary>
    public void ForEach(Predicate<IInteractible> predicate, Action<IInteractible> action)
    {
        foreach (var member in _members.ToArray())
        {
            if (!member.IsDestroyed && predicate(member))
            {
                action(member);
            }
        }
    }

    public void ClearDestoryedInteractibles()
    {
        _members.RemoveAll(static member => member.IsDestroyed);
        _heard.RemoveWhere(static member => member.IsDestroyed);
    }

    private void InitInteractible(IInteractible interactible)
    {
        _members.Add(interactible);
        if (_heard.Add(interactible))
        {
            interactible.OnAction += action => onReport(interactible, action);
            interactible.OnCreateOtherInteractible += Join;
            interactible.OnSelfDestroy += Leave;
            interactible.OnDestroyInteractible += Leave;
        }

        void Leave() => _members.Remove(interactible);
    }

    /// <summary>Takes in an object made after the last reset, and tells the tutorial so.</summary>
    public void Join(IInteractible interactible)
    {
        if (interactible.Exists() && !_members.Contains(interactible))
        {
            _heard.RemoveWhere(static member => member.IsDestroyed);
            InitInteractible(interactible);
            onLateJoin(interactible);
        }
    }
}
