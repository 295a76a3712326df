namespace Velmora.Playtest;

/// <summary>
/// The errors that the game is meant to log when a request finds no network. The monkey cuts the network at any
/// moment, so these are no fault while it is off, nor in the frame after it came back, when a failure that was awaited
/// is still on its way. Logged at any other time, or worded in any other way, they count.
/// </summary>
public static class LostNetwork
{
    // The whole lines, as a request that found no network words them: no status, the engine's error and no text.
    private static readonly HashSet<string> Prescribed =
    [
        "[ZelGm] : UpdatePlayerAppsFlyerAttribution FAILED!\nresponseCode: 0\nerror: No network\ntext: ",
        "[ZelGm] : Push Attributes Update FAILED!\nresponseCode: 0\nerror: No network\ntext: ",
        "[ZelGm] : Player Advertising Id could NOT be updated! Retrying...",
        "[ZelGm] : Failed to connect server time endpoint No network",
        "[ZelGmLiveTune] : Performance report REJECTED! responseCode: 0 errorCode: ",
    ];

    /// <summary>Has the player excuse these errors from now on, for as long as it plays.</summary>
    public static void ExcuseIn(Player player)
    {
        var wasOff = !Network.IsSwitchedOn;
        player.Stepped += () => wasOff = !Network.IsSwitchedOn;
        player.Excuse = entry =>
            entry.Level == LogLevel.Error && (wasOff || !Network.IsSwitchedOn) && Prescribed.Contains(entry.Message);
    }
}
