using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.Tutorial.StepSystem;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Playtest;

/// <summary>Finds out whether the game can still be played, whatever has been done to it.</summary>
public static class Inspection
{
    private const int SecondsToSettle = 10;

    private static bool IsUncovered =>
        Nav.Popup is { ActiveView: null, IsQueueStackEmpty: true }
        && Nav.Overlay.ActiveView is null
        && !Player.IsDialogShowing
        && !TutorialStepController.Instance.IsAnySequenceActive
        && !Input.IsPointerDown;

    /// <summary>Throws unless the sensible player gets back to a yard in good order, and from there through a round.</summary>
    public static void CheckPlayable(this Player player)
    {
        var sensible = new SensiblePlayer(player);
        for (var waited = 0; ; waited++, player.Wait(1))
        {
            sensible.PlayUntil(() => Nav.Exists && player.IsOnYard && IsUncovered);
            if (Disorder(player) is not { } disorder)
                break;
            if (waited == SecondsToSettle)
                throw player.Failure($"The game is stuck: {disorder}.");
        }
        sensible.PlayRound();
    }

    // A round can be finished in spite of most of these, and would tidy them away.
    private static string? Disorder(Player player)
    {
        var (hud, hand, data) = (InGamePanel.View, MouseController.instance, PlayerData.Instance);
        var canBuy = GridsController.instance.GetHasEmptyGrid() && MoneyController.instance.GetHasEnoughMoneyForPart();
        return Time.Scale != 1 ? "time stands still"
            : Camera.Main is null ? "the camera is off"
            : hand.GetDraggedSubmarine() is not null ? "a part sticks to the hand"
            : GridsController.instance.Grids.Concat(player.Slots).Any(IsAstray) ? "a part is off its grid"
            : hand.IsAssemblingLocked || !hud.SellController.IsEnabled ? "a lesson has left the yard locked"
            : hud.BuyPartButton.Interactable != canBuy ? "the buy button is wrongly lit"
            : !Shows<CurrencyElement>(data.MoneyAmount) || !Shows<DiamondElement>(data.DiamondAmount)
                ? "a counter shows the wrong balance"
            : null;
    }

    private static bool IsAstray(Grid grid) =>
        grid.TryGetSubmarinePart(out var part)
        && (part.Owner.LocalPosition.Length() > 0.01f || Vector3.Distance(part.Owner.LocalScale, Vector3.One) > 0.01f);

    private static bool Shows<T>(long balance)
        where T : BaseCurrencyElement => Scene.Find<T>()?.CurrencyText.Value == balance.KiloFormat();
}
