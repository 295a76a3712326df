namespace Velmora.Platform;

/// <summary>The store's request for a rating, shown inside the game.</summary>
public interface IReviewService
{
    /// <summary>Ends with null when the store has no flow to give.</summary>
    Task<IReviewFlow?> Request();
}

public interface IReviewFlow
{
    /// <summary>Ends when the flow is over; whether anything was shown is the store's secret.</summary>
    Task Launch();
}
