namespace ZelkorAd.Models;

/// <summary>How far the ad package's start has come.</summary>
public enum InitializationStatus
{
    NotStarted,
    WaitingForConnection,
    Initializing,
    Initialized,
}

/// <summary>How a load ended.</summary>
public enum AdNetworkResult
{
    Fill,
    NoFill,
    Fail,
}

/// <summary>How a full-screen ad ended for the user.</summary>
public enum AdUserResult
{
    Watched,
    Aborted,
    NotAvailable,
    Error,
}
