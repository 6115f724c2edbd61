/*
 * Draws one row of the ranking in two steps, because a place is known only once the scores are in.
 * LeaderboardTop first calls Init on the rows, then sorts the active ones by Score and IsPlayer
 * and hands each its place through SetPosition. Rows are reused from one showing to the next, so
 * both steps overwrite what an earlier showing left.
 */
using Pulsefront.Game.Foundation;
using Pulsefront.Game.Foundation.Money;

namespace Pulsefront.Game.Guidance.Leaderboard;

/// <summary>One row of the ranking.</summary>
public sealed class LeaderboardTopElement : Component
{
    public required TopPositionsSettings TopPositionsSettings { get; init; }
    public required Label TxtName { get; init; }
    public required Image GiftImage { get; init; }
    public required Image ChestImage { get; init; }
    public required Image MedalImage { get; init; }
    public required Label TxtPosition { get; init; }
    public required Image PositionFace { get; init; }
    public required Image PositionOutline { get; init; }
    public required Label TxtScore { get; init; }
    public required ShortFloatNumberSettings ScoreFormatSettings { get; init; }
    public required ObjectsActivator PlayerObjects { get; init; }

    public int Score { get; private set; }

    /// <summary>The place, counted from 0.</summary>
    public int Position { get; private set; }

    public bool IsPlayer { get; private set; }

    public void Init(string name, int score, bool isPlayer)
    {
        (Score, IsPlayer) = (score, isPlayer);
        // Escaped so that markup characters in a name are shown as text.
        TxtName.Text = Markup.Escape(name);
        TxtScore.Text = new BigInteger(score).ToShortNumberName(ScoreFormatSettings);
        PlayerObjects.SetActive(isPlayer);
    }

    public void SetPosition(int position)
    {
        Node.SiblingIndex = Position = position;
        var look = TopPositionsSettings.PositionSettings.AtOrLast(position);
        // Places count from 0 but read from 1, so position 0 shows "1".
        TxtPosition.Text = $"{position + 1}";
        (PositionFace.Color, PositionOutline.Color) = (look.Color, look.OutlineColor);
        // The outline gives way to a medal, which takes its spot on the badge.
        PositionOutline.Node.SetActive(look.MedalSprite is null);
        ShowPicture(MedalImage, look.MedalSprite);
        ShowPicture(GiftImage, look.GiftSprite);
        ShowPicture(ChestImage, look.ChestSprite);
    }

    private static void ShowPicture(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        // Switched off without a sprite, since the same row may have held a place with a prize
        // before.
        image.Node.SetActive(sprite is not null);
    }
}
