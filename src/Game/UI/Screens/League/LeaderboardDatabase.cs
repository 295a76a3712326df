/*
 * Supplies names and flags for league rows, fixed for the player and drawn afresh on each call for
 * the others, so two rows can share a name.
 */
namespace Velmora.UI;

/// <summary>Invents the competitors.</summary>
public sealed class LeaderboardDatabase : Component
{
    /// <summary>Stands for the rest of the world.</summary>
    public const string PlayerCountryCode = "row";

    private static readonly string[] names =
    [
        "Luke",
        "Marianna",
        "Wilson",
        "Annabel",
        "Marshall",
        "Dawson",
        "Anderson",
        "Jake",
        "Ainsley",
        "Jacqueline",
        "Pierre",
        "Princess",
        "Ireland",
        "Sam",
        "Maximo",
        "David",
        "Hannah",
        "Kristin",
        "Lia",
        "Christine",
    ];

    public required CountryFlagsContainer CountryFlagsContainer { get; init; }

    public string GetName(bool isPlayer) => isPlayer ? "YOU" : names[Dice.Cosmetic.Range(0, names.Length)];

    /// <summary>
    /// A random code is picked from the container's own keys. The player's code gets the default
    /// flag if the dictionary has no entry for it.
    /// </summary>
    public Sprite GetFlag(bool isPlayer) =>
        CountryFlagsContainer.GetFlag(isPlayer ? PlayerCountryCode : CountryFlagsContainer.GetRandomCountryCode());
}
