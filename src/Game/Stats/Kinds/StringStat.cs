namespace ZelkorGM.TolStats;

/// <summary>A text, and the base of the stats whose text is the JSON of an object.</summary>
public class StringStat(string current, bool syncRemote = true) : ValueStat<string>(current, syncRemote)
{
    /// <summary>Loads a JSON stat in place and without an event. A plain text stat is replaced instead, and ignores the value.</summary>
    public virtual void Reconstruct(string value, bool syncRemote) => SyncRemote = syncRemote;

    protected override string Admit(string? value) => value ?? "";
}
