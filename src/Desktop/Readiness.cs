using Velmora.Gameplay;

namespace Velmora.Desktop;

/// <summary>Tells when the game can be played.</summary>
public static class Readiness
{
    /// <summary>Logged once, when the first such frame has been shown.</summary>
    public const string LogLine = "Velmora is ready to play.";

    /// <summary>Whether a level stands, restored, with the fade gone and gameplay input on. A popup may lie over it.</summary>
    public static bool IsOnYard =>
        SubmarinePartsController.AreAssemblyPartsInitialized
        && StateController.instance.IsIdle
        && !CrossfadeBehaviour.Instance.IsCovering
        && InputController.instance.IsActive;
}
