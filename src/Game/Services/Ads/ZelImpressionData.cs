namespace ZelkorAd;

/// <summary>One paid impression.</summary>
public readonly record struct ZelImpressionData(
    string AdUnit,
    string AdNetwork,
    double Revenue,
    string Currency,
    string AdFormat,
    string Country,
    string Placement
);
