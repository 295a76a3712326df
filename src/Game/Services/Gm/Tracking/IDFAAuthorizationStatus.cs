namespace ZelkorGM.Models;

/// <summary>Whether the player allows tracking for advertising.</summary>
public enum IDFAAuthorizationStatus
{
    NotNecessary = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
