/*
 * Holds the names that tie a player value in memory to its stored and sent copy, so a value is
 * found again only under the exact text it was saved with. Code reaches a stat by one of these
 * strings, as NoAdsElement does when it looks up PlayerData.Stats[StatKeys.IsNoAdsActive] and
 * listens for its changes. A changed string reads as a new stat, and what players had under the
 * old one is no longer found. The strings are compile-time constants, so an assembly that uses
 * them must be rebuilt to see a new text.
 */
namespace Game.Scripts.Models;

/// <summary>The keys under which the player's values are registered, stored and sent to the server.</summary>
public static class StatKeys
{
    public const string CurrencyAmount = "CurrencyAmount";
    public const string PlayerLevel = "PlayerLevel";
    public const string FirstLevelCompleted = "FirstLevelCompleted";
    public const string IsStartCurrencyAdded = "IsStartCurrencyAdded";
    public const string Vibration = "Vibration";
    public const string SoundEnabled = "SoundEnabled";
    public const string LeaderboardLeagueTypeIndex = "LeaderboardLeagueTypeIndex";
    public const string LeaderboardPosition = "LeaderboardPosition";
    public const string TutorialSaveData = "TutorialSaveData";
    public const string ModuleLevel = "ModuleLevel";
    /// <summary>
    /// The level serves as an index into the zone table when a successful dive is paid; an index
    /// without a zone adds no discovery reward.
    /// </summary>
    public const string DiscoveryLevel = "DiscoveryLevel";
    public const string ModuleBaseLevel = "ModuleBaseLevel";
    public const string GridSaveData = "GridSaveData";
    public const string IsTutorialFinished = "IsTutorialFinished";
    public const string IsUpgradeTutorialFinished = "IsUpgradeTutorialFinished";
    public const string AssemblySaveData = "AssemblySaveData";
    public const string DiveCount = "DiveCount";
    public const string DiveCountInDiscovery = "DiveCountInDiscovery";
    public const string HighScore = "HighScore";
    public const string IncomeLevel = "IncomeLevel";
    public const string DiamondIncomeLevel = "DiamondIncomeLevel";
    public const string DiamondAmount = "DiamondAmount";
    public const string HighestPartLevel = "HighestPartLevel";
    public const string MergeSaveData = "MergeSaveData";
    public const string OfflineEarningsSaveData = "OfflineEarningsSaveData";
    public const string MergeLevelCap = "MergeLevelCap";
    public const string IncrementalUpgradePlayerProgressSentAmount = "IncrementalUpgradePlayerProgressSentAmount";
    /// <summary>
    /// The number is a SkillType cast to int, so renumbering that enum changes which skill an
    /// existing save selects. SkillSystemController writes it when a skill is fired, not when one
    /// is merely selected.
    /// </summary>
    public const string ActiveSkill = "ActiveSkill";
    public const string NewDiscoveryPopupSeen = "NewDiscoveryPopupSeen";
    public const string NewSubmarinePopupSeen = "NewSubmarinePopupSeen";
    public const string NewSkillSeen = "NewSkillSeen";
    public const string IsOneTimeOfferSeen = "IsOneTimeOfferSeen";
    /// <summary>
    /// NoAdsElement follows changes of this stat, so setting the flag also hides the offer.
    /// </summary>
    public const string IsNoAdsActive = "IsNoAdsActive";
    public const string SkipTickets = "SkipTickets";
    public const string IsFreeOxygenPurchased = "IsFreeOxygenPurchased";
    public const string BoughtModuleBetweenAds = "BoughtModuleBetweenAds";
    public const string FreeModulesUsed = "FreeModulesUsed";
    public const string FreeIncomeUpgraded = "FreeIncomeUpgraded";
    public const string FreeDiamondUpgraded = "FreeDiamondUpgraded";
    /// <summary>
    /// The flag is the guard against a second grant of the pack, as is the one for the explorer
    /// pack below.
    /// </summary>
    public const string AdventurerPackBought = "AdventurerPackBought";
    public const string ExplorerPackBought = "ExplorerPackBought";
    public const string MoneyAmount = "MoneyAmount";
    public const string IsOneTimeAdventurerOfferSeen = "IsOneTimeAdventurerOfferSeen";
    public const string LeaderboardScore = "LeaderboardScore";

    /// <summary>Kept on this device only: the server's copy has never held it.</summary>
    public const string DiveOutcomeSaveData = "DiveOutcomeSaveData";
}
