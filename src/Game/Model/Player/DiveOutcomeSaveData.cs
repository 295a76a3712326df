namespace Velmora.Model;

/// <summary>
/// What finished dives still owe the player: the claim of the last one until it is paid, and the chests that are
/// carried into the next round until they are placed. A quit on the end-of-dive panel must lose neither.
/// </summary>
public sealed class DiveOutcomeSaveData : ISaveRecord
{
    /// <summary>None once the claim is paid.</summary>
    public DiveClaim? Claim { get; set; }

    /// <summary>Below zero once a tutorial has placed a chest that no dive had brought.</summary>
    public int Chests { get; set; }

    public int VipChests { get; set; }

    // Every value that the text can hold is one that the game can pay or place.
    bool ISaveRecord.Repair() => false;
}

/// <summary>The plain claim of a finished dive, as its end-of-dive panel would pay it.</summary>
/// <param name="Score">
/// The depth in whole metres that counts for the high score: the creature's on a success, the deepest reached otherwise.
/// </param>
/// <param name="BonusChests">The chests of a discovery that its panel has not handed over yet.</param>
public sealed record DiveClaim(bool IsSuccess, int Money, int Diamonds, int Score, int BonusChests);
