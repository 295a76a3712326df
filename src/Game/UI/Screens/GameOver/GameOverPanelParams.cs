using Velmora.Scripts.Models;
using ZelkorNavigation.Models;

namespace Velmora.UI;

public sealed class GameOverPanelParams(bool isSuccess, int earnedCoin) : PanelParams(GameContentTypes.GameOverPanel)
{
    /// <summary>Whether the dive reached the creature.</summary>
    public bool IsSuccess { get; } = isSuccess;

    /// <summary>The money before any multiplier.</summary>
    public int EarnedCoin { get; } = earnedCoin;
}
