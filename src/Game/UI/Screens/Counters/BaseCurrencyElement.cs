/*
 * Keeps a text in step with one of the player's balances. Enabling a counter shows the balance at
 * once and subscribes to its stat; a later change starts a count from _currentValue, which moves
 * on only when the count completes. The static StopTracking and ResumeTracking chain the handlers
 * of the enabled counters, so one call freezes or releases them together. Subclasses supply the
 * balance and its stat key.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Gameplay;

namespace Velmora.UI;

/// <summary>A counter that counts up or down to a balance, and shakes when something cannot be paid.</summary>
public abstract class BaseCurrencyElement : Component
{
    private const float CountSeconds = 1;

    private bool _tracking;
    private long _currentValue;

    /// <summary>Invoke it to freeze every counter while coins are in the air. Null while no counter is enabled.</summary>
    public static Func<bool>? StopTracking { get; private set; }

    /// <summary>Invoke it to let every counter catch up. Null while no counter is enabled.</summary>
    public static Func<bool>? ResumeTracking { get; private set; }

    public required Text CurrencyText { get; init; }
    public required SceneObject CoinContainer { get; init; }

    protected abstract long GetCurrency();

    protected abstract string GetCurrencyStatKey();

    protected override void OnEnable()
    {
        SetCurrentCoin();
        Show(_currentValue);
        PlayerData.Stats[GetCurrencyStatKey()].Changed += OnCurrencyChanged;
        GameController.InsufficientFundOccured += ShakeElement;
        StopTracking += Freeze;
        ResumeTracking += Release;
        _tracking = true;
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        PlayerData.Stats[GetCurrencyStatKey()].Changed -= OnCurrencyChanged;
        GameController.InsufficientFundOccured -= ShakeElement;
        StopTracking -= Freeze;
        ResumeTracking -= Release;
    }

    protected virtual void UpdateCurrency() =>
        Tween.Count(this, _currentValue, GetCurrency(), CountSeconds, Show).OnComplete(SetCurrentCoin);

    protected virtual void SetCurrentCoin() => _currentValue = GetCurrency();

    private void Show(long amount) => CurrencyText.Value = amount.KiloFormat();

    private void OnCurrencyChanged()
    {
        if (_tracking)
            UpdateCurrency();
    }

    /// <summary>
    /// Only new changes are ignored from here on; a count that is already running goes on to its
    /// end.
    /// </summary>
    private bool Freeze()
    {
        _tracking = false;
        return true;
    }

    /// <summary>
    /// One count covers all that changed during the freeze: if 100 was shown and payments brought
    /// the balance to 350, it runs from 100 to 350.
    /// </summary>
    private bool Release()
    {
        _tracking = true;
        UpdateCurrency();
        return true;
    }

    private void ShakeElement()
    {
        CoinContainer.KillTweens(complete: true);
        // Each loop swings from 5 to -5 degrees, so without the reset at the end the container
        // would stay tilted.
        Tween
            .Progress(CoinContainer, 0.1f, t => CoinContainer.LocalEulerAngles = new(0, 0, float.Lerp(5, -5, t)))
            .Looped(3)
            .OnComplete(() => CoinContainer.LocalRotation = Quaternion.Identity);
    }
}

public sealed class CurrencyElement : BaseCurrencyElement
{
    protected override long GetCurrency() => PlayerData.Instance.MoneyAmount;

    protected override string GetCurrencyStatKey() => StatKeys.MoneyAmount;
}

public sealed class DiamondElement : BaseCurrencyElement
{
    protected override long GetCurrency() => PlayerData.Instance.DiamondAmount;

    protected override string GetCurrencyStatKey() => StatKeys.DiamondAmount;
}
