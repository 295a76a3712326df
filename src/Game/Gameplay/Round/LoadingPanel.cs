using Velmora.Foundation;

namespace Velmora.Gameplay;

/// <summary>Covers the game scene until the first level stands.</summary>
public sealed class LoadingPanel : Singleton<LoadingPanel>
{
    public bool IsCovering => Owner.Active;

    public void Close() => Owner.Active = false;
}
