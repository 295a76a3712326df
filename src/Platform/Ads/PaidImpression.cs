namespace Velmora.Platform;

/// <summary>What one shown ad earned, in US dollars, and which networks were asked for it.</summary>
/// <param name="Format">In upper case: "BANNER", "LEADER", "INTERSTITIAL" or "REWARDED".</param>
public sealed record PaidImpression(
    string UnitId,
    string Format,
    string Network,
    string Placement,
    double Revenue,
    IReadOnlyList<NetworkAnswer>? Waterfall
);

public readonly record struct NetworkAnswer(bool HasLoaded, bool IsBid);
