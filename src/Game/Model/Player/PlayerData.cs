using Velmora.Model;
using Velmora.Tutorial.StepSystem.Data;
using ZelkorGM.TolStats;

namespace Game.Scripts.Models;

/// <summary>All that the player owns and has achieved: a property for each stat, the currencies and the save records.</summary>
public sealed partial class PlayerData
{
    private readonly StoredRecord<TutorialSaveData> _tutorialSaveData = new(StatKeys.TutorialSaveData);
    private readonly StoredRecord<AssemblySaveData> _assemblySaveData = new(StatKeys.AssemblySaveData);
    private readonly StoredRecord<GridSaveData> _gridSaveData = new(StatKeys.GridSaveData);
    private readonly StoredRecord<OfflineEarningsSaveData> _offlineEarningsSaveData = new(
        StatKeys.OfflineEarningsSaveData
    );
    private readonly StoredRecord<MergeSaveData> _mergeSaveData = new(StatKeys.MergeSaveData);
    private readonly StoredRecord<DiveOutcomeSaveData> _diveOutcomeSaveData = new(StatKeys.DiveOutcomeSaveData);

    private PlayerData() { }

    public static PlayerData Instance { get; } = new();

    public TutorialSaveData TutorialSaveData => _tutorialSaveData.Record;
    public AssemblySaveData AssemblySaveData => _assemblySaveData.Record;
    public GridSaveData GridSaveData => _gridSaveData.Record;
    public OfflineEarningsSaveData OfflineEarningsSaveData => _offlineEarningsSaveData.Record;
    public MergeSaveData MergeSaveData => _mergeSaveData.Record;
    public DiveOutcomeSaveData DiveOutcomeSaveData => _diveOutcomeSaveData.Record;

    public void SaveTutorialSaveData() => _tutorialSaveData.Save();

    public void SaveAssemblySaveData() => _assemblySaveData.Save();

    public void SaveGridSaveData() => _gridSaveData.Save();

    public void SaveOfflineEarningsSaveData() => _offlineEarningsSaveData.Save();

    public void SaveMergeSaveData() => _mergeSaveData.Save();

    public void SaveDiveOutcomeSaveData() => _diveOutcomeSaveData.Save();

    /// <summary>Logs that a record is damaged and keeps its text as it was last saved.</summary>
    public static void KeepAside(string statKey, string reason) =>
        PlayerStats.KeepAside(statKey, PlayerStats.Get<string>(statKey), reason);

    // Amounts count without their sign. Sums are formed in a wider type, so a balance stops at its bounds and never wraps.
    public void EarnCurrency(long purchasePrice) =>
        MoneyAmount = long.CreateSaturating(MoneyAmount + Int128.Abs(purchasePrice));

    public void PayCurrency(long purchasePrice) =>
        MoneyAmount = long.CreateSaturating(MoneyAmount - Int128.Abs(purchasePrice));

    public void SetCurrencyAmount(int amount) => MoneyAmount = amount;

    public void EarnDiamond(int purchasePrice) =>
        DiamondAmount = int.CreateSaturating(DiamondAmount + long.Abs(purchasePrice));

    public void PayDiamond(int purchasePrice) =>
        DiamondAmount = int.CreateSaturating(DiamondAmount - long.Abs(purchasePrice));

    public void SetDiamondAmount(int amount) => DiamondAmount = amount;
}
