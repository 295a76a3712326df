/*
 * Holds two overlays about ads: a bare one for when no ad is ready, and a privacy notice. The
 * notice writes its text with a link tag each time it has opened, and a click on that tag opens
 * the address stored in it.
 */
using ZelkorNavigation.Models;

namespace Game.ZelkorTemplates.UI.Ad.Scripts.Views;

public sealed class AdsNotReadyOverlay : OverlayView;

/// <summary>A privacy notice whose link opens the policy of the running platform.</summary>
public sealed class ConsentOverlay : OverlayView, IClickHandler
{
    private const string Notice =
        "Your privacy is our concern.\nWe intend to provide\ntransparency and ensure \nuser privacy. Please learn more "
        + "about how we process the data\nthat can be obtained about you\nor your device. By continuing\nyou confirm "
        + "that you acknowledge and accept our ";

    public required Text LinkText { get; init; }
    public required string IosPrivacyPolicyLink { get; init; }
    public required string AndroidPrivacyPolicyLink { get; init; }

    /// <summary>
    /// Any platform other than Android gets the iOS link.
    /// </summary>
    private string SelectedPrivacyPolicyLink =>
        Device.Platform == DevicePlatform.Android ? AndroidPrivacyPolicyLink : IosPrivacyPolicyLink;

    /// <summary>Acknowledging changes nothing: the decision that counts is taken in the consent form.</summary>
    public void OnOkButtonClicked() { }

    public void OnClick(PointerEvent pointer)
    {
        // The link tag carries the address itself, so what is found under the pointer can be
        // opened directly. A click beside the link finds null and does nothing.
        if (LinkText.LinkAt(pointer.Position) is { } url)
            Browser.Open(url);
    }

    public override void OnOpened()
    {
        base.OnOpened();
        LinkText.Value = $"{Notice}<U><link=\"{SelectedPrivacyPolicyLink}\">privacy policy</link></U>.";
    }
}
