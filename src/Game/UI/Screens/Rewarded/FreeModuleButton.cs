/*
 * Rolls a part type and level, shows them as an offer and spawns that part when the base class
 * grants the reward. InitializeButtonType is the hub: it rolls, redraws and starts DrainRing,
 * which calls it again once the ring is empty. FreeModulesUsed limits the uses; a change in it or
 * in the grid refreshes the button, and a released submarine sets it back to zero. The ring must
 * stand still while an ad runs, so that the part granted is the one that was clicked.
 */
using Game.Scripts.Models;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;
using Velmora.Model;
using BaseStat = ZelkorGM.TolStats.BaseStat;

namespace Velmora.UI;

/// <summary>Offers a module of a rolled type and level, and rolls again whenever its ring has drained.</summary>
public sealed class FreeModuleButton : RewardedButtonBase
{
    private const float ResetInterval = 5;
    /// <summary>
    /// Caps the roll only; the player's base level is not clamped to it.
    /// </summary>
    private const int HighestLevel = 15;

    private Vector3 _bestOfferImageScale;

    public static event Action? FreeModuleTaken;

    public required Text ModuleLevelText { get; init; }
    public required Image ItemIcon { get; init; }
    public required Image DisappearTimerImage { get; init; }
    public required SceneObject BestOffer { get; init; }
    public required Image Background { get; init; }
    public required Sprite BestOfferSprite { get; init; }
    public required Sprite NormalSprite { get; init; }

    public PartType PartType { get; private set; }
    public int ItemLevel { get; private set; }

    private static BaseStat Uses => PlayerData.Stats[StatKeys.FreeModulesUsed];

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read before the first tween, so that every later offer can start from the built size and
        // not from a half-finished pulse.
        _bestOfferImageScale = BestOffer.LocalScale;
        // Held until destruction and not just while enabled, so that the count is also reset and
        // followed while the button is hidden.
        SubmarineController.SubmarineReleased += ResetUses;
        Uses.Changed += Refresh;
    }

    protected override void OnEnable()
    {
        InitializeButtonType();
        Grid.GridChanged += OnGridChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Grid.GridChanged -= OnGridChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SubmarineController.SubmarineReleased -= ResetUses;
        Uses.Changed -= Refresh;
    }

    protected override void OnButtonClicked() => ClickCounted(Player.FreeModulesUsed);

    protected override void UpdateRewardedUI()
    {
        if (Player.FreeModulesUsed < CountedUses)
        {
            SwitchToCountedUI(Player.FreeModulesUsed);
            return;
        }
        SwitchToUnavailableUI();
        // With no uses left the offer must not keep rolling behind the locked look.
        StopRoutines();
    }

    protected override void StartAd() =>
        RequestAd(
            "FreeModule",
            started =>
            {
                // Freezes the offer for the length of the ad. A refused request leaves the ring
                // running.
                if (started)
                    StopRoutines();
            }
        );

    protected override void OnRewardedResulted(RewardedStatus status)
    {
        base.OnRewardedResulted(status);
        // Brings the ring back after a failed ad. On success EarnReward has already rolled the
        // next offer.
        if (status != RewardedStatus.Success)
            InitializeButtonType();
    }

    protected override void EarnReward()
    {
        // Spawning comes before the new roll, which overwrites both PartType and ItemLevel.
        ItemSpawner.instance.SpawnItem(PartType, ItemLevel);
        FreeModuleTaken?.Invoke();
        Player.FreeModulesUsed++;
        InitializeButtonType();
        // Must follow the roll: on the fourth use the roll has just started a ring, and this
        // refresh locks the button and stops it.
        Refresh();
    }

    private static void ResetUses(SubmarineController released) => Player.FreeModulesUsed = 0;

    /// <summary>
    /// An ordinary roll gives the base level or one above. A lucky one reaches two above the higher
    /// of discovery and base level. With base 5 and discovery 8 that is 5 to 6, or 5 to 10 when
    /// lucky; the cap of 15 applies to both. The + 1 counts on Range leaving out its upper end.
    /// </summary>
    private static (PartType, int Level) Roll(int baseLevel)
    {
        var type = PartTypeUtility.GetRandomPart();
        var isLucky = Dice.Rules.Range(0, 10) < 2;
        var upper = isLucky ? Math.Max(Player.DiscoveryLevel, baseLevel) + 2 : baseLevel + 1;
        return (type, Dice.Rules.Range(baseLevel, Math.Min(upper, HighestLevel) + 1));
    }

    private void OnGridChanged(Grid grid) => UpdateFreeModuleInteractable();

    private void Refresh()
    {
        UpdateFreeModuleInteractable();
        UpdateRewardedUI();
    }

    private void UpdateFreeModuleInteractable() =>
        RewardedButton.Interactable =
            GridsController.instance.GetHasEmptyGrid() && Player.FreeModulesUsed < CountedUses;

    private void InitializeButtonType()
    {
        StopRoutines();
        // The endless pulse of the previous offer would otherwise go on changing the scale that is
        // reset below.
        BestOffer.KillTweens();
        (PartType, ItemLevel) = Roll(Player.ModuleBaseLevel);
        ModuleLevelText.Value = FormattableString.Invariant($"LVL {ItemLevel}");
        var part = SubmarinePartLibrary.instance.GetPartAssetByPartId(PartIdUtility.GetPartId(PartType, ItemLevel));
        ItemIcon.Sprite = part?.PartIcon ?? ItemIcon.Sprite;

        // More than one above the base level is out of reach for an ordinary roll, so only a lucky
        // one gets here: with base 5, from level 7 on.
        var isBestOffer = BestOffer.Active = ItemLevel > Player.ModuleBaseLevel + 1;
        Background.Sprite = isBestOffer ? BestOfferSprite : NormalSprite;
        BestOffer.LocalScale = _bestOfferImageScale;
        if (isBestOffer)
            BestOffer
                .TweenScale(_bestOfferImageScale * 1.2f, 0.6f)
                .Eased(Ease.Linear)
                .Looped(Tween.Forever, LoopKind.BackAndForth);
        var timeMultiplier = isBestOffer ? 2 : 1;
        // An ad result can arrive while the button is disabled. No ring is started then, and
        // OnEnable rolls anew.
        if (IsActiveAndEnabled)
            StartRoutine(DrainRing(ResetInterval * timeMultiplier));
    }

    private IEnumerator<Wait> DrainRing(float seconds)
    {
        // Time is added before the ring is drawn, so the last step can pass the end and give a
        // fill slightly below zero.
        for (var elapsed = 0f; elapsed <= seconds; )
        {
            elapsed += Time.Delta;
            DisappearTimerImage.FillAmount = 1 - elapsed / seconds;
            yield return Wait.NextFrame;
        }
        InitializeButtonType();
    }
}
