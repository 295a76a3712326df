namespace ZelkorGM;

/// <summary>The records of one mediation type, oldest first. An upload uses the field's name, the store the property's.</summary>
public sealed class SentSessionDataCollection
{
    [Recorded]
    private List<SentSessionData> impressionDataList = [];

    public static List<SentSessionData> Empty { get; } = [];

    public List<SentSessionData> SentImpressionDataList
    {
        get => impressionDataList;
        init => impressionDataList = value;
    }
}
