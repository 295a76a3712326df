namespace Velmora.Engine;

/// <summary>How a web call ended. <see cref="Status"/> is 0 when no reply came; <see cref="Error"/> is null on success.</summary>
public sealed record WebReply(int Status, string Text, string? Error)
{
    /// <summary>Whether a reply came and its status is no error.</summary>
    public bool Succeeded => Error is null;

    public bool IsOk => Status == 200;

    internal static WebReply Failure(string error) => new(0, "", error);
}
