/*
 * Works out which changes in the player's goods are legitimate, and sums them in _due as the game
 * goes on. The Watch methods subscribe to game events and enter costs and gains when these fire,
 * often from prices saved before the event. The Enter methods settle what no event tells: whether
 * a dropped part was really sold, how many modules left a box, which reward was chosen. Remember
 * has to run before a frame changes anything, since deliveries use up the free grids it counted.
 * Chests and the pay of a dive outlive the frame, in _carriedChests and _unclaimedDive.
 */
using Game.Scripts.Models;
using ShopSystem;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Platform;
using Velmora.Scripts.Models;
using Velmora.Scripts.Utility;
using Velmora.Tutorial.StepSystem.Data;
using Velmora.Tutorial.StepSystem.Steps.MenuSteps;
using Velmora.UI;
using ZelkorNavigation;
using static ShopSystem.Constants.Shop;

namespace Velmora.Playtest;

// Every way in which goods may come and go.
public sealed partial class Ledger
{
    private const float SellingRate = 0.55f;

    /// <summary>
    /// Proceeds are net: the money of the sale less the parts given up. A drop is only a candidate
    /// until EnterSales sees what became of the part.
    /// </summary>
    private readonly List<(SubmarinePartItem Part, Goods Proceeds)> _dropsOnSellArea = [];
    /// <summary>
    /// Null when no dive waits to be paid; otherwise the plain pay, and one alternative for each
    /// multiplier field.
    /// </summary>
    private (Goods Plain, Goods[] Multiplied)? _unclaimedDive;
    /// <summary>
    /// Plain can fall below zero, when a lesson hands out a chest before one has been collected;
    /// the debt then cancels a later chest.
    /// </summary>
    private (int Plain, int Vip) _carriedChests;
    private bool _isInEarningsLesson;
    private bool _wasEarningsLessonPaid;

    // As they were when the frame began.
    private int _freeGrids;
    /// <summary>
    /// Kept because a purchased box can overwrite this grid, after which its old content could no
    /// longer be read.
    /// </summary>
    private Goods _onLastGrid;
    private VipMysteryBoxPopup? _vipChest;

    /// <summary>
    /// Named because Func cannot express an out parameter.
    /// </summary>
    private delegate bool TryGetCost(out int cost);

    /// <summary>There a voucher buys oxygen or a skill, of which no books are kept.</summary>
    private static bool IsInDive => !StateController.instance.IsIdle && !StateController.instance.GetIsAnimatingState();

    /// <summary>
    /// Follows the current base level: at level 3 a new module counts as 1 &lt;&lt; 2 = 4 parts.
    /// </summary>
    private static Goods NewModule => Goods.Part(Data.ModuleBaseLevel);
    private static long Price => MoneyController.instance.GetNextPartPrice();

    private static ShopBundle BundleOf(string productId)
    {
        // A product that is no named pack is looked up in all three tables, so its amounts of
        // modules, tickets and diamonds are found independently.
        var (modules, tickets, diamonds) = ShopConfigurationFactory.Configuration;
        return productId switch
        {
            AdventurerPackId => ShopBundle.Adventurer,
            AdventurerPackWithNoAdsId => ShopBundle.AdventurerWithNoAds,
            ExplorersPackId => ShopBundle.Explorer,
            _ => new(
                modules.FirstOrDefault(row => row.ProductId == productId).Amount,
                tickets.FirstOrDefault(row => row.ProductId == productId).Amount,
                diamonds.FirstOrDefault(row => row.ProductId == productId).Amount
            ),
        };
    }

    private void Remember()
    {
        var yard = GridsController.instance;
        _freeGrids = yard.Grids.Count(static grid => !grid.GetIsFull());
        _onLastGrid = Goods.On(yard.Grids[^1]);
        // Null unless the VIP chest's popup was in front; EnterChoice needs it even if the choice
        // closes the popup within the frame.
        _vipChest = Nav.Popup.ActiveView as VipMysteryBoxPopup;
    }

    /// <summary>What finds no free grid is lost.</summary>
    private void Deliver(Goods item, int count = 1)
    {
        // Takes up a free grid per item: three chests with two grids free add two to _due. A count
        // of zero or less adds nothing.
        for (; count > 0 && _freeGrids > 0; count--, _freeGrids--)
            _due += item;
    }

    private void DeliverReward(string reward, int level)
    {
        // The voucher is spent even if the yard is full and Deliver then adds nothing.
        Redeem(reward);
        Deliver(Goods.Part(level));
    }

    private void WatchYard()
    {
        // Shared by the handlers below. The level has already moved when Changed fires, so the
        // purchase is charged at the price held here, and only then is the next one read.
        var price = Price;
        PlayerData.Stats[StatKeys.ModuleLevel].Changed += () =>
        {
            _due -= new Goods(Money: price);
            price = Price;
        };
        ItemSpawner.BoughtItem += () => (_due, _freeGrids) = (_due + NewModule, _freeGrids - 1);
        MouseController.ItemDragEnded += () =>
        {
            if (PointerRouter.HitTest(Input.PointerPosition)?.FindInParents<SellController>() is null)
                return;
            var part = MouseController.instance.GetDraggedSubmarine()!;
            // At a price of 100, a level-3 part brings 55 money and takes away 4 parts.
            _dropsOnSellArea.Add(
                (part, new Goods((long)MathF.Round(SellingRate * price)) - Goods.Part(part.PartLevel))
            );
        };

        var freeModule = InGamePanel.View.FreeModuleButton.Get<FreeModuleButton>();
        FreeModuleButton.FreeModuleTaken += () => DeliverReward("free module", freeModule.ItemLevel);
        var booster = Nav.Popup.GetPopupView(GameContentTypes.BoosterOfferPopup);
        BoosterOfferRewardedButton.BoosterRewardReceived += () =>
            DeliverReward("booster", ((BoosterOfferPopupParams)booster.Params!).CurrentPart.PartLevel);
    }

    private void EnterSales()
    {
        // A sold part is recognised by its inactive owner; one still active was not sold, and its
        // entry is dropped with the rest.
        foreach (var (part, proceeds) in _dropsOnSellArea)
            if (!part.Owner.IsActive)
                _due += proceeds;
        _dropsOnSellArea.Clear();
    }

    private void EnterUnboxing(Goods change)
    {
        // Turns boxed modules into parts until the books match the observed change. With nothing
        // due and a change of -2, two modules at base level 3 give 8 parts.
        while (_due.Boxed > change.Boxed)
            _due += NewModule - new Goods(Boxed: 1);
    }

    private void WatchLessons()
    {
        foreach (var step in Player.Lessons.SelectMany(static lesson => lesson.Steps))
            step.Completed += () =>
            {
                if (step is BuyModuleStep)
                    Deliver(Goods.Part(1));
                else if (step is SpawnModuleStep gift)
                    Deliver(Goods.Part(gift.ModuleLevel));
                else if (step is SpawnMysteryBoxStep)
                {
                    Deliver(NewModule);
                    // This chest reaches the yard now, so it must not be delivered again with the
                    // carried ones.
                    _carriedChests.Plain--;
                }
            };
    }

    /// <summary>
    /// The lesson on offline earnings pays for the upgrade that it asks for, once however often it starts, and keeps the
    /// deposit full.
    /// </summary>
    private void EnterLessonGrant()
    {
        _isInEarningsLesson = Player.Lessons.Any(static lesson =>
            lesson.Id == TutorialSequenceType.OfflineEarningsSequence && (lesson.IsActive || lesson.IsWaitingForScreens)
        );
        var isPaid = IsEarningsLessonPaid;
        // Only the step from unpaid to paid enters the grant; later frames find the flag already
        // set.
        if (isPaid && !_wasEarningsLessonPaid && Data.OfflineEarningsSaveData.TryCalculateUpgradeCost(1, out var cost))
            _due += new Goods(Money: cost);
        _wasEarningsLessonPaid = isPaid;
    }

    private static bool IsEarningsLessonPaid =>
        Data.TutorialSaveData.Sequences.Any(static lesson =>
            lesson.Id == TutorialSequenceType.OfflineEarningsSequence && lesson.IsMoneyGranted
        );

    private void WatchDives()
    {
        MysteryBox.MysteryBoxCollected += _ => _carriedChests.Plain++;
        VipMysteryBox.VipMysteryBoxCollected += _ => _carriedChests.Vip++;
        var panel = (GameOverPanel)Nav.Panel.GetPanelView(GameContentTypes.GameOverPanel)!;
        panel.Opening += () =>
        {
            var result = (GameOverPanelParams)panel.Params!;
            var plain = new Goods(result.EarnedCoin, RewardCalculationUtility.CalculateEndGameDiamondReward());
            // Multiplies the money alone: 200 coins at a factor of 3 become 600, while the
            // diamonds stay as they were.
            Goods Multiplied(MultiplierField field) =>
                plain with
                {
                    Money = (long)MathF.Round(plain.Money * (float)field.MultiplierValue),
                };
            _unclaimedDive = (plain, [.. panel.MultiplierFields.Select(Multiplied)]);
            if (result.IsSuccess)
                _carriedChests.Plain += RemoteConfig.NewDiscoveryChestRewardAmount.Value;
        };
        LevelBehaviour.Started += () =>
        {
            // EnterChoice clears the pay once it is matched, so anything left when the next level
            // starts was never received.
            if (_unclaimedDive is not null)
                Complain("The last dive was never paid.");
            _unclaimedDive = null;
        };

        // The level lays the chests out before anything else hears that it has started, and a lesson that starts with it
        // may save at once: they are due from the moment before.
        LevelController.EnvironmentLoaded += DeliverCarriedChests;
    }

    private void DeliverCarriedChests()
    {
        // Until this lesson is completed the chests stay in the count, to be delivered at a later
        // level.
        if (!Data.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.MergeOnSubMarineSequence))
            return;
        Deliver(NewModule, _carriedChests.Plain);
        Deliver(new(VipChests: 1), _carriedChests.Vip);
        // Chests that found no grid are forgotten, but a negative plain count is kept: -1 becomes
        // 0 with the next chest collected.
        _carriedChests = (Math.Min(_carriedChests.Plain, 0), 0);
    }

    /// <summary>Enters what is left over, if it is one of the things that the player could choose.</summary>
    private void EnterChoice(Goods rest)
    {
        if (rest == default)
            return;
        // A rest that matches no dive pay leaves the dive unclaimed and is tried against the VIP
        // chest instead.
        if (_unclaimedDive is var (plain, multiplied) && IsOneOf([plain], multiplied))
            _unclaimedDive = null;
        else if (_vipChest is not null)
        {
            // One of the three comes free, all of them for a voucher, and either way the chest is
            // used up. Halving the diamonds rounds down, so 5 gives 2.
            Goods module = NewModule,
                money = new(Money: Price),
                diamonds = new(Diamonds: RewardCalculationUtility.CalculateEndGameDiamondReward() / 2),
                chest = new(VipChests: 1);
            IsOneOf([module - chest, money - chest, diamonds - chest], [module + money + diamonds - chest]);
        }

        bool IsOneOf(Goods[] free, Goods[] forVoucher)
        {
            // The voucher's amounts are tried first. If an amount is in both lists, as with a
            // multiplier of 1, it still passes as free when no voucher can be redeemed.
            var isAllowed = (forVoucher.Contains(rest) && TryRedeem()) || free.Contains(rest);
            if (isAllowed)
                _due += rest;
            return isAllowed;
        }
    }

    private void WatchUpgrades()
    {
        Watch(StatKeys.IncomeLevel, UpgradeUtility.TryGetSoftCurrencyCost);
        Watch(StatKeys.DiamondIncomeLevel, UpgradeUtility.TryGetHardCurrencyCost);
        Watch(StatKeys.ModuleBaseLevel, UpgradeUtility.TryGetModuleCost);

        void Watch(string track, TryGetCost tryGetCost)
        {
            // Read ahead, because after the change the track already quotes its next cost; the
            // handler charges this one and then renews it.
            tryGetCost(out var cost);
            PlayerData.Stats[track].Changed += () =>
            {
                if (!TryRedeem())
                    _due -= new Goods(Diamonds: cost);
                tryGetCost(out cost);
            };
        }
    }

    private void WatchDeposits()
    {
        var record = Data.OfflineEarningsSaveData;
        // Frame -1 stands for no doubled claim yet.
        var (before, doubledIn) = (Read(), -1L);
        OfflineEarningsController.Instance.Deposit += () => before = Read();
        record.Changed += () =>
        {
            var now = Read();
            // Zip pairs zones by position and ignores a newly added one until the next comparison.
            // A risen level is booked as an upgrade, and only otherwise is a fall in money a
            // claim: 40 falling to 0 pays 40, or 80 if doubled in this frame.
            foreach (var (old, deposit) in before.Zip(now))
                if (deposit.Level > old.Level)
                    _due -= new Goods(Money: old.UpgradeCost);
                else if (deposit.Money < old.Money)
                    _due += new Goods(
                        Money: (_isInEarningsLesson ? old.Cap : old.Money) * (doubledIn == Time.Frame ? 2L : 1L)
                    );
            before = now;
        };

        // Heard before the popup, which subscribes when it opens.
        OfflineClaimAllRewardedButton.RewardedClaimAllButtonClicked += () =>
        {
            doubledIn = Time.Frame;

            // An ad may find nothing to double: a clock that is set back while it runs drains the deposits.
            if (record.CalculateTotalEarning() > 0 || _due.Tickets == 0)
                Redeem("doubled claim");
        };

        // Copies plain values out of the record, so that an earlier reading keeps its numbers when
        // the record changes. A cap or cost that cannot be calculated counts as 0.
        List<(int Money, int Cap, int Level, int UpgradeCost)> Read() =>
            [
                .. record.Discoveries.Select(zone =>
                    (
                        zone.Value.CurrentEarn,
                        record.TryCalculateMaxEarning(zone.Key, out var cap) ? cap : 0,
                        zone.Value.Level,
                        record.TryCalculateUpgradeCost(zone.Key, out var cost) ? cost : 0
                    )
                ),
            ];
    }

    private void WatchStore() =>
        Sdk.Current.Purchases.Completed += purchase =>
        {
            var (modules, tickets, diamonds) = BundleOf(purchase.Product.Id);
            // The modules are entered as boxed, not as parts; EnterUnboxing converts them when
            // they come out.
            _due += new Goods(Diamonds: diamonds, Tickets: tickets, Boxed: modules);

            // On a full yard a new box takes the place of whatever lies on the last grid.
            if (modules > 0 && _freeGrids == 0 && Last.Goods.Boxed == 0)
                _due -= _onLastGrid;
        };
}
