namespace ZelkorAd;

/// <summary>The user's stored decision on personalised ads.</summary>
public enum ConsentStatus
{
    Rejected = -1,
    Unknown = 0,
    Consented = 1,
}
