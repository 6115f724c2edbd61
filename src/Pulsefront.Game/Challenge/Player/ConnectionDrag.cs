/*
 * Follows the pointer from one of the player's dots, and on release asks that dot to connect to
 * the one under the pointer. Start runs Follow every frame; Follow draws the line, marks the
 * pointed dot and, once the pointer is up, passes the target to TryCompleteBuildConnection. That
 * clears the gesture away and calls onConnected only if the line was made.
 */
using Pulsefront.Game.Challenge.Battle;

namespace Pulsefront.Game.Challenge.Player;

/// <summary>The gesture that draws a line: from one of the player's dots to wherever the pointer is lifted.</summary>
internal sealed class ConnectionDrag(PlayerChallengeController player, Action onConnected)
{
    private Tween? _buildingConnectionSequence;
    private ChallengeConnectionDot? _prevSelectedDot;

    public bool IsRunning => _buildingConnectionSequence is { IsActive: true };

    private Line Line => player.BuildingConnectionLine;

    public void Start(ChallengeConnectionDot initialDot)
    {
        Line.RunThrough(initialDot.ConnectionPivot.Position, initialDot.ConnectionPivot.Position);
        Line.Node.SetActive(true);
        player.BuildingConnectionAudio.Play();
        _buildingConnectionSequence?.Kill();
        _buildingConnectionSequence = Tween.EveryFrame(() => Follow(initialDot)).TiedTo(player);
    }

    private void Follow(ChallengeConnectionDot initialDot)
    {
        var pivot = initialDot.ConnectionPivot.Position;
        Line.RunThrough(pivot, Camera.Main!.ScreenToWorld(Pointer.Position, pivot.Y));

        var pointed = Rays.First(Pointer.Position)?.Node.FindInParents<ChallengeConnectionDot>();
        // The starting dot counts as no target, so over it the line keeps its default colour and
        // nothing is marked.
        var target = pointed == initialDot ? null : pointed;

        // The bot may take the dot in the middle of the drag.
        var isAble = initialDot.DotTeam == ChallengeTeamName.player && initialDot.IsAvaibleToConnectTo(target);
        Select(target, isAble);
        Line.Color = target is null || isAble ? player.DefaultConnectionLineColor : player.ConnectionImpossibleLineColor;
        if (!Pointer.IsDown)
        {
            // A cancelled pointer or an impossible target passes null, and the gesture is still
            // cleared away.
            TryCompleteBuildConnection(initialDot, Pointer.Released && isAble ? target : null);
        }
    }

    private void TryCompleteBuildConnection(ChallengeConnectionDot initialDot, ChallengeConnectionDot? target)
    {
        // The per-frame call ends before the connection is tried, so one release is handled once.
        Stop();
        initialDot.TryConnectTo(target, out var isSuccess);
        if (isSuccess)
        {
            onConnected();
        }
    }

    private void Select(ChallengeConnectionDot? dot, bool isAble)
    {
        if (dot != _prevSelectedDot)
        {
            _prevSelectedDot?.Unselect();
            _prevSelectedDot = dot;
        }

        // Repeated every frame, as isAble can change while the pointer rests on the same dot.
        dot?.Select(isAble);
    }

    private void Stop()
    {
        _buildingConnectionSequence?.Kill();
        player.BuildingConnectionAudio.Stop();
        Select(null, isAble: false);
        Line.Points.Clear();
        Line.Node.SetActive(false);
    }
}
