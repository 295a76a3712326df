namespace Velmora.Platform;

/// <summary>The store that sells the game's products. One purchase runs at a time.</summary>
public interface IPurchases
{
    event Action<Product>? Started;

    /// <summary>Every success, whoever asked for it. The listeners hear it before the one who asked.</summary>
    event Action<Purchase>? Completed;

    event Action<Product>? Failed;

    /// <summary>Whether the store has been reached, so that it sells and its localized prices hold.</summary>
    bool IsAvailable { get; }

    /// <summary>Runs the action once purchases are available: at once if they are.</summary>
    void DoAfterAvailable(Action action);

    /// <summary>Null for an id that the store does not know.</summary>
    Product? Find(string productId);

    /// <summary>Tells <paramref name="ended"/> exactly once whether it succeeded. A request made during another fails.</summary>
    void Buy(Product product, Action<bool> ended);
}
