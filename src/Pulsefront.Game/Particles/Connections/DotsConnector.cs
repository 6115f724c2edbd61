/*
 * Runs the buying of particles by dragging, from press to purchase, and the hints on what can be
 * bought. Init and AddUnlockedState register dots in the graph, which the path search and the
 * pointer test share. In Tick, a press on an active dot starts a DraggedChain, each frame points
 * it at the dot under the pointer, and a release buys its current path link by link. A cancelled
 * pointer or a starting interstitial drops the chain unbought. Hints come from the reachability
 * check, run by a timer or by pressing an inactive dot, through TryToHelpPlayer.
 */
using Pulsefront.Game.Foundation.Toasts;
using Pulsefront.Game.Guidance.Hooks;
using Pulsefront.Game.Services.Ads;
using Pulsefront.Game.Services.Audio;
using Pulsefront.Game.WorldMap.States;

namespace Pulsefront.Game.Particles.Connections;

/// <summary>Lets the player buy particles by dragging a chain from an active dot, and hints at what can be bought.</summary>
public sealed class DotsConnector : Component, IMapInteractible, IHelpable
{
    private readonly DotGraph _graph = new();
    private readonly PathSearch _search;
    private readonly ReachabilityCheck _reachability;
    private DraggedChain? _chain;
    private Func<bool>? _restrictionCondition;
    private Tween? _connectionAbilityCheckSequence;

    public DotsConnector()
    {
        _search = new PathSearch(_graph);
        _reachability = new ReachabilityCheck(_search, TryToHelpPlayer);
    }

    public event Action? OnStartCreateConnection;
    public event Action<IInteractible[]?, HelpParameters, float>? OnHelpAvaible;
    public event Action? OnCompleteHelp;

    public IReadOnlyList<Node> DotsOnStart { get; init; } = [];
    public required Line ChainLine { get; init; }

    /// <summary>Shown at the end of the chain.</summary>
    public Node? ChainTip { get; init; }

    /// <summary>The layer of the dots' colliders, which lie on or beneath their dots' nodes.</summary>
    public int ConnectionPointsLayer { get; init; }

    public IReadOnlyList<string> LockTags { get; init; } = [];
    public AudioModule? ConnectionAudio { get; init; }

    /// <summary>Played when the chain snaps to a dot.</summary>
    public AudioModule? PathAudio { get; init; }

    public AudioModule? PurchaseAudio { get; init; }
    public float CheckAbleToConnectDotsDelay { get; init; } = 0.5f;
    public HelpParameters HelpParameters { get; init; }
    public int HelpPriority { get; init; }
    public bool InitOnCreation { get; init; }

    public Interaction Interaction { get; } = Interaction.UnlessNothing();

    /// <summary>While off, the tutorial's allowing and locking leave the connector as it is.</summary>
    public bool AllowChangeAction { get; set; } = true;

    public bool IsCurrentlyConnecting => _chain is not null;
    public bool IsCurrentlyTryingToConnectInactiveDot { get; private set; }

    public void Init()
    {
        AddDots(DotsOnStart.Select(static node => node.Get<IConnectionDot>()).OfType<IConnectionDot>());
        // A second Init replaces the timer, so two checks don't run side by side.
        _connectionAbilityCheckSequence?.Kill();
        _connectionAbilityCheckSequence = Tween.Every(CheckAbleToConnectDotsDelay, _reachability.CheckNext).TiedTo(this);
        AdController.s_OnStartInterstitial.Subscribe(StopBuildingChain);
    }

    public void AddUnlockedState(State state)
    {
        AddDots(state.Viruses);
        foreach (var dot in _graph.Dots.Where(static dot => dot.IsActive))
        {
            // One request for each active dot, to its first neighbour for sale, over the whole
            // graph and not just the new state's dots.
            if (dot.DotsCanConnectTo.FirstOrDefault(IsForSale) is { } neighbour)
            {
                _search.CalculatePathBetweenDotsParallel(dot, neighbour);
            }
        }
    }

    public void UpdateShortestPathsAroundUnlockedDot(IConnectionDot dot)
    {
        foreach (var neighbour in dot.DotsCanConnectTo.Where(static neighbour => !neighbour.IsActive))
        {
            _search.CalculatePathBetweenDotsParallel(dot, neighbour);
        }

        _reachability.MarkActive(dot);
    }

    public bool IsCanFinishPathBetweenDots(IConnectionDot first, IConnectionDot second) =>
        second.IsCanFinishPath(DotsPath.GetPriceBetweenDots(first, second));

    public DotsPath? GetExistingShortestPathToDot(IConnectionDot dot) => _search.GetExistingShortestPathToDot(dot);

    /// <summary>Buys the path's links in order, up to the first that cannot be paid or is refused.</summary>
    public void ConnectPathDots(DotsPath? path)
    {
        if (path is null)
        {
            return;
        }

        // The segments are tested lazily, so each purchase is in place before the next is looked
        // at. With three to buy and money for two, the first two links stay and the third ends the
        // loop; going on would link dots beyond a gap.
        foreach (var segment in path.UnlinkedSegments())
        {
            if (!TryBuy(segment))
            {
                break;
            }
        }

        OnCompleteHelp?.Invoke();
    }

    public void EndClickHandler()
    {
        // Buying comes first, since stopping drops the chain and its path. Without a chain the
        // path is null, and only the state is reset.
        ConnectPathDots(_chain?.CurrentPath);
        StopBuildingChain();
    }

    public void AllowAction(TutorialActionType actionType) =>
        Interaction.Allowed = AllowChangeAction ? actionType : Interaction.Allowed;

    public void DisallowAction() => AllowAction(TutorialActionType.nothing);

    public void SetActionsRestrictions(Func<bool> condition) => _restrictionCondition = condition;

    public bool ActionsIsRestricted() => _restrictionCondition?.Invoke() == true;

    protected override void Created()
    {
        if (InitOnCreation)
        {
            Init();
        }
    }

    protected override void Tick()
    {
        if (Pointer.Pressed && !ActionsIsRestricted())
        {
            Press(GetCurrentPointingDot());
        }

        if (Pointer.Cancelled)
        {
            // Comes before the release is handled, so a cancelled drag buys nothing.
            StopBuildingChain();
        }

        // Also in the frame of the release, which may come with the pointer's last move.
        _chain?.PointAt(GetCurrentPointingDot());
        if (Pointer.Released)
        {
            EndClickHandler();
        }

        _search.RunNextRequest();
    }

    private static bool IsForSale(IConnectionDot dot) => dot is { IsActive: false, IsConnectionAllowed: true };

    private void AddDots(IEnumerable<IConnectionDot> dots)
    {
        foreach (var dot in dots)
        {
            // Add refuses a dot it knows, so a dot given in two calls is not put among the locked
            // ones twice.
            if (_graph.Add(dot) && IsForSale(dot))
            {
                _reachability.AddLocked(dot);
            }
        }
    }

    /// <summary>
    /// A tag from LockTags under the pointer hides the dots. Hits on unregistered dots are passed
    /// over, so a registered one later in the list can still be found.
    /// </summary>
    private IConnectionDot? GetCurrentPointingDot() => Rays.MeetsTag(Pointer.Position, LockTags)
        ? null
        : Rays.All(Pointer.Position, LayerMask.Of(ConnectionPointsLayer))
            .Select(static hit => hit.Node.FindInParents<IConnectionDot>())
            .FirstOrDefault(dot => dot is not null && _graph.Contains(dot));

    private void Press(IConnectionDot? dot)
    {
        if (dot is { IsActive: true } && Interaction.CanAct)
        {
            StartBuildChainSequence(dot);
        }
        else if (dot is { IsActive: false, IsAbleToConnect: true })
        {
            // Set before asking for help, which reads it to drop the delay to 0. StopBuildingChain
            // clears it.
            IsCurrentlyTryingToConnectInactiveDot = true;
            TryToHelpPlayer(_reachability.ForceCheckConnectionsAbility());
        }
    }

    private void StartBuildChainSequence(IConnectionDot head)
    {
        // Chains share ChainLine, so the old one has to be erased before the new one draws.
        StopBuildingChain();
        OnStartCreateConnection?.Invoke();
        _chain = new DraggedChain(head, ChainLine, _search) { Tip = ChainTip, PathAudio = PathAudio };
        ConnectionAudio?.Play();
    }

    private void StopBuildingChain()
    {
        _chain?.Erase();
        _chain = null;
        IsCurrentlyTryingToConnectInactiveDot = false;
        ConnectionAudio?.Stop();
    }

    private bool TryBuy(DotsPath.Segment segment)
    {
        // Price is worked out anew at each read, so one copy serves the check, the payment and the
        // link.
        var (from, to, price) = (segment.From, segment.To, segment.Price);
        if (!to.IsCanFinishPath(price))
        {
            MessageCanvas.Instance.NotEnoughMoneyMessage();
            return false;
        }

        if (!to.CompletePath(from, price))
        {
            return false;
        }

        // The link is kept by the bought dot. IsAlreadyConnectedTo asks both ends, so the segment
        // counts as linked from the other side too.
        to.ConnectTo(from, price);
        PurchaseAudio?.Play();
        return true;
    }

    private void TryToHelpPlayer(IReadOnlyList<DotsPath> paths)
    {
        var mayHelp = Interaction.CanAct && Interaction.Allowed != TutorialActionType.connectParticles && !IsCurrentlyConnecting;
        // Shortest goes by ActualLength, which leaves out links already made: a path of 12 with 10
        // linked beats a fresh one of 5. Targets that became active since their path was found are
        // skipped, and with none left the hint is ended.
        if (mayHelp && paths.Where(static path => !path.Target.IsActive).MinBy(static path => path.ActualLength) is { } shortest)
        {
            IInteractible[] targets = [.. new[] { shortest.BeforeTarget, shortest.Target }.OfType<IInteractible>()];
            var delay = IsCurrentlyTryingToConnectInactiveDot ? 0 : HelpParameters.DelayBeforeShow;
            OnHelpAvaible?.Invoke(targets, HelpParameters, delay);
        }
        else
        {
            OnCompleteHelp?.Invoke();
        }
    }
}
