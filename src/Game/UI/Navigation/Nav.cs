using ZelkorNavigation.Models;

namespace ZelkorNavigation;

/// <summary>The scene's three screen managers.</summary>
public class TolNavigation : Component
{
    public required PanelManager PanelManager { get; init; }
    public required PopupManager PopupManager { get; init; }
    public required OverlayManager OverlayManager { get; init; }
}

/// <summary>The way to every screen: callers name a content type and never hold a view.</summary>
public sealed class Nav : TolNavigation
{
    private static readonly TimeSpan DoublePress = TimeSpan.FromSeconds(1);

    private static PanelManager? _panel;
    private static PopupManager? _popup;
    private static OverlayManager? _overlay;
    private static DateTime _lastEscape;

    public static PanelManager Panel => Find(ref _panel) ?? throw Missing();
    public static PopupManager Popup => Find(ref _popup) ?? throw Missing();
    public static OverlayManager Overlay => Find(ref _overlay) ?? throw Missing();

    /// <summary>Whether the loaded scene has screens. Code that outlives a scene asks before it reaches for them.</summary>
    public static bool Exists => Find(ref _popup) is not null;

    /// <summary>The back key: closes the popup and goes to the main menu, where a second press quits.</summary>
    public static void HandleEscapeButton()
    {
        if (Popup.ActivePopupView?.CloseButton is not null)
            Popup.Close();
        if (Panel.ActiveView is null)
            return;
        if (!Panel.CompareActiveContentType(CommonContentTypes.MainMenuPanel))
            Panel.ChangePanel(CommonContentTypes.MainMenuPanel);
        else if (Clock.UtcNow - _lastEscape < DoublePress)
            GameLoop.QuitRequested = true;
        else
            _lastEscape = Clock.UtcNow;
    }

    private static T? Find<T>(ref T? cached)
        where T : Component => cached.IsLive() ? cached : cached = Scene.Find<T>();

    private static InvalidOperationException Missing() => new("The loaded scene has no screen managers.");
}
