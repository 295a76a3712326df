/*
 * Walks a purchase through its events. Buy raises Started and opens the PurchaseSheet, whose
 * answer reaches End; End raises Completed or Failed and only then calls the buyer's callback, so
 * listeners have heard the result by that time.
 */
using Velmora.Platform;
using ZelkorCoroutine;
using ZelkorUtils;

namespace Velmora.StandIns;

/// <summary>A store that asks for a confirmation and charges nothing. Like a real one it needs the network.</summary>
public sealed class LocalPurchases : IPurchases
{
    private bool _isBusy;
    private int _completedCount;

    public event Action<Product>? Started;
    public event Action<Purchase>? Completed;
    public event Action<Product>? Failed;

    /// <summary>
    /// Stays true once the network has been seen, even if it drops later; a purchase therefore
    /// checks IsOnline anew when it is confirmed.
    /// </summary>
    public bool IsAvailable => field = field || IsOnline;

    private static bool IsOnline => Network.Reachability != Reachability.NotReachable;

    private Dictionary<string, Product> Products => field ??= LocalProducts.For(Device.Country).ToDictionary(p => p.Id);

    public void DoAfterAvailable(Action action)
    {
        if (IsAvailable)
            action();
        else
            CoroutineController.DoAfterCondition(() => IsAvailable, action);
    }

    public Product? Find(string productId) => Products.GetValueOrDefault(productId);

    public void Buy(Product product, Action<bool> ended)
    {
        // One sheet at a time: a second purchase fails at once, without a Started.
        if (_isBusy)
        {
            End(product, succeeded: false, ended);
            return;
        }
        _isBusy = true;
        Started.InvokeEach(product);
        PurchaseSheet.Open(
            product,
            confirmed =>
            {
                _isBusy = false;
                End(product, confirmed && IsOnline, ended);
            }
        );
    }

    private void End(Product product, bool succeeded, Action<bool> ended)
    {
        if (succeeded)
        {
            // The counter tells apart two purchases completed within the same second.
            var id = FormattableString.Invariant($"local-{Clock.UtcNow:yyyyMMddHHmmss}-{++_completedCount}");
            Completed.InvokeEach(new(product, id, IsUserInitiated: true));
        }
        else
            Failed.InvokeEach(product);
        ended(succeeded);
    }
}
