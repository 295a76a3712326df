using Game.Scripts.Models;
using Velmora.Gameplay;
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>The three upgrade tracks, offered after every dive. Closing it ends the round.</summary>
public sealed class UpgradePopup : PopupView
{
    /// <summary>How many closings in a player's life count as steps of the progress funnel.</summary>
    private const int ReportedClosings = 2;

    public required IReadOnlyList<BaseUpgradeViewElement> Elements { get; init; }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        CloseButton?.Interactable = true;
        foreach (var element in Elements)
            element.Initialize();
    }

    public override void Close()
    {
        EngineLog.Info("Upgrade Popup Closed");
        CloseButton?.Interactable = false;
        foreach (var element in Elements)
            element.Dispose();
        base.Close();
        if (PlayerData.Instance.IncrementalUpgradePlayerProgressSentAmount >= ReportedClosings)
            return;
        PlayerData.Instance.IncrementalUpgradePlayerProgressSentAmount++;
        InLevelController.instance.IncreasePlayerProgress();
    }

    protected override void ClosingAnimation()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector3.One;
        OnClosed();
        Owner.Active = false;
    }
}
