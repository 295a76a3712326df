namespace Velmora.Platform;

/// <summary>Knows where the law demands consent to personalised ads, and asks for it.</summary>
public interface IConsentService
{
    ConsentNeed Need { get; }

    /// <summary>Finds out whether this user must be asked. Calls back once, with null on success.</summary>
    void Refresh(bool isUnderAge, Action<ConsentError?> done);

    /// <summary>Shows the form, if it is due. Calls back once when it is gone, with null on success.</summary>
    void AskIfRequired(Action<ConsentError?> done);

    /// <summary>One of the IAB TCF strings that the service keeps; null when there is none.</summary>
    string? ReadStored(string key);
}

public enum ConsentNeed
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public sealed record ConsentError(int Code, string Message);
