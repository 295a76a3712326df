/*
 * Runs the HUD of a round, swapping the yard's controls for the dive's as the submarine's position
 * state changes. OnEnable subscribes the handlers that drive it and OnDisable removes the same
 * set, so a handler added to one must be added to the other. Open redraws the level and the offer,
 * then registers popups for what happened since they were last announced. The buy button follows
 * free grid space and money through CheckBuyPartAvailibity, until a lock freezes it. The seen
 * flags in PlayerData carry a discovery from the dive to the next Open, which sets them again.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.Scripts.Models;
using Velmora.Tutorial.StepSystem.Data;
using ZelkorGM;
using ZelkorNavigation;
using ZelkorNavigation.Models;
using static Velmora.Gameplay.StateController;
using static Velmora.Gameplay.SubmarineController;

namespace Velmora.UI;

public sealed class InGamePanelParams() : PanelParams(GameContentTypes.InGamePanel);

/// <summary>The HUD of a round: the yard's buttons on the surface, the dive's elements below it.</summary>
public sealed class InGamePanel : PanelView
{
    private const float AlertSeconds = 0.5f;

    private bool _isBuyLocked;
    /// <summary>
    /// The high score as of the last leaderboard announcement. OnCreate seeds it, so a record that
    /// was already saved by then does not count as new on the first Open.
    /// </summary>
    private int _previousHighScore;

    public static event Action<bool>? LevelRestarted;

    public required Text LevelText { get; init; }
    public required Text PriceText { get; init; }
    public required ModuleButton BuyPartButton { get; init; }
    public required ReleaseSubmarineButton GoButton { get; init; }
    public required SellController SellController { get; init; }
    public required SceneObject UpgradeContainer { get; init; }
    /// <summary>
    /// Open acts on this only when it is true. With false, UpgradeContainer keeps whatever active
    /// state it already had.
    /// </summary>
    public bool IsUpgradeAvailable { get; init; }

    public required Image Alert { get; init; }
    public required Text AlertText { get; init; }

    public required ShopButton ShopButton { get; init; }
    public required OpenMapButton OpenMapButton { get; init; }
    public required OpenLeaderboardButton OpenLeaderboardButton { get; init; }
    public required SkillButton SkillButton { get; init; }
    public required OfflineEarningsButton OfflineEarningsButton { get; init; }
    public required InGameSkillButton InGameSkillButton { get; init; }
    public required SceneObject FreeModuleButton { get; init; }
    public required FuelBoostButton FuelBoostButton { get; init; }

    public required IReadOnlyList<SceneObject> IdleUIElements { get; init; }
    public required IReadOnlyList<SceneObject> UnderWaterUIElements { get; init; }

    private static PlayerData Player => PlayerData.Instance;
    private static bool IsPastFirstZone => Player.DiscoveryLevel > 1;

    /// <summary>
    /// Needs both the remote switch and the discovery level. With a required level of 3, level 2
    /// gives false and level 3 gives true. The layouts read it inside DoAfterInitialized, since it
    /// depends on remote values.
    /// </summary>
    public static bool HasSkills =>
        RemoteConfig.SkillSystemEnabled.Value
        && Player.DiscoveryLevel >= RemoteConfig.RequiredDiscoveryLevelToUnlockSkill.Value;

    public static bool HasOfflineEarnings =>
        RemoteConfig.OfflineEarningSystemEnabled.Value
        && Player.DiscoveryLevel >= RemoteConfig.RequiredDiscoveryLevelToUnlockOfflineEarning.Value;

    /// <summary>The scene's HUD, open or not.</summary>
    public static InGamePanel View => (InGamePanel)Nav.Panel.GetPanelView(GameContentTypes.InGamePanel)!;

    /// <summary>
    /// Both sequences must be complete. Finishing just one still leaves the free module button
    /// hidden on the surface.
    /// </summary>
    private static bool HasLearnedMerging =>
        Player.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.MergeOnGridSequence)
        && Player.TutorialSaveData.IsSequenceCompleted(TutorialSequenceType.MergeOnSubMarineSequence);

    public override void Open(PanelParams parameters)
    {
        base.Open(parameters);
        LevelText.Value = FormattableString.Invariant($"LEVEL {Player.PlayerLevel}");
        ShopButton.Owner.Active = IsPastFirstZone;
        if (IsUpgradeAvailable)
            UpgradeContainer.Active = true;

        // A dive pays while the panel is closed, so the button would stay grey with the money in hand.
        RefreshOffer();
        // Comes last, so the HUD is already up to date when popups are registered over it.
        AnnounceLastRound();
    }

    public void CheckBuyPartAvailibity()
    {
        // A locked button is left untouched rather than disabled. Otherwise it needs both an empty
        // grid cell and enough money for the next part, and loses its interactable state as soon
        // as a check finds either missing.
        if (!_isBuyLocked)
            BuyPartButton.Interactable =
                GridsController.instance.GetHasEmptyGrid() && MoneyController.instance.GetHasEnoughMoneyForPart();
    }

    /// <summary>While it is locked, the buy button stays as a tutorial has set it.</summary>
    public void SetBuyButtonLocked(bool isLocked) => _isBuyLocked = isLocked;

    /// <summary>
    /// Writes the button directly, even while it is locked. Without the lock, the next money, grid
    /// or spawn event runs CheckBuyPartAvailibity and overwrites the value, so lock first to make
    /// it last.
    /// </summary>
    public void SetBuyButtonInteractable(bool interactable) => BuyPartButton.Interactable = interactable;

    public void SetGoButtonInteractable(bool interactable) => GoButton.Interactable = interactable;

    public void SetSellButtonInteractable(bool interactable) => SellController.IsEnabled = interactable;

    public void SetSkillButtonInteractable(bool interactable) => SkillButton.Button.Interactable = interactable;

    public void SetDiscoveryButtonInteractable(bool interactable) => OfflineEarningsButton.Interactable = interactable;

    public void RestartButtonOnClick()
    {
        // Tweens die before the event is raised, so those that a listener starts in response to
        // the restart are not killed with the old ones.
        Tween.KillEverything();
        LevelRestarted?.Invoke(false);
    }

    protected override void OnCreate() => _previousHighScore = Player.HighScore;

    protected override void OnEnable()
    {
        // These events outlive a closed panel, so a subscription left behind would keep calling
        // into it, and enabling again would make the handler run twice.
        PositionStateChanged += OnPositionStateChanged;
        ItemSpawner.SpawnedItem += RefreshOffer;
        Grid.GridChanged += OnGridChanged;
        PlayerData.Stats[StatKeys.MoneyAmount].Changed += CheckBuyPartAvailibity;
        SubmarineStateChanged += OnSubmarineStateChanged;
        ReachedFuelBoostPercentage += OfferFuelBoost;
        // The delegate is bound to this panel's button. OnDisable can remove it because a delegate
        // with the same target and method compares as equal.
        LevelBehaviour.Completed += FuelBoostButton.Close;
        RanOutOfFuel += WithdrawDiveOffers;
        DiscoveryUnit.UnitDiscovered += OnUnitDiscovered;
        PlayerData.Stats[StatKeys.DiscoveryLevel].Changed += ReadyZoneNews;
        // The Changed event reports only later changes, so the portraits for the current zone are
        // readied by a direct call.
        ReadyZoneNews();
    }

    protected override void OnDisable()
    {
        PositionStateChanged -= OnPositionStateChanged;
        ItemSpawner.SpawnedItem -= RefreshOffer;
        Grid.GridChanged -= OnGridChanged;
        PlayerData.Stats[StatKeys.MoneyAmount].Changed -= CheckBuyPartAvailibity;
        SubmarineStateChanged -= OnSubmarineStateChanged;
        ReachedFuelBoostPercentage -= OfferFuelBoost;
        LevelBehaviour.Completed -= FuelBoostButton.Close;
        RanOutOfFuel -= WithdrawDiveOffers;
        DiscoveryUnit.UnitDiscovered -= OnUnitDiscovered;
        PlayerData.Stats[StatKeys.DiscoveryLevel].Changed -= ReadyZoneNews;
    }

    private static void Announce(string popup) => Nav.Popup.Register(popup, NavigationType.Stack);

    // The zone's popups open one after another as a dive ends, each with a portrait that takes milliseconds to shoot.
    private static void ReadyZoneNews()
    {
        ((NewSubmarinePopup)Nav.Popup.GetPopupView(GameContentTypes.NewSubmarinePopup)).ReadyPortrait();
        ((NewDiscoveryPopup)Nav.Popup.GetPopupView(GameContentTypes.NewDiscoveryPopup)).ReadyPortrait();
    }

    /// <summary>
    /// Clearing both flags makes the next AnnounceLastRound consider the zone's popups again.
    /// Nothing opens here, in the middle of the dive.
    /// </summary>
    private static void OnUnitDiscovered(DiscoveryUnit creature) =>
        Player.NewDiscoveryPopupSeen = Player.NewSubmarinePopupSeen = false;

    // Each goes on top of the stack, so they open in the opposite order.
    private void AnnounceLastRound()
    {
        // Compares for any difference, then stores the new score, so one record is announced once
        // however often the panel opens. If every condition below holds too, the player sees the
        // submarine, the discovery, the map and then the leaderboard.
        if (Player.HighScore != _previousHighScore)
        {
            Announce(GameContentTypes.LeaderboardPopup);
            _previousHighScore = Player.HighScore;
        }
        if (!Player.NewDiscoveryPopupSeen)
        {
            Announce(GameContentTypes.MapPopup);
            if (NewDiscoveryPopup.HasNews)
                Announce(GameContentTypes.NewDiscoveryPopup);
            // Set even when HasNews is false, so the map is not registered again on each Open. The
            // next discovered unit clears it.
            Player.NewDiscoveryPopupSeen = true;
        }
        if (!Player.NewSubmarinePopupSeen)
        {
            if (NewSubmarinePopup.HasNews)
                Announce(GameContentTypes.NewSubmarinePopup);
            Player.NewSubmarinePopupSeen = true;
        }
    }

    private void OnGridChanged(Grid grid) => CheckBuyPartAvailibity();

    /// <summary>
    /// Updates the price text together with the button, on Open and after a spawned item. Money and
    /// grid events recheck the button alone and leave the price as it is.
    /// </summary>
    private void RefreshOffer()
    {
        CheckBuyPartAvailibity();
        PriceText.Value = MoneyController.instance.GetNextPartPrice().KiloFormat() + "$";
    }

    /// <summary>
    /// The three checks are independent. Discovery, for example, shows the dive layout, stops the
    /// alert and then withdraws the offers.
    /// </summary>
    private void OnPositionStateChanged(PositionState state)
    {
        if (state == PositionState.Idle)
            ShowSurfaceLayout();
        else
            ShowDiveLayout();
        if (state != PositionState.Underwater)
            StopAlert();
        // Must follow ShowDiveLayout, which can turn InGameSkillButton on. In the other order the
        // button could reappear after being closed.
        if (state == PositionState.Discovery)
            WithdrawDiveOffers();
    }

    private void ShowSurfaceLayout()
    {
        // The lists are switched first, so the lines below have the last word on any element that
        // is also in a list.
        SwitchElements(onSurface: true);
        InGameSkillButton.Close();
        // This only hides the button. Once merging is learned, its state is left to whatever else
        // sets it.
        if (!HasLearnedMerging)
            FreeModuleButton.Active = false;
        ShopButton.Owner.Active = IsPastFirstZone;
        ZelGm.RemoteSettings.DoAfterInitialized(() =>
        {
            SkillButton.Owner.Active = HasSkills;
            OfflineEarningsButton.Owner.Active = HasOfflineEarnings;
            OpenMapButton.Owner.Active = OpenLeaderboardButton.Owner.Active = IsPastFirstZone;
        });
    }

    private void ShowDiveLayout()
    {
        SwitchElements(onSurface: false);
        // The dive's skill button follows the same unlock rule as the surface one, so a player
        // without skills sees neither.
        ZelGm.RemoteSettings.DoAfterInitialized(() => InGameSkillButton.Owner.Active = HasSkills);
        SkillButton.Owner.Active = false;
        OfflineEarningsButton.Owner.Active = false;
    }

    private void SwitchElements(bool onSurface)
    {
        foreach (var element in IdleUIElements)
            element.Active = onSurface;
        foreach (var element in UnderWaterUIElements)
            element.Active = !onSurface;
    }

    /// <summary>
    /// The fuel event can fire in any zone, but at discovery level 1 the boost is not offered.
    /// </summary>
    private void OfferFuelBoost()
    {
        if (IsPastFirstZone)
            FuelBoostButton.Open();
    }

    private void WithdrawDiveOffers()
    {
        FuelBoostButton.Close();
        InGameSkillButton.Close();
    }

    private void OnSubmarineStateChanged(SubmarineState state)
    {
        // Stopping first covers both cases: a repeated OverPressure starts from a clean look
        // instead of adding to running tweens, and any other state ends the alert.
        StopAlert();
        if (state == SubmarineState.OverPressure)
            PlayAlert();
    }

    private void PlayAlert()
    {
        Alert.KillTweens();
        AlertText.Owner.Active = true;
        // Three endless tweens run on three targets: the image, the text and the text's owner.
        // Each leg takes 0.5 seconds, so a full throb there and back lasts one second. StopAlert
        // has to kill all three targets.
        Throb(Alert.TweenAlpha(0.7f, AlertSeconds));
        Throb(AlertText.TweenColor(Color.Red, AlertSeconds));
        Throb(AlertText.Owner.TweenScale(1.1f, AlertSeconds));

        static void Throb(Tween tween) => tween.Looped(Tween.Forever, LoopKind.BackAndForth);
    }

    private void StopAlert()
    {
        // The endless throb must go before the fade to zero starts, or both would drive the same
        // alpha. The image fades over half a second, while the text is hidden at once.
        Alert.KillTweens();
        Alert.TweenAlpha(0, AlertSeconds);
        AlertText.KillTweens();
        // The scale tween belongs to the owner, not to the text, so it needs its own kill. A
        // killed throb can stop midway, which is why colour and scale are then reset for the next
        // alert.
        AlertText.Owner.KillTweens();
        (AlertText.Color, AlertText.Owner.LocalScale, AlertText.Owner.Active) = (Color.White, Vector3.One, false);
    }
}
