/*
 * Destroys the player's connections that a stroke crosses, for a limited time after the press.
 * TryStartLineCheckRemove stores the press point and runs CheckLinesToRemove every frame. That
 * goes on until the time is up or the controller calls StopCheckingLinesToRemove, on release or
 * when a drag takes over the press.
 */
using Pulsefront.Game.Challenge.Battle;
using Pulsefront.Game.Foundation;

namespace Pulsefront.Game.Challenge.Player;

/// <summary>The gesture that cuts the player's own lines: a straight stroke from its press to the pointer.</summary>
internal sealed class CutSwipe(PlayerChallengeController player)
{
    private Tween? _checkLinesToRemoveSequence;
    private Vector2 _firstClickPointerPos;
    private float _connectionLineRemoveCheckTimer;

    private Line Trail => player.RemoveConnectionsLine;

    public void TryStartLineCheckRemove()
    {
        (_firstClickPointerPos, _connectionLineRemoveCheckTimer) = (Pointer.Position, 0);
        Trail.RunThrough(OnMap(_firstClickPointerPos));
        Trail.Node.SetActive(true);
        _checkLinesToRemoveSequence?.Kill();
        _checkLinesToRemoveSequence = Tween.EveryFrame(CheckLinesToRemove).TiedTo(player);
    }

    public void StopCheckingLinesToRemove()
    {
        _checkLinesToRemoveSequence?.Kill();
        Trail.Node.SetActive(false);
    }

    private static Vector3 OnMap(Vector2 screenPoint) => Camera.Main!.ScreenToWorld(screenPoint);

    private void CheckLinesToRemove()
    {
        // Both ends are projected onto the map anew each frame, while the crossing test below
        // works in screen space.
        Trail.RunThrough(OnMap(_firstClickPointerPos), OnMap(Pointer.Position));
        var swipe = new Extansions.Line(_firstClickPointerPos, Pointer.Position);
        var tolerance = player.MaxAllowedParallelAngle;
        var crossed = player.AllDots.OfTeam(ChallengeTeamName.player).SelectMany(static dot => dot.CurrentConnections)
            .Where(line => Extansions.IsLinesIntersecting(line.GetScreenSpaceLine(), swipe, out _, tolerance));
        // Copied to a list first: the query is lazy, and destroying a line could change the
        // connections it is still walking through.
        foreach (var line in crossed.ToList())
        {
            line.DestroyConnection();
            player.CutAudio.Play();
        }

        _connectionLineRemoveCheckTimer += Time.Delta;
        // Checked after the cutting, so the frame that reaches the limit still cuts.
        if (_connectionLineRemoveCheckTimer >= player.ConnectionLineRemoveCheckDuration)
        {
            StopCheckingLinesToRemove();
        }
    }
}
