namespace Velmora.Platform;

/// <param name="DefaultPrice">What to show until purchases are available.</param>
/// <param name="RemovesAds">Whether owning it ends banners and interstitials.</param>
public sealed record Product(
    string Id,
    string Title,
    string Description,
    string DefaultPrice,
    string LocalizedPrice,
    bool RemovesAds
);

/// <param name="IsUserInitiated">False for one that the store delivers by itself, such as a restored one.</param>
public sealed record Purchase(Product Product, string TransactionId, bool IsUserInitiated);
