/*
 * Shows how a dive ended and hands its earnings to the claims. Open stores the outcome and the
 * amount in two fields that the claim methods read, offers the claims, and then fills in either
 * the discovery or the empty-tank side. Opening already submits a discovery's depth as a high
 * score and grants its chests, while money and diamonds wait for a claim. Close hides the panel,
 * stops the spinning background and withdraws the claims.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.Scripts.Utility;
using Velmora.Services;
using ZelkorNavigation.Models;
using static System.FormattableString;

namespace Velmora.UI;

/// <summary>The end of a dive: shows its result, pays its rewards, and leads through the upgrades into the next round.</summary>
public sealed partial class GameOverPanel : PanelView
{
    private bool _wasSuccess;
    private long _resultEarnedAmount;

    public required Text LevelCompleteMessage { get; init; }
    public required Text ScoreText { get; init; }
    public required Text DiamondText { get; init; }

    /// <summary>Shown after a discovery.</summary>
    public required SceneObject Discovery { get; init; }
    public required SceneObject EmojiBackground { get; init; }
    public required Image EmojiImage { get; init; }
    public required Text DiscoveredName { get; init; }
    public required SceneObject BonusChestReward { get; init; }
    public required Text BonusChestRewardAmount { get; init; }

    /// <summary>Shown after the oxygen ran out.</summary>
    public required SceneObject HighScoreArea { get; init; }
    public required Text HighScoreText { get; init; }

    private static PlayerData Player => PlayerData.Instance;
    private static InLevelController Session => InLevelController.instance;
    /// <summary>
    /// Read only when _wasSuccess is true. Without a current unit the value is null despite the
    /// operator, and the first call on it would throw.
    /// </summary>
    private static DiscoveryUnit Creature => DiscoveryController.instance.GetCurrentDiscoveryUnit()!;

    public override void Open(PanelParams parameters)
    {
        var result = (GameOverPanelParams)parameters;
        base.Open(result);
        (_wasSuccess, _resultEarnedAmount) = (result.IsSuccess, result.EarnedCoin);
        // Must follow the assignment of the two fields: it prints the earned amount, and the
        // gauge's first reading multiplies it.
        OfferClaims();

        LevelCompleteMessage.Value = _wasSuccess ? "DISCOVERED!" : "OXYGEN DEPLETED!";
        DiamondText.Value = RewardCalculationUtility.CalculateEndGameDiamondReward().KiloFormat();
        HighScoreArea.Active = !_wasSuccess;
        Discovery.Active = BonusChestReward.Active = DiscoveredName.Owner.Active = _wasSuccess;
        EmojiBackground.Active = EmojiImage.Owner.Active = _wasSuccess;
        if (_wasSuccess)
            ShowDiscovery();
        else
            ShowEmptyTank();
    }

    public override void Close()
    {
        base.Close();
        EmojiBackground.KillTweens();
        WithdrawClaims();
    }

    private static string Metres(long depth) => Invariant($"{depth}m");

    private void ShowDiscovery()
    {
        (EmojiImage.Sprite, DiscoveredName.Value) = (Creature.GetUnitSprite(), Creature.GetName());
        // Closing stops the endless spin at any angle, so the next one is started from upright.
        EmojiBackground.LocalRotation = Quaternion.Identity;
        EmojiBackground.TweenSpin(new(0, 0, 360), 5).Eased(Ease.Linear).Looped(Tween.Forever);

        // The cast drops the fraction: a depth of 127.9 is scored, sent and displayed as 127.
        var depth = (int)Creature.GetDepth();
        Session.CompareAndSetHighScore(depth);
        Session.SendDistanceEvent(depth);
        CountScore(depth);

        var chests = RemoteConfig.NewDiscoveryChestRewardAmount.Value;
        BonusChestRewardAmount.Value = Invariant($"{chests}");
        Session.GainMysteryBoxReward(chests);

        // Until the first prompt has been shown, a discovery counts as two tries.
        var wasShown = ZelRateUsController.RateUsInitialShown;
        ZelRateUsController.ShowRateUs();
        if (!wasShown)
            ZelRateUsController.ShowRateUs();
    }

    private void ShowEmptyTank()
    {
        // Without a submarine the score is 0. The high score is only displayed here, not compared
        // with this depth.
        CountScore((int)(Session.GetSubmarineController()?.GetFurthestDepthSeen() ?? 0));
        HighScoreText.Value = Metres(Player.HighScore);
    }

    private void CountScore(int depth)
    {
        // Clears the score of an earlier dive, which could otherwise show until the count's first
        // update.
        ScoreText.Value = Metres(0);
        Tween.Count(ScoreText, 0, depth, 1, shown => ScoreText.Value = Metres(shown));
    }
}
