/*
 * Connects a button to the offline-earnings popup and keeps its notification icon in step with the
 * saved deposits. While enabled it listens to the controller's deposit and claim events, and each
 * one recalculates the icon from the player's record.
 */
using Game.Scripts.Models;
using Velmora.Model;
using ZelkorNavigation;

namespace Velmora.UI;

/// <summary>Asks for the offline-earnings popup, and wears a dot while a full deposit waits.</summary>
public sealed class OfflineEarningsButton : Component
{
    public required Button Button { get; init; }
    public required Image NotificationIcon { get; init; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    protected override void OnEnable()
    {
        Button.Clicked += OnClick;
        // Events raised while the button was disabled were not heard, so the icon is brought up to
        // date at once.
        UpdateNotification();
        OfflineEarningsController.Instance.Deposit += UpdateNotification;
        OfflineEarningsController.Instance.Claimed += UpdateNotification;
    }

    protected override void OnDisable()
    {
        Button.Clicked -= OnClick;
        // The controller may be gone before this component is disabled, and then there is nothing
        // to unsubscribe from.
        if (!OfflineEarningsController.IsInstantiated)
            return;
        OfflineEarningsController.Instance.Deposit -= UpdateNotification;
        OfflineEarningsController.Instance.Claimed -= UpdateNotification;
    }

    private static void OnClick() => Nav.Popup.Register(new OfflineEarningsPopupParams());

    private void UpdateNotification() =>
        NotificationIcon.Enabled = PlayerData.Instance.OfflineEarningsSaveData.CalculateTotalEarning() > 0;
}
