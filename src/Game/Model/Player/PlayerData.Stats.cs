/*
 * Declares the table of stats and gives the game typed access to it. Getters read from PlayerStats
 * under a StatKeys key and setters write back there, so no value is cached in this class. The type
 * argument of a property has to match the stat registered under its key: int for a Counter, long
 * for the LongStat, bool for a BoolStat. The StringStat entries hold the text of the save records,
 * which PlayerData reaches through StoredRecord instead. A new stat therefore needs a key, an
 * entry in Stats and an accessor that agree with each other.
 */
using ZelkorGM.TolStats;
using ZelkorUtils;

namespace Game.Scripts.Models;

public sealed partial class PlayerData
{
    /// <summary>
    /// In the order of the server's copy. Loading replaces the stat objects, so subscribe to one only after
    /// <see cref="PlayerStats.Initialize"/>.
    /// </summary>
    public static Dictionary<string, BaseStat> Stats { get; } =
        new()
        {
            [StatKeys.CurrencyAmount] = Counter(from: 0),
            [StatKeys.PlayerLevel] = Counter(from: 1),
            [StatKeys.FirstLevelCompleted] = new BoolStat(true),
            [StatKeys.IsStartCurrencyAdded] = new BoolStat(false),
            [StatKeys.Vibration] = new BoolStat(true),
            [StatKeys.SoundEnabled] = new BoolStat(true),
            [StatKeys.LeaderboardLeagueTypeIndex] = Counter(from: -1),
            [StatKeys.LeaderboardPosition] = Counter(from: 1),
            [StatKeys.TutorialSaveData] = new StringStat(""),
            [StatKeys.ModuleLevel] = Counter(from: 1),
            [StatKeys.DiscoveryLevel] = Counter(from: 1),
            [StatKeys.ModuleBaseLevel] = Counter(from: 1),
            [StatKeys.GridSaveData] = new StringStat(""),
            [StatKeys.IsTutorialFinished] = new BoolStat(true),
            [StatKeys.IsUpgradeTutorialFinished] = new BoolStat(true),
            [StatKeys.AssemblySaveData] = new StringStat(""),
            [StatKeys.DiveCount] = Counter(from: 0),
            [StatKeys.DiveCountInDiscovery] = Counter(from: 0),
            [StatKeys.HighScore] = Counter(from: 0),
            [StatKeys.IncomeLevel] = Counter(from: 1),
            [StatKeys.DiamondIncomeLevel] = Counter(from: 1),
            [StatKeys.DiamondAmount] = Counter(from: 0),
            [StatKeys.HighestPartLevel] = Counter(from: 0),
            [StatKeys.MergeSaveData] = new StringStat(""),
            [StatKeys.OfflineEarningsSaveData] = new StringStat(""),
            [StatKeys.MergeLevelCap] = Counter(from: 0),
            [StatKeys.IncrementalUpgradePlayerProgressSentAmount] = Counter(from: 0),
            [StatKeys.ActiveSkill] = Counter(from: 0),
            [StatKeys.NewDiscoveryPopupSeen] = new BoolStat(true),
            [StatKeys.NewSubmarinePopupSeen] = new BoolStat(true),
            [StatKeys.NewSkillSeen] = new ListStat<int>(""),
            [StatKeys.IsOneTimeOfferSeen] = new BoolStat(false),
            [StatKeys.IsNoAdsActive] = new BoolStat(false),
            [StatKeys.SkipTickets] = Counter(from: 0),
            [StatKeys.IsFreeOxygenPurchased] = new BoolStat(false),
            [StatKeys.BoughtModuleBetweenAds] = new BoolStat(true),
            [StatKeys.FreeModulesUsed] = Counter(from: 0),
            [StatKeys.FreeIncomeUpgraded] = Counter(from: 0),
            [StatKeys.FreeDiamondUpgraded] = Counter(from: 0),
            [StatKeys.AdventurerPackBought] = new BoolStat(false),
            [StatKeys.ExplorerPackBought] = new BoolStat(false),
            [StatKeys.MoneyAmount] = new LongStat(0, long.MaxValue),
            [StatKeys.IsOneTimeAdventurerOfferSeen] = new BoolStat(false),
            [StatKeys.LeaderboardScore] = Counter(from: 0),
            [StatKeys.DiveOutcomeSaveData] = new StringStat("", syncRemote: false),
        };

    /// <summary>The stats that only this device holds and that hold what the player has earned but not been given yet.</summary>
    public static IReadOnlyList<string> OwedStats { get; } = [StatKeys.DiveOutcomeSaveData];

    /// <summary>
    /// This is not the balance that EarnCurrency, PayCurrency and SetCurrencyAmount change; those
    /// work on MoneyAmount.
    /// </summary>
    public int CurrencyAmount
    {
        get => PlayerStats.Get<int>(StatKeys.CurrencyAmount);
        private set => PlayerStats.Set(StatKeys.CurrencyAmount, value);
    }

    /// <summary>The level number that the HUD shows.</summary>
    public int PlayerLevel
    {
        get => PlayerStats.Get<int>(StatKeys.PlayerLevel);
        set => PlayerStats.Set(StatKeys.PlayerLevel, value);
    }

    /// <summary>
    /// Flags do not share one starting value: this one is registered with true,
    /// IsStartCurrencyAdded with false. Check the entry in Stats before relying on what a new
    /// player reads.
    /// </summary>
    public bool FirstLevelCompleted
    {
        get => PlayerStats.Get<bool>(StatKeys.FirstLevelCompleted);
        set => PlayerStats.Set(StatKeys.FirstLevelCompleted, value);
    }

    public bool IsStartCurrencyAdded
    {
        get => PlayerStats.Get<bool>(StatKeys.IsStartCurrencyAdded);
        set => PlayerStats.Set(StatKeys.IsStartCurrencyAdded, value);
    }

    public bool SoundEnabled
    {
        get => PlayerStats.Get<bool>(StatKeys.SoundEnabled);
        set => PlayerStats.Set(StatKeys.SoundEnabled, value);
    }

    /// <summary>-1 until the first placement.</summary>
    public int LeaderboardLeagueIndex
    {
        // The key has a longer name than the property, LeaderboardLeagueTypeIndex, so search for
        // both when changing it.
        get => PlayerStats.Get<int>(StatKeys.LeaderboardLeagueTypeIndex);
        set => PlayerStats.Set(StatKeys.LeaderboardLeagueTypeIndex, value);
    }

    /// <summary>
    /// Counts from 1, so a reading of 1 can be a real first place or just the starting value.
    /// </summary>
    public int LeaderboardPosition
    {
        get => PlayerStats.Get<int>(StatKeys.LeaderboardPosition);
        set => PlayerStats.Set(StatKeys.LeaderboardPosition, value);
    }

    /// <summary>The modules bought so far plus one, which sets the price of the next.</summary>
    public int ModuleLevel
    {
        // The floor of 1 stands for no module bought; after three purchases the value is 4.
        get => PlayerStats.Get<int>(StatKeys.ModuleLevel);
        set => PlayerStats.Set(StatKeys.ModuleLevel, value);
    }

    /// <summary>The zone being dived, from 1.</summary>
    public int DiscoveryLevel
    {
        // Its floor of 1 agrees with the zone numbers that OfflineEarningsUtility takes, where
        // zone 1 is the first title.
        get => PlayerStats.Get<int>(StatKeys.DiscoveryLevel);
        set => PlayerStats.Set(StatKeys.DiscoveryLevel, value);
    }

    /// <summary>The level of a newly bought or granted module.</summary>
    public int ModuleBaseLevel
    {
        // Starts at 1, the lowest level that PartIdUtility.IsValid accepts; level 0 is reserved
        // for an emptied slot.
        get => PlayerStats.Get<int>(StatKeys.ModuleBaseLevel);
        set => PlayerStats.Set(StatKeys.ModuleBaseLevel, value);
    }

    /// <summary>
    /// A stat of its own, apart from the TutorialSaveData record. Setting the flag here does not
    /// edit that record.
    /// </summary>
    public bool IsTutorialFinished
    {
        get => PlayerStats.Get<bool>(StatKeys.IsTutorialFinished);
        set => PlayerStats.Set(StatKeys.IsTutorialFinished, value);
    }

    public bool IsUpgradeTutorialFinished
    {
        get => PlayerStats.Get<bool>(StatKeys.IsUpgradeTutorialFinished);
        set => PlayerStats.Set(StatKeys.IsUpgradeTutorialFinished, value);
    }

    public int DiveCount
    {
        get => PlayerStats.Get<int>(StatKeys.DiveCount);
        set => PlayerStats.Set(StatKeys.DiveCount, value);
    }

    /// <summary>
    /// Setting DiscoveryLevel does not reset this count, so the code that changes the zone has to
    /// write it as well.
    /// </summary>
    public int DiveCountInDiscovery
    {
        get => PlayerStats.Get<int>(StatKeys.DiveCountInDiscovery);
        set => PlayerStats.Set(StatKeys.DiveCountInDiscovery, value);
    }

    /// <summary>The greatest depth ever reached.</summary>
    public int HighScore
    {
        get => PlayerStats.Get<int>(StatKeys.HighScore);
        // The setter makes no comparison. Check that a new depth is greater before writing it, or
        // the record can go down.
        set => PlayerStats.Set(StatKeys.HighScore, value);
    }

    public int IncomeLevel
    {
        get => PlayerStats.Get<int>(StatKeys.IncomeLevel);
        set => PlayerStats.Set(StatKeys.IncomeLevel, value);
    }

    public int DiamondIncomeLevel
    {
        get => PlayerStats.Get<int>(StatKeys.DiamondIncomeLevel);
        set => PlayerStats.Set(StatKeys.DiamondIncomeLevel, value);
    }

    /// <summary>Add to it with <see cref="EarnDiamond"/>, which cannot overflow.</summary>
    public int DiamondAmount
    {
        get => PlayerStats.Get<int>(StatKeys.DiamondAmount);
        // Unlike the setter of MoneyAmount this one is public, and it receives a sum already
        // formed. With int.MaxValue held, adding 1 in int wraps to a negative number before it
        // arrives here, while EarnDiamond adds in long and stops at int.MaxValue.
        set => PlayerStats.Set(StatKeys.DiamondAmount, value);
    }

    /// <summary>
    /// Starts at 0, below the first valid part level, so 0 cannot be mistaken for the level of a
    /// real part.
    /// </summary>
    public int HighestPartLevel
    {
        get => PlayerStats.Get<int>(StatKeys.HighestPartLevel);
        set => PlayerStats.Set(StatKeys.HighestPartLevel, value);
    }

    /// <summary>The highest level that a merge may produce.</summary>
    public int MergeLevelCap
    {
        get => PlayerStats.Get<int>(StatKeys.MergeLevelCap);
        set => PlayerStats.Set(StatKeys.MergeLevelCap, value);
    }

    /// <summary>How often closing the upgrade popup was reported as progress. A write saves every changed stat at once.</summary>
    public int IncrementalUpgradePlayerProgressSentAmount
    {
        get => PlayerStats.Get<int>(StatKeys.IncrementalUpgradePlayerProgressSentAmount);
        set
        {
            PlayerStats.Set(StatKeys.IncrementalUpgradePlayerProgressSentAmount, value);
            // Saving comes after Set so that the new count is part of the save. Other stats that
            // should go out with it must be set before this property is written.
            PlayerStats.SaveDirtyStats();
        }
    }

    /// <summary>The number of the chosen skill type.</summary>
    public int ActiveSkill
    {
        // Stored as a bare number, so renumbering the skill types would change which skill an
        // existing save selects.
        get => PlayerStats.Get<int>(StatKeys.ActiveSkill);
        set => PlayerStats.Set(StatKeys.ActiveSkill, value);
    }

    /// <summary>
    /// Registered with true, so the popup counts as seen until something writes false.
    /// NewSubmarinePopupSeen works the same way.
    /// </summary>
    public bool NewDiscoveryPopupSeen
    {
        get => PlayerStats.Get<bool>(StatKeys.NewDiscoveryPopupSeen);
        set => PlayerStats.Set(StatKeys.NewDiscoveryPopupSeen, value);
    }

    public bool NewSubmarinePopupSeen
    {
        get => PlayerStats.Get<bool>(StatKeys.NewSubmarinePopupSeen);
        set => PlayerStats.Set(StatKeys.NewSubmarinePopupSeen, value);
    }

    /// <summary>The skill types that have lost their novelty mark. Change the list in place.</summary>
    public ObservableList<int> NewSkillSeen => PlayerStats.Get<ObservableList<int>>(StatKeys.NewSkillSeen);

    /// <summary>
    /// Registered with false, the opposite of the two popup flags above: here the offer starts out
    /// unseen.
    /// </summary>
    public bool IsOneTimeOfferSeen
    {
        get => PlayerStats.Get<bool>(StatKeys.IsOneTimeOfferSeen);
        set => PlayerStats.Set(StatKeys.IsOneTimeOfferSeen, value);
    }

    public bool IsNoAdsActive
    {
        get => PlayerStats.Get<bool>(StatKeys.IsNoAdsActive);
        set => PlayerStats.Set(StatKeys.IsNoAdsActive, value);
    }

    /// <summary>
    /// There is no helper for tickets like PayDiamond for diamonds. Callers do the arithmetic and
    /// should check that a ticket is left before taking one.
    /// </summary>
    public int SkipTickets
    {
        get => PlayerStats.Get<int>(StatKeys.SkipTickets);
        set => PlayerStats.Set(StatKeys.SkipTickets, value);
    }

    public bool IsFreeOxygenPurchased
    {
        get => PlayerStats.Get<bool>(StatKeys.IsFreeOxygenPurchased);
        set => PlayerStats.Set(StatKeys.IsFreeOxygenPurchased, value);
    }

    /// <summary>Whether the last module upgrade was paid for, not earned with an ad.</summary>
    public bool BoughtModuleBetweenAds
    {
        // Starts as true, so a player without any upgrade yet is treated as if the last one had
        // been paid for.
        get => PlayerStats.Get<bool>(StatKeys.BoughtModuleBetweenAds);
        set => PlayerStats.Set(StatKeys.BoughtModuleBetweenAds, value);
    }

    public int FreeModulesUsed
    {
        get => PlayerStats.Get<int>(StatKeys.FreeModulesUsed);
        set => PlayerStats.Set(StatKeys.FreeModulesUsed, value);
    }

    /// <summary>Income upgrades earned with an ad since the last dive began.</summary>
    public int FreeIncomeUpgraded
    {
        // Nothing in the property resets it; the code that begins a dive has to write 0, and
        // likewise for FreeDiamondUpgraded.
        get => PlayerStats.Get<int>(StatKeys.FreeIncomeUpgraded);
        set => PlayerStats.Set(StatKeys.FreeIncomeUpgraded, value);
    }

    /// <summary>Diamond upgrades earned with an ad since the last dive began.</summary>
    public int FreeDiamondUpgraded
    {
        get => PlayerStats.Get<int>(StatKeys.FreeDiamondUpgraded);
        set => PlayerStats.Set(StatKeys.FreeDiamondUpgraded, value);
    }

    /// <summary>
    /// Separate from IsOneTimeAdventurerOfferSeen, so having seen the offer and owning the pack can
    /// be told apart.
    /// </summary>
    public bool AdventurerPackBought
    {
        get => PlayerStats.Get<bool>(StatKeys.AdventurerPackBought);
        set => PlayerStats.Set(StatKeys.AdventurerPackBought, value);
    }

    public bool ExplorerPackBought
    {
        get => PlayerStats.Get<bool>(StatKeys.ExplorerPackBought);
        set => PlayerStats.Set(StatKeys.ExplorerPackBought, value);
    }

    public long MoneyAmount
    {
        get => PlayerStats.Get<long>(StatKeys.MoneyAmount);
        // Private, so code outside the class changes the balance through EarnCurrency, PayCurrency
        // or SetCurrencyAmount. The first two calculate in Int128: earning 5 on top of
        // long.MaxValue leaves long.MaxValue. Paying 10 out of 3 gives -7, which fits a long, so
        // the floor of 0 comes from the bounds of the LongStat and not from the saturating
        // conversion.
        private set => PlayerStats.Set(StatKeys.MoneyAmount, value);
    }

    public bool IsOneTimeAdventurerOfferSeen
    {
        get => PlayerStats.Get<bool>(StatKeys.IsOneTimeAdventurerOfferSeen);
        set => PlayerStats.Set(StatKeys.IsOneTimeAdventurerOfferSeen, value);
    }

    /// <summary>The high score that the league table last showed.</summary>
    public int LeaderboardScore
    {
        // Kept apart from HighScore so that a gain can be noticed: 100 here against a HighScore of
        // 120 means the table has yet to show the last 20.
        get => PlayerStats.Get<int>(StatKeys.LeaderboardScore);
        set => PlayerStats.Set(StatKeys.LeaderboardScore, value);
    }

    // A counter starts at its floor.
    private static IntStat Counter(int from) => new(from, int.MaxValue);
}
