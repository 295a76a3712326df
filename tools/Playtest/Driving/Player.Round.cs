using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Playtest;

public sealed partial class Player
{
    /// <summary>Taps the buy button, whether or not it is lit.</summary>
    public Player Buy() => Tap(Scene.Find<ModuleButton>()!).Step(2);

    /// <summary>Closes any popups and taps Go.</summary>
    public Player Go() =>
        ClosePopups()
            .TapWhenReachable(Await<ReleaseSubmarineButton>())
            .WaitUntil(static () => !StateController.instance.IsIdle, timeout: 1);

    /// <summary>Lets the dive run until the end-of-dive panel is in full view.</summary>
    public Player WaitForResult() =>
        WaitUntil(static () => Scene.Find<GameOverPanel>() is not null && !CrossfadeBehaviour.Instance.IsCovering, 600);

    /// <summary>Takes the plain reward, closes the interstitial if one comes, and waits for the upgrade popup.</summary>
    public Player Claim()
    {
        var plainClaim = WaitForResult().Await<GameOverPanel>().RejectButton;
        WaitUntil(() => CanReach(plainClaim) && plainClaim.Owner.LocalScale == Vector3.One, timeout: 10);
        return Tap(plainClaim).WaitForUpgrades();
    }

    /// <summary>From a claim until the upgrade popup has opened.</summary>
    public Player WaitForUpgrades()
    {
        static bool IsOpen() => Nav.Popup.CompareActiveContentType(GameContentTypes.UpgradePopup);
        WaitUntil(static () => IsOpen() || Ad is not null, timeout: 20);
        if (Ad is not null)
            CloseAd();
        return WaitUntil(IsOpen, timeout: 20).Wait(0.5f);
    }

    /// <summary>Closes the upgrade popup and waits for the next yard, over which new popups may open.</summary>
    public Player NextRound() =>
        TapWhenReachable(Nav.Popup.GetPopupView(GameContentTypes.UpgradePopup).CloseButton!).WaitForYard();

    /// <summary>From the yard to the next yard, without touching the submarine or buying an upgrade.</summary>
    public Player PlayRound() => Go().Claim().NextRound();

    /// <summary>Closes the open popup and all that wait behind it.</summary>
    public Player ClosePopups()
    {
        for (
            var deadline = Time.Real + 30;
            Nav.Popup.ActiveView is not null || !Nav.Popup.IsQueueStackEmpty;
            Wait(0.5f)
        )
        {
            if (Time.Real > deadline)
                throw Failure($"The popup {Nav.Popup.ActiveView?.ContentType} does not close.");
            Wait(0.5f);
            if (Nav.Popup.ActivePopupView?.CloseButton is { } close && CanReach(close))
                Tap(close);
            else if (Nav.Popup.ActiveView is not null)
                Nav.Popup.Close();
        }
        return this;
    }
}
