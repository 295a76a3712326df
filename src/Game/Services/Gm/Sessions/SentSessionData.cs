using Newtonsoft.Json;
using ZelkorGM.Utils;

namespace ZelkorGM;

/// <summary>One session report. The fields bear the short names under which it is stored and sent.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SentSessionData
{
    [Recorded, JsonProperty]
    private string k = "";

    [Recorded, JsonProperty]
    private int d;

    [Recorded, JsonProperty]
    private string i = "";

    [Recorded, JsonProperty]
    private string? r;

    [Recorded, JsonProperty]
    private ulong c;

    /// <summary>The player id and the second in which the record was made.</summary>
    public string Key
    {
        get => k;
        set => k = value;
    }

    /// <summary>Seconds of play.</summary>
    public int Duration
    {
        get => d;
        set => d = value;
    }

    /// <summary>The JSON of an <see cref="ImpressionDataContainer"/>.</summary>
    public string ImpressionData
    {
        get => i;
        set => i = value;
    }

    /// <summary>The delta from the server's copy of the player data, as the previous record left it.</summary>
    public string? RemotePlayerDataDiff
    {
        get => r;
        set => r = value?.CompressString();
    }

    /// <summary>The delta's place in the chain; 0 without one.</summary>
    public ulong RemotePlayerDataCount
    {
        get => c;
        set => c = value;
    }

    public void ClearRemoteData() => (RemotePlayerDataDiff, RemotePlayerDataCount) = ("", 0);
}
