using Velmora.Gameplay;
using Velmora.Scripts.Models;
using ZelkorNavigation;
using ZelkorNavigation.Models;

namespace Velmora.UI;

/// <summary>Buys a module.</summary>
public sealed class ModuleButton : BaseButtonElement
{
    private bool _isEnabled = true;

    /// <summary>On every click, before the purchase and whether or not there is one.</summary>
    public static event Action? Pressed;

    public void Enable() => _isEnabled = true;

    /// <summary>Lets a tutorial take the click without a purchase.</summary>
    public void Disable() => _isEnabled = false;

    protected override void OnClick()
    {
        Pressed?.Invoke();
        if (_isEnabled)
            ItemSpawner.instance.SpawnItem();
    }
}

public sealed class ReleaseSubmarineButton : BaseButtonElement
{
    protected override void OnClick() => InLevelController.instance.ReleaseSubmarine();
}

public sealed class ShopButton : BaseButtonElement
{
    protected override void OnClick() => Nav.Popup.Register(GameContentTypes.ShopPopup, NavigationType.Stack);
}

/// <summary>Sits beside a button and asks for a popup when it is clicked.</summary>
public abstract class OpenPopupButton(string contentType) : Component
{
    protected override void OnFirstFrame() => Owner.Get<Button>().Clicked += Open;

    protected override void OnDestroy() => Owner.Find<Button>()?.Clicked -= Open;

    private void Open() => Nav.Popup.Register(contentType, NavigationType.Stack);
}

public sealed class OpenMapButton() : OpenPopupButton(GameContentTypes.MapPopup);

public sealed class OpenLeaderboardButton() : OpenPopupButton(GameContentTypes.LeaderboardPopup);
