namespace ZelkorGM;

/// <summary>One property of a player, under the names of the server's JSON members.</summary>
public sealed class ZelGmPlayerProperty
{
    public int playerPropertyId;
    public string playerPropertyKey = "";

    /// <summary>Null while the player has no value for it.</summary>
    public string? playerPropertyValue;

    /// <summary>"boolean", "int", "string" or "json".</summary>
    public string playerPropertyDataType = "";
}
