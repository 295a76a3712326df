using System.Globalization;
using Game.Scripts.Models;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using ZelkorNavigation.Models;

namespace Velmora.UI;

public sealed class BoosterOfferPopupParams(PartSO currentPart, PartSO nextPart)
    : PopupParams(GameContentTypes.BoosterOfferPopup, NavigationType.Queue)
{
    /// <summary>The part of which two were merged, and of which one more is offered.</summary>
    public PartSO CurrentPart { get; } = currentPart;

    public PartSO NextPart { get; } = nextPart;
}

/// <summary>After a merge to a new best engine, offers one more of the merged level for an ad or a ticket.</summary>
public sealed class BoosterOfferPopup : PopupView
{
    /// <summary>The parts in one offer.</summary>
    public const int RewardCount = 1;

    private string _ticketCaption = "";

    public required Button CancelButton
    {
        get => CloseButton!;
        init => CloseButton = value;
    }

    public required BoosterOfferRewardedButton AdsButton { get; init; }

    /// <summary>The result of the merge.</summary>
    public required Image CurrentItemImage { get; init; }
    public required Text CurrentItemLevelText { get; init; }

    public required Image OfferItemImage { get; init; }
    public required Text OfferItemLevelText { get; init; }
    public required Text OfferText { get; init; }

    public override void Open(PopupParams parameters)
    {
        base.Open(parameters);
        var offer = (BoosterOfferPopupParams)parameters;
        Show(offer.NextPart, CurrentItemImage, CurrentItemLevelText);
        Show(offer.CurrentPart, OfferItemImage, OfferItemLevelText);
        OfferText.Value =
            PlayerData.Instance.SkipTickets > 0 ? _ticketCaption : "GET EXTRA LVL " + OfferItemLevelText.Value;
        AdsButton.InitializeButtonReward(offer.CurrentPart.PartType, offer.CurrentPart.PartLevel);
        AdsButton.Open();
    }

    public override void Close()
    {
        base.Close();

        // While the popup shrinks away, a second tap would take the offer again.
        AdsButton.Close();
    }

    protected override void OnCreate() => _ticketCaption = OfferText.Value;

    protected override void OnEnable() => BoosterOfferRewardedButton.BoosterRewardReceived += Close;

    protected override void OnDisable() => BoosterOfferRewardedButton.BoosterRewardReceived -= Close;

    private static void Show(PartSO part, Image image, Text levelText) =>
        (image.Sprite, levelText.Value) = (part.PartIcon, part.PartLevel.ToString(CultureInfo.InvariantCulture));
}
