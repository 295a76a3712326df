namespace Velmora.Content.Screens;

/// <summary>Every screen canvas, from back to front. The gaps leave room for what is lifted a few steps at run time.</summary>
public static class SortingOrders
{
    public const int InputSurface = 0;
    public const int Panels = 100;

    /// <summary>Under the dimmer, which lifts them for the popups that spend or pay.</summary>
    public const int Counters = 200;

    public const int FloatingTexts = 250;

    /// <summary>Where the tutorial hand waits while a popup that it does not point into is open.</summary>
    public const int TutorialHandBehindPopups = 290;

    public const int Popups = 300;
    public const int TutorialShade = 400;

    /// <summary>What a tutorial points at is lifted ten above this.</summary>
    public const int TutorialBlocker = 420;

    public const int TutorialHand = 450;
    public const int AdShield = 490;

    /// <summary>Above the tutorial, so that a notice can always be closed.</summary>
    public const int Overlays = 500;

    public const int Fade = 600;
    public const int Banner = 650;
    public const int LoadingCover = 700;
    public const int StandIns = 800;
    public const int DebugPanel = 900;
    public const int Finger = 950;
}
