namespace ZelkorGM;

/// <summary>Where the game-manager server is and how it knows this game. A class, so that it never prints its secrets.</summary>
public sealed class ServerAccess
{
    /// <summary>Set by the program before the first scene.</summary>
    public static ServerAccess Current { get; set; } = null!;

    /// <summary>Without a closing slash.</summary>
    public required string BaseUrl { get; init; }

    public required int GameId { get; init; }
    public required string SecretKey { get; init; }

    /// <summary>The eight ASCII characters with which every payload key begins.</summary>
    public required string PayloadConstant { get; init; }
}
