using Game.Scripts.Models;
using ZelkorCoroutine;

namespace Velmora.Gameplay;

/// <summary>The bar down which the submarine's icon slides from the last creature to the next.</summary>
public sealed class ProgressBarUI : Component
{
    /// <summary>The icon's anchored y at the surface.</summary>
    public const float SubmarineInitialYPosition = 180;

    /// <summary>The icon's anchored y at the creature.</summary>
    public const float SubmarineFinalYPosition = -113;

    // The creature is found from some way above, and the bar should be full by then.
    private const float MetresShort = 40;

    private bool _isInitialized;
    private float _initialDistanceToDiscover;

    public required ProgressBarController ProgressBarController { get; init; }
    public required NumberLabel DistanceText { get; init; }
    public required UiObject SubmarineImage { get; init; }
    public required CreatureBadge PreviousTargetImage { get; init; }
    public required CreatureBadge DiscoveryTargetImage { get; init; }
    public required Image ProgressBarFiller { get; init; }

    protected override void OnEnable()
    {
        ProgressBarController.ProgressBarInitialized += Initialize;
        SubmarineAnimationController.EndingPlaying += Hide;
        LevelBehaviour.Started += OnLevelStarted;
        DiscoveryTargetImage.Show(
            DiscoveryController.instance.GetDiscoveryUnitByIndex(PlayerData.Instance.DiscoveryLevel)
        );
        PreviousTargetImage.Show(
            DiscoveryController.instance.GetDiscoveryUnitByIndex(PlayerData.Instance.DiscoveryLevel - 1)
        );
    }

    protected override void OnFrame()
    {
        if (_isInitialized)
            Show(
                Math.Abs(ProgressBarController.GetCurrentDepth() / _initialDistanceToDiscover),
                ProgressBarController.GetMaxDepth()
            );
    }

    protected override void OnDisable()
    {
        ProgressBarController.ProgressBarInitialized -= Initialize;
        SubmarineAnimationController.EndingPlaying -= Hide;
        LevelBehaviour.Started -= OnLevelStarted;
        _isInitialized = false;
        Show(progress: 0, depth: 0);
    }

    private void OnLevelStarted() => CoroutineController.DoAfterFixedUpdate(ShowPlacedCreature);

    private void ShowPlacedCreature() =>
        DiscoveryTargetImage.Show(DiscoveryController.instance.GetCurrentDiscoveryUnit());

    private void Initialize()
    {
        ShowPlacedCreature();
        _initialDistanceToDiscover = ProgressBarController.GetInitialDistanceToDiscover() - MetresShort;
        _isInitialized = true;
    }

    private void Show(float progress, float depth)
    {
        ProgressBarFiller.FillAmount = progress;
        DistanceText.Show(depth);
        SubmarineImage.AnchoredPosition = SubmarineImage.AnchoredPosition with
        {
            Y = float.Lerp(SubmarineInitialYPosition, SubmarineFinalYPosition, ProgressBarFiller.FillAmount),
        };
    }

    private void Hide() => Owner.Active = false;
}

/// <summary>A creature's picture in a frame; without a creature the frame goes too.</summary>
public sealed record CreatureBadge(SceneObject Frame, Image Picture)
{
    public void Show(DiscoveryUnit? creature)
    {
        Frame.Active = creature is not null;
        Picture.Sprite = creature?.GetUnitSprite();
    }
}

/// <summary>The base for further views of the dive's progress.</summary>
public class ProgressBarViewBase : Component;
