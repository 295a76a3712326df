using Game.Scripts.Models;
using Game.ZelkorTemplates.UI.Common.Scripts.Views;
using Velmora.Model;
using Velmora.StandIns;
using Velmora.UI;
using ZelkorNavigation.Models;

namespace Velmora.Playtest;

// What it taps in dialogs and popups.
public sealed partial class SensiblePlayer
{
    // How much more it will pay for better modules than for a step of either income.
    private const int ModuleLevelWorth = 2;

    private static SkillSystemController Skills => SkillSystemController.instance;

    /// <summary>The strongest skill that it may choose, unless it has chosen it already.</summary>
    private static SkillData? BetterSkill =>
        Skills
            .SkillData.Where(static skill => skill.DiscoveryLevelToUnlockSkill <= PlayerData.Instance.DiscoveryLevel)
            .MaxBy(static skill => skill.SkillEffectAmount)
            is { } best
        && best.SkillType != Skills.ActiveSkillType
            ? best
            : null;

    /// <summary>The way out of whatever an outside service has put over the game.</summary>
    private static Button? DialogExit() =>
        PointerRouter.HitTest(Player.OpenWater)?.FindInParents<Canvas>()?.Owner is { } top
            ? top.Find<SimulatedAd>()?.CloseButton
                ?? top.Find<ConsentForm>()?.Accept
                ?? top.FindInChildren<PurchaseSheet>()?.Cancel
            : null;

    private static Button? ExitOf(OverlayView overlay) =>
        overlay is IDFAAuthorizationOverlay prompt ? prompt.LaterButton : overlay.CloseButton;

    /// <summary>None when all that is left to do is to close it.</summary>
    private static Button? ChoiceIn(PopupView popup) =>
        popup switch
        {
            UpgradePopup { CloseButton.Owner.Active: true } upgrades => UpgradeToBuy(upgrades),
            VipMysteryBoxPopup { ClaimAllButton.Owner.Active: false } chest => chest.HardCurrencyElement.Face.Button,
            VipMysteryBoxPopup chest => chest.ClaimButton,
            SkillPopup skills when BetterSkill is { } better => skills
                .SkillElements.First(entry => entry.SkillData == better)
                .SkillButton,
            OfflineEarningsPopup earnings => earnings
                .Views.Select(static row => row.ClaimButton)
                .FirstOrDefault(IsOffered),
            _ => null,
        };

    // It saves up for the best bargain rather than take what it can afford.
    private static Button? UpgradeToBuy(UpgradePopup popup) =>
        popup.Elements.MinBy(Dearness)!.Face.Button is { Interactable: true } button ? button : null;

    private static int Dearness(BaseUpgradeViewElement row)
    {
        var cost = row switch
        {
            ModuleUpgradeViewElement when UpgradeUtility.TryGetModuleCost(out var price) => price / ModuleLevelWorth,
            DiamondUpgradeViewElement when UpgradeUtility.TryGetHardCurrencyCost(out var price) => price,
            IncomeUpgradeViewElement when UpgradeUtility.TryGetSoftCurrencyCost(out var price) => price,
            _ => 0,
        };

        // The top level of a track has no price.
        return cost == 0 ? int.MaxValue : cost;
    }
}
