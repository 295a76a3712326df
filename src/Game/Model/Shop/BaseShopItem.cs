using Game.Scripts.Models;

namespace ShopSystem;

/// <summary>Something for sale, which grants its contents when its purchase succeeds.</summary>
public abstract class BaseShopItem
{
    /// <summary>What a view shows of it has changed.</summary>
    public event Action? Updated;

    public event Action? PurchaseFailed;

    /// <summary>Raised before the grant.</summary>
    public event Action? PurchaseSucceed;

    protected static PlayerData Player => PlayerData.Instance;

    /// <summary>Whether a purchase was started.</summary>
    public virtual bool TryPurchase()
    {
        if (!IsPurchasable())
            return false;
        ProcessPurchase();
        return true;
    }

    public virtual bool IsPurchasable() => true;

    protected abstract void ProcessPurchase();

    protected abstract void OnPurchased();

    protected void Update() => Updated?.Invoke();

    protected void OnPurchaseSucceed()
    {
        PurchaseSucceed?.Invoke();
        OnPurchased();
    }

    protected void OnPurchaseFailed() => PurchaseFailed?.Invoke();
}
