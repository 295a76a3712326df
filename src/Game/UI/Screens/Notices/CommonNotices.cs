/*
 * Holds the loading overlay, the notice of a lost connection and the popup that sends the player
 * to the store page. The connection notice listens for status changes only from its Open to its
 * Close.
 */
using ZelkorGM;
using ZelkorNavigation.Models;
using ZelkorUtils;

namespace Game.ZelkorTemplates.UI.Common.Scripts.Views;

public sealed class LoadingOverlay : OverlayView;

/// <summary>Closes by itself when the connection returns.</summary>
public sealed class NoInternetOverlay : OverlayView
{
    public override void Open(OverlayParams parameters)
    {
        base.Open(parameters);
        InternetConnectionController.StatusChanged += OnConnectionChanged;
    }

    public override void Close()
    {
        base.Close();
        InternetConnectionController.StatusChanged -= OnConnectionChanged;
    }

    private void OnConnectionChanged(bool hasConnection)
    {
        // A report that the connection is still missing leaves the notice open.
        if (hasConnection)
            Close();
    }
}

public sealed class UpdateRequiredPopup : PopupView
{
    public void OnOkButtonClicked() => ZelGm.OpenStorePage();
}
