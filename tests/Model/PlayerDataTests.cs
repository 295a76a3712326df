/*
 * Checks the player's data both as live values and as the text kept in a save. LoadModel must run
 * first inside an engine, which comes from Bare.Run or from a SaveFolder. Where records are
 * stored, one SaveFolder outlives the engine run, so its Stored values can be compared afterwards
 * or loaded by a second run. The JSON is compared as exact text, so a changed property order, enum
 * number or default fails a test just as a lost value does.
 */
using Game.Scripts.Models;
using Velmora.Model;
using Velmora.Scripts.Reward;
using Velmora.Tutorial.StepSystem.Data;
using static Velmora.Tests.Model.ModelOnly;
using PlayerStats = ZelkorGM.TolStats.PlayerStats;

namespace Velmora.Tests.Model;

public class PlayerDataTests
{
    [Fact]
    public void Currencies_are_exact_ignore_signs_and_stop_at_their_bounds() =>
        Bare.Run(static _ =>
        {
            var data = LoadModel();
            // The amount is 2^53 + 1, which a double can't hold. Earning its magnitude and then
            // paying 2 must leave 2^53 - 1; by way of a double the result would end in 990.
            data.EarnCurrency(-9_007_199_254_740_993);
            data.PayCurrency(-2);
            Assert.Equal(9_007_199_254_740_991, data.MoneyAmount);

            data.EarnCurrency(long.MaxValue);
            // The magnitude of int.MinValue is one more than an int can hold, so simply negating
            // it would overflow. The balance must stop at int.MaxValue, and the 250 claimed next
            // must not wrap it round.
            data.EarnDiamond(int.MinValue);
            new HardCurrencyReward(250).Claim();
            Assert.Equal((long.MaxValue, int.MaxValue), (data.MoneyAmount, data.DiamondAmount));

            data.PayCurrency(long.MinValue);
            data.PayDiamond(int.MinValue);
            Assert.Equal((0, 0), (data.MoneyAmount, data.DiamondAmount));
        });

    [Fact]
    public void A_new_player_starts_from_the_defaults_and_the_server_copy_lists_them_in_order() =>
        Bare.Run(static _ =>
        {
            var data = LoadModel();
            // A new player's grid is a usable record without entries, and reading it must leave
            // the stored default as it was in the JSON below.
            Assert.Empty(data.GridSaveData.Types);
            Assert.True(PlayerStats.TryGetPlayerDataAsJsonString(skipLocalData: true, out var json));
            Assert.Equal(
                """
                {"CurrencyAmount":0,"PlayerLevel":1,"FirstLevelCompleted":true,"IsStartCurrencyAdded":false,"Vibration":true,"SoundEnabled":true,"LeaderboardLeagueTypeIndex":-1,"LeaderboardPosition":1,"TutorialSaveData":"","ModuleLevel":1,"DiscoveryLevel":1,"ModuleBaseLevel":1,"GridSaveData":"","IsTutorialFinished":true,"IsUpgradeTutorialFinished":true,"AssemblySaveData":"","DiveCount":0,"DiveCountInDiscovery":0,"HighScore":0,"IncomeLevel":1,"DiamondIncomeLevel":1,"DiamondAmount":0,"HighestPartLevel":0,"MergeSaveData":"","OfflineEarningsSaveData":"","MergeLevelCap":0,"IncrementalUpgradePlayerProgressSentAmount":0,"ActiveSkill":0,"NewDiscoveryPopupSeen":true,"NewSubmarinePopupSeen":true,"NewSkillSeen":{"_list":[]},"IsOneTimeOfferSeen":false,"IsNoAdsActive":false,"SkipTickets":0,"IsFreeOxygenPurchased":false,"BoughtModuleBetweenAds":true,"FreeModulesUsed":0,"FreeIncomeUpgraded":0,"FreeDiamondUpgraded":0,"AdventurerPackBought":false,"ExplorerPackBought":false,"MoneyAmount":0,"IsOneTimeAdventurerOfferSeen":false,"LeaderboardScore":0}
                """,
                json
            );
        });

    [Fact]
    public void The_records_are_stored_in_their_fixed_forms_and_come_back_after_a_restart()
    {
        using var save = new SaveFolder();
        save.RunEngine(static _ =>
        {
            var data = LoadModel();
            foreach (var slot in new[] { 0, 2, 1 })
                data.AssemblySaveData.SetAssemblyPartIDS(PartType.Head, new(slot, PartType.Head, 3));
            // A removed part keeps its entry at level 0, while removing from Body, where nothing
            // was fitted, must not add a container to the stored text.
            data.AssemblySaveData.RemovePart(PartType.Head, 1);
            data.AssemblySaveData.RemovePart(PartType.Body, 0);
            data.GridSaveData.UpdateGridType(3, ItemType.Part);
            data.GridSaveData.UpdatePartData(3, Modules.Body(4));
            data.GridSaveData.UpdateGridType(5, ItemType.MultiModuleBox);
            data.GridSaveData.UpdateRemainingModules(5, 30);
            // Level 4 is added twice but stored once, so the list holds 4 and then 2.
            foreach (var level in new[] { 4, 2, 4 })
                data.MergeSaveData.AddMergeData(PartType.Head, level);
            data.TutorialSaveData.Sequences.Add(
                new()
                {
                    Id = TutorialSequenceType.BoostSequence,
                    IsCompleted = true,
                    ActiveStepIndex = 2,
                }
            );

            data.SaveAssemblySaveData();
            data.SaveGridSaveData();
            data.SaveMergeSaveData();
            data.SaveTutorialSaveData();
            data.IncrementalUpgradePlayerProgressSentAmount++;
        });

        // Part and item types are stored as numbers, with Head as 1 and Body as 2, but containers
        // are keyed by name. Renumbering or renaming those enums would break existing saves.
        Assert.Equal(
            [
                """{"Containers":{"Head":{"Parts":[{"SlotId":0,"PartType":1,"PartLevel":3},{"SlotId":2,"PartType":1,"PartLevel":3},{"SlotId":1,"PartType":1,"PartLevel":0}]}}}""",
                """{"Types":{"3":0,"5":2},"Parts":{"3":{"PartType":2,"Level":4}},"RemainingModules":{"5":30}}""",
                """{"Parts":[{"PartType":1,"PartLevel":4},{"PartType":1,"PartLevel":2}]}""",
                """{"Sequences":[{"Id":4,"IsCompleted":true,"ActiveStepIndex":2}]}""",
            ],
            new[]
            {
                StatKeys.AssemblySaveData,
                StatKeys.GridSaveData,
                StatKeys.MergeSaveData,
                StatKeys.TutorialSaveData,
            }.Select(key => (string?)save.Stored[key])
        );
        save.RunEngine(static _ =>
        {
            var data = LoadModel();
            // These ids equal 1000 times the type plus the level less one: Head at level 3 gives
            // 1002, and the emptied slot gives 999. They follow the order in which slots were
            // first set (0, 2, 1), so slot 1 comes last.
            Assert.Equal([1002, 1002, 999], data.AssemblySaveData.GetAssemblyPartIdsByPartType(PartType.Head));
            Assert.Equal((true, Modules.Body(4)), (data.GridSaveData.TryGetPartByGridId(3, out var part), part));
            Assert.Equal(
                (true, 4),
                (data.MergeSaveData.TryGetHighestLevelMergedPart(PartType.Head, out var level), level)
            );
            Assert.True(data.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.BoostSequence));
        });
    }

    /// <summary>
    /// Repair goes entry by entry. Text that is cut short gives an empty record. Grids 1 and 2 are
    /// dropped because their parts are unsound, while grid 4, which has no part entry, stays. Part
    /// level 1001 is refused and 5 is kept. Sequence 99 survives where null and 7 do not. An
    /// unreadable earning becomes 0 beside its kept date and level, but a level of 2000000000 is
    /// cut to 9 and that deposit's date and earning are replaced as well.
    /// </summary>
    [Theory]
    [InlineData(StatKeys.GridSaveData, """{"Types":{"0":""", """{"Types":{},"Parts":{},"RemainingModules":{}}""")]
    [InlineData(
        StatKeys.GridSaveData,
        """{"Types":{"0":9,"x":0,"1":0,"2":1,"3":0,"4":1},"Parts":{"1":{"PartType":"Sail","Level":1},"2":{"PartType":1,"Level":-4},"3":{"PartType":2,"Level":4}},"RemainingModules":null}""",
        """{"Types":{"3":0,"4":1},"Parts":{"3":{"PartType":2,"Level":4}},"RemainingModules":{}}"""
    )]
    [InlineData(
        StatKeys.AssemblySaveData,
        """{"Containers":{"Sail":{"Parts":[]},"Body":null,"Head":{"Parts":[null,{"SlotId":0,"PartType":1,"PartLevel":"high"},{"SlotId":1,"PartType":1,"PartLevel":1001},{"SlotId":2,"PartType":1,"PartLevel":5}]}}}""",
        """{"Containers":{"Head":{"Parts":[{"SlotId":2,"PartType":1,"PartLevel":5}]}}}"""
    )]
    [InlineData(
        StatKeys.MergeSaveData,
        """{"Parts":[{"PartType":7,"PartLevel":2},{"PartType":3,"PartLevel":2}]}""",
        """{"Parts":[{"PartType":3,"PartLevel":2}]}"""
    )]
    [InlineData(
        StatKeys.TutorialSaveData,
        """{"Sequences":[null,7,{"Id":99,"IsCompleted":true,"ActiveStepIndex":1}]}""",
        """{"Sequences":[{"Id":99,"IsCompleted":true,"ActiveStepIndex":1}]}"""
    )]
    [InlineData(
        StatKeys.OfflineEarningsSaveData,
        """{"Discoveries":{"1":{"DepositDate":5,"CurrentEarn":"lots","Level":3},"2":{"DepositDate":5,"CurrentEarn":1,"Level":2000000000}}}""",
        """{"Discoveries":{"1":{"DepositDate":5,"CurrentEarn":0,"Level":3},"2":{"DepositDate":639028656000000000,"CurrentEarn":0,"Level":9}}}"""
    )]
    public void A_damaged_record_is_kept_aside_and_all_that_is_sound_in_it_stays(
        string key,
        string damaged,
        string repaired
    )
    {
        using var save = new SaveFolder().Set(key, damaged);
        save.RunEngine(static player =>
        {
            var data = LoadModel();
            // Reads the five records so that whichever one the case damaged has been loaded and
            // repaired before the dirty stats are saved.
            _ = (
                data.GridSaveData,
                data.AssemblySaveData,
                data.MergeSaveData,
                data.TutorialSaveData,
                data.OfflineEarningsSaveData
            );
            PlayerStats.SaveDirtyStats();
            player.ExpectError("is damaged");
        });

        Assert.Equal(repaired, (string?)save.Stored[key]);
        // The damaged text must survive word for word under its own key, so that a repair loses
        // nothing for good.
        Assert.Equal(damaged, (string?)save.Stored[key + ".unreadable"]);
    }

    [Fact]
    public void A_prepared_save_is_one_that_the_game_reads()
    {
        // The null leaves grid 0 empty, so the engine lands on grid 1. The bodies at levels 3 and
        // 4 become ids 2002 and 2003 by the same rule as for Head.
        using var save = SaveFolder.With(
            grids: [null, Modules.Engine(2)],
            fitted: [Modules.Body(3), Modules.Body(4)],
            discoveryLevel: 5,
            money: 70
        );
        save.RunEngine(static _ =>
        {
            var data = LoadModel();
            Assert.Equal(Modules.Engine(2), data.GridSaveData.Parts[1]);
            Assert.Equal([2002, 2003], data.AssemblySaveData.GetAssemblyPartIdsByPartType(PartType.Body));
            Assert.Equal((5, 70), (data.DiscoveryLevel, data.MoneyAmount));
            Assert.True(data.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.SkillSequence));
        });
    }
}
