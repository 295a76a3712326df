using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Covers the game scene until the first level stands. Once lifted, it never shows again.</summary>
public sealed class LoadingPanel : Singleton<LoadingPanel>
{
    public bool IsCovering => Owner.Active;

    // What it shows goes with it, so that nothing is kept ready for a cover that will not come back.
    public void Close()
    {
        Owner.Active = false;
        foreach (var child in Owner.Children)
            child.Destroy();
    }
}
