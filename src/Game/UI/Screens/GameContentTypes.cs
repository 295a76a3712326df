/*
 * Names the screens for the navigation managers, which use these strings to register a request,
 * find a view and compare content types in the waiting list and the blacklist.
 */
namespace Velmora.Scripts.Models;

/// <summary>The names of the game's screens.</summary>
public static class GameContentTypes
{
    /// <summary>
    /// Each value is the constant's own name, here "InGamePanel", so renaming a constant also
    /// changes the string that is compared at run time.
    /// </summary>
    public const string InGamePanel = nameof(InGamePanel);
    public const string GameOverPanel = nameof(GameOverPanel);
    public const string UpgradePopup = nameof(UpgradePopup);
    public const string SkillPopup = nameof(SkillPopup);
    public const string BoosterOfferPopup = nameof(BoosterOfferPopup);
    public const string VIPMysteryBoxPopup = nameof(VIPMysteryBoxPopup);
    public const string OfflineEarningsPopup = nameof(OfflineEarningsPopup);
    public const string NewDiscoveryPopup = nameof(NewDiscoveryPopup);
    public const string NewSubmarinePopup = nameof(NewSubmarinePopup);
    public const string ShopPopup = nameof(ShopPopup);
    public const string OneTimeOfferPopup = nameof(OneTimeOfferPopup);
    public const string OneTimeAdventurerPopup = nameof(OneTimeAdventurerPopup);
    public const string MapPopup = nameof(MapPopup);
    public const string LeaderboardPopup = nameof(LeaderboardPopup);
}
