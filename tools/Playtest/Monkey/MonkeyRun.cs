/*
 * Plays one save through up to four starts of the game, with random bursts of input and a check
 * after them that the game can still be played. Play makes the save and launches it repeatedly,
 * PlayOneStart does the bursts and ends the start by a quit or a kill, and CheckRound gathers
 * errors. The holdings that may survive and the check still owed pass from one start to the next
 * through fields.
 */
using Velmora.Gameplay;

namespace Velmora.Playtest;

/// <summary>The monkey's time with one save, over several starts of the game. It ends at the first failure.</summary>
public sealed class MonkeyRun(int seed, double seconds)
{
    private const int Starts = 4;
    private const int InputsShown = 40;

    private readonly Random _dice = new(seed);
    private readonly Queue<string> _lastInputs = [];
    /// <summary>
    /// Null for the first start, whose ledger then has nothing to compare with.
    /// </summary>
    private Holdings[]? _bequest;
    private bool _owesRound;

    public string SaveName { get; private set; } = "";
    public int Inputs { get; private set; }
    public int Restarts { get; private set; }
    public int Rounds { get; private set; }
    public double Seconds { get; private set; }
    public bool IsStuck { get; private set; }
    public List<string> Errors { get; } = [];
    public IEnumerable<string> LastInputs => _lastInputs;

    private bool HasFailed => IsStuck || Errors.Count > 0;

    public static MonkeyRun Play(int seed, double seconds)
    {
        // The cast keeps the kind between 0 and 4 for negative seeds too: -1 becomes 4294967295,
        // which gives 0, where a signed remainder would give -1.
        var run = new MonkeyRun(seed, seconds);
        (run.SaveName, var folder) = MonkeySaves.Make((int)((uint)seed % MonkeySaves.Kinds), run._dice);
        using var save = folder;
        MonkeySaves.VarySurroundings(save, run._dice);
        for (var isLast = false; !isLast && !run.HasFailed; )
        {
            // Once the time is used up, one more start still follows, to check what the last burst
            // left.
            isLast = run.Restarts == Starts - 1 || run.Seconds >= seconds;
            (save.Seed, save.StartsOffline) = (run._dice.Next(), run._dice.Next(5) == 0);
            save.Launch(player => run.PlayOneStart(player, isLast));
            // Between starts the clock may also go back, by up to an hour.
            save.Now += TimeSpan.FromMinutes(run._dice.Next(-60, 600));
            run.Restarts += isLast || run.HasFailed ? 0 : 1;
        }
        return run;
    }

    /// <summary>A start ends in mid-burst, and the next one checks what that left. The last start does only that.</summary>
    private void PlayOneStart(Player player, bool isLast)
    {
        LostNetwork.ExcuseIn(player);
        var ledger = new Ledger(player, _bequest);
        var monkey = new Monkey(player, _dice, Note);
        LevelBehaviour.Completed += () => Rounds++;
        EngineLog.Guard(() =>
        {
            // Usually 0 to 2 bursts, and one time in six 0 to 11.
            var bursts = isLast ? 0 : _dice.Next(_dice.Next(6) == 0 ? 12 : 3);
            // Seconds holds the finished starts only, so this start's own time is added.
            for (; bursts > 0 && !HasFailed && Seconds + Time.Game < seconds; bursts--)
            {
                Burst();
                CheckRound(player);
            }
            // Still owed here if no burst ran, so that what the previous start left is checked
            // before new inputs blur it.
            if (_owesRound)
                CheckRound(player);
            if (!isLast && !HasFailed)
                Burst();
        });

        var isKilled = !isLast && _dice.Next(2) == 0;
        Remember(isKilled ? "kill" : "quit");
        if (isKilled)
            player.Kill();
        else
            player.Quit();
        // Asked after the end, so that an audit during the quit still counts.
        _bequest = ledger.Bequest(isKilled);
        Errors.AddRange(player.TakeErrors().Select(static error => error.ToString()));
        Seconds += Time.Game;

        void Burst()
        {
            monkey.Burst(_dice.Next(1, 400));
            _owesRound = true;
        }
    }

    private void CheckRound(Player player)
    {
        // With errors already logged the run has failed, so the round is skipped and the errors
        // are just collected.
        if (player.Errors.Count == 0)
        {
            Remember("a sensible round");
            IsStuck = !EngineLog.Guard(player.CheckPlayable);
        }
        Errors.AddRange(player.TakeErrors().Select(static error => error.ToString()));
        _owesRound = false;
    }

    private void Note(string input)
    {
        Inputs++;
        Remember(input);
    }

    private void Remember(string line)
    {
        _lastInputs.Enqueue(line);
        if (_lastInputs.Count > InputsShown)
            _lastInputs.Dequeue();
    }
}
