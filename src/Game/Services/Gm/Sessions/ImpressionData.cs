namespace ZelkorGM;

/// <summary>The impressions of one ad network in one format. The fields bear the short names under which they travel.</summary>
public struct ImpressionData
{
    [Recorded]
    private string? g;

    [Recorded]
    private string n;

    [Recorded]
    private string f;

    [Recorded]
    private int c;

    [Recorded]
    private double r;

    public string? AdGroupType
    {
        readonly get => g;
        set => g = value;
    }

    public required string AdNetwork
    {
        readonly get => n;
        set => n = value;
    }

    public required string AdUnitFormat
    {
        readonly get => f;
        set => f = value;
    }

    public int WatchCount
    {
        readonly get => c;
        set => c = value;
    }

    /// <summary>US dollars times 10000.</summary>
    public double AdRevenue
    {
        readonly get => r;
        set => r = value;
    }
}

/// <summary>The impressions of one session record.</summary>
public sealed class ImpressionDataContainer
{
    public List<ImpressionData> impressionDataList = [];
}
