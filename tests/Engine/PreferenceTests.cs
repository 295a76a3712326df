/*
 * Checks that preferences survive restarts, kills, torn writes and damaged files. The tests share
 * one pattern: a run or a store writes to the folder, and a second run or the stored JSON shows
 * what was left. FailingDisk stands in for a power cut by throwing at a chosen step of a save.
 */
using Newtonsoft.Json.Linq;

namespace Velmora.Tests.Engine;

public sealed class PreferenceTests : IDisposable
{
    private readonly SaveFolder _save = new();

    private string FilePath => Path.Combine(_save.Path, "preferences.json");

    public void Dispose() => _save.Dispose();

    [Fact]
    public void Values_survive_exactly_and_a_kill_loses_only_its_own_frame()
    {
        _save.RunEngine(static player =>
        {
            // Values that a careless round trip changes: the long does not fit a double exactly,
            // and a JSON reader may turn the date text into a date.
            Preferences.Set("long", long.MaxValue);
            Preferences.Set("float", 0.1f);
            Preferences.Set("date", "2026-01-01T00:00:00Z");
            player.Step();
            // Set after the last step, so the kill comes before any frame has saved it.
            Preferences.Set("late", true);
            player.Kill();
        });
        _save.RunEngine(static _ =>
        {
            Assert.Equal(
                (long.MaxValue, 0.1f, "2026-01-01T00:00:00Z"),
                (Preferences.GetLong("long"), Preferences.GetFloat("float"), Preferences.GetString("date"))
            );
            // The stored long is outside the range of an int, so the given default comes back.
            Assert.Equal(-1, Preferences.GetInt("long", -1));
            Assert.False(Preferences.Has("late"));
        });
    }

    [Theory]
    [InlineData(0, "old")]
    [InlineData(1, "old")]
    [InlineData(2, "old")]
    [InlineData(3, "old")]
    [InlineData(4, "new")]
    public void A_save_cut_off_at_any_step_leaves_the_old_or_the_new_content(int stepsBeforeTheCut, string expected)
    {
        var folder = _save.Set("value", "old").Path;
        Isolation.Run(() =>
        {
            using var store = new PreferenceStore(folder, new FailingDisk(stepsBeforeTheCut));
            store.Load();
            store.Save(new() { ["value"] = "new" });
        });
        Assert.Equal(expected, (string?)_save.Stored["value"]);
    }

    [Fact]
    public void A_save_leaves_its_own_text_and_the_one_before_as_the_backup_however_long_earlier_ones_were()
    {
        _save.RunEngine(static _ =>
        {
            // The long text comes first, so that a tail of it left in a reused file would spoil
            // the shorter ones. Waiting for the flush makes three separate saves, and the backup
            // is then the second.
            foreach (var value in new[] { new string('x', 10_000), "short", "s" })
            {
                Preferences.Set("value", value);
                Preferences.Flush().Wait();
            }
        });
        Assert.Equal("s", (string?)_save.Stored["value"]);
        Assert.Equal("short", (string?)JObject.Parse(File.ReadAllText(FilePath + ".bak"))["value"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"value\": 3")]
    [InlineData("[]")]
    public void An_unreadable_file_is_kept_aside_and_the_backup_is_used(string damage)
    {
        // The run replaces 1 with 2, which leaves 1 in the backup. Reading 1 later proves that the
        // backup was used.
        _save.Set("value", 1).RunEngine(static _ => Preferences.Set("value", 2));
        File.WriteAllText(FilePath, damage);

        _save.RunEngine(static player =>
        {
            Assert.Equal(1, Preferences.GetInt("value"));
            Assert.Contains(player.Log, entry => entry.Message.Contains("backup"));
        });

        Assert.Equal(damage, File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Equal(1, (int?)_save.Stored["value"]);
    }

    [Fact]
    public void A_failed_write_is_logged_and_tried_again()
    {
        // A directory in the place of the temporary file makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        _save.RunEngine(player =>
        {
            Preferences.Set("value", 1);
            Preferences.Flush().Wait();
            player.Step().ExpectError("could not be saved");
            obstacle.Delete();
            // The kill rules out a save at shutdown, so the value must have been written by the
            // retry during the wait.
            player.Wait(6).Kill();
        });
        Assert.Equal(1, (int?)_save.Stored["value"]);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        using var first = new PreferenceStore(_save.Path, new Disk());
        Assert.Contains(
            "already running",
            Assert.Throws<DataFolderException>(() => new PreferenceStore(_save.Path, new Disk())).Message
        );
    }

    private sealed class FailingDisk(int stepsLeft) : Disk
    {
        public override void WriteThrough(string path, ReadOnlySpan<byte> content)
        {
            // Half the content goes out first, so a cut at this point leaves a torn file.
            base.WriteThrough(path, content[..(content.Length / 2)]);
            Count();
            base.WriteThrough(path, content);
        }

        public override void Replace(string source, string destination)
        {
            Count();
            base.Replace(source, destination);
        }

        private void Count()
        {
            // The check comes before the decrement: with 1, the first call passes and the second
            // throws. The count keeps falling, so later calls throw as well.
            if (stepsLeft-- <= 0)
                throw new IOException("The power failed.");
        }
    }
}
