/*
 * Animates a hand that demonstrates presses, lifts, nods and drags, and keeps it over a screen or
 * world spot. Gestures tween Center and Pivot while travel moves Owner, so a gesture and a change
 * of place do not overwrite each other. OnCreate records the resting pose, which lifts tween back
 * to and Dispose restores, so it has to run before any gesture. Popup events lower and restore the
 * canvas order through a delayed tween.
 */
using Velmora.Scripts.Models;
using ZelkorNavigation;

namespace Velmora.Tutorial;

/// <summary>The pointing hand. Its own position is the spot that it means, and all that it does runs on real time.</summary>
public sealed class TutorialHandBehaviour : Component
{
    /// <summary>
    /// Shared by the press, which ends at this scale, and DoRelease, which starts from it, so both
    /// agree on the pressed pose.
    /// </summary>
    private const float PressedScale = 0.9f;

    private static readonly Color _initialHandColor = Color.White;
    private static readonly Color _initialTapIconColor = Color.White.WithAlpha(0);

    /// <summary>
    /// The latest press or lift, kept so that BeginGesture can kill it. Nods are held separately in
    /// _pointTween.
    /// </summary>
    private Tween? _tapSequence;
    private Tween? _pointTween;
    private Tween? _sortOrderChangeDelayTween;
    /// <summary>
    /// While this is live it wins over _followingWorldPosition in OnLateFrame.
    /// </summary>
    private SceneObject? _followingUiPoint;
    private Vector3? _followingWorldPosition;
    /// <summary>
    /// May stay true after Dispose; with both targets cleared, OnLateFrame then moves nothing.
    /// </summary>
    private bool _followingEnabled;
    private Vector3 _initialScale;
    private Vector3 _initialLocalPosition;
    private Quaternion _initialRotation;
    /// <summary>
    /// The local rotation of RotationPivot, not of Pivot, which has its own field below.
    /// </summary>
    private Quaternion _initialContentRotation;
    private Quaternion _initialPivotLocalRotation;
    private Quaternion _initialCenterLocalRotation;
    private int _sortOrderDefault;

    /// <summary>Turned to the angle from which the hand comes.</summary>
    public required SceneObject RotationPivot { get; init; }

    /// <summary>Scaled and shaken by the press.</summary>
    public required SceneObject Pivot { get; init; }

    /// <summary>Moved from its rest into the local poses of the two targets.</summary>
    public required SceneObject Center { get; init; }
    public required SceneObject PointerDownTarget { get; init; }
    public required SceneObject PointTarget { get; init; }

    /// <summary>The ring that shows while the finger is down.</summary>
    public required Image TapIcon { get; init; }
    public required Image HandImage { get; init; }
    public required TextMap Texts { get; init; }
    public required Canvas Canvas { get; init; }

    /// <summary>The canvas's order while a popup is open that no tutorial points into.</summary>
    public int SortOrderTutorial { get; init; } = 15;

    /// <summary>
    /// Looked up again once the cached camera is no longer live. It can be null, which Project
    /// allows for.
    /// </summary>
    public Camera? Camera => field.IsLive() ? field : field = Camera.Main;

    /// <summary>
    /// These popups leave the canvas order as it is when they open.
    /// </summary>
    public static bool PointsInto(string popup) =>
        popup is GameContentTypes.UpgradePopup or GameContentTypes.SkillPopup or GameContentTypes.OfflineEarningsPopup;

    /// <summary>
    /// An instant show calls onShown before it returns; otherwise the fade runs for one second from
    /// the current alpha.
    /// </summary>
    public void Show(bool instant, Action? onShown = null)
    {
        Owner.Active = true;
        if (instant)
            HandImage.Color = _initialHandColor;
        HandImage.FadeTo(1, instant ? 0 : 1, onShown);
    }

    /// <summary>
    /// Changes only alpha, so Owner stays active and the popup handlers stay subscribed. onHide
    /// waits for the hand's fade, not the ring's.
    /// </summary>
    public void Hide(bool instant, Action? onHide = null)
    {
        HideTapIcon(play: !instant);
        HandImage.FadeTo(0, instant ? 0 : 0.6f, onHide);
    }

    public void ShowTapIcon(bool play) => TapIcon.FadeTo(1, play ? 0.4f : 0, ease: Ease.OutBack);

    public void HideTapIcon(bool play) => TapIcon.FadeTo(0, play ? 0.4f : 0, ease: Ease.OutBack);

    /// <param name="onComplete">When the finger has come to rest.</param>
    /// <param name="onStartClick">When it touches down.</param>
    public void DoPointerDown(Action? onComplete = null, Action? onStartClick = null) =>
        BeginGesture()
            .Join(Pivot.TweenScale(_initialScale * PressedScale, 0.9f))
            .Join(Center.TweenLocalPosition(PointerDownTarget.LocalPosition, 0.4f).Eased(Ease.InQuad))
            .Join(
                Center
                    .TweenLocalRotation(PointerDownTarget.LocalRotation, 0.4f)
                    .Eased(Ease.InCubic)
                    .OnComplete(onStartClick)
                    .OnComplete(() => ShowTapIcon(play: true))
            )
            .Insert(0.4f, Pivot.PunchRotation(new(0, 0, 3), 0.5f, vibrato: 2))
            .OnComplete(onComplete);

    /// <summary>
    /// The three tweens run side by side, so onComplete comes after 0.3 seconds. BeginGesture first
    /// kills a press that is still running.
    /// </summary>
    public void DoPointerUp(Action? onComplete = null)
    {
        HideTapIcon(play: true);
        BeginGesture()
            .Join(Center.TweenLocalPosition(_initialLocalPosition, 0.3f))
            .Join(Center.TweenLocalRotation(_initialCenterLocalRotation, 0.3f))
            .Join(Pivot.TweenScale(_initialScale, 0.3f))
            .OnComplete(onComplete);
    }

    /// <summary>
    /// The lift starts when the press completes, so onComplete comes after about 0.9 + 0.3 = 1.2
    /// seconds.
    /// </summary>
    public void DoTap(Action? onComplete = null) => DoPointerDown(() => DoPointerUp(onComplete));

    /// <summary>Lifts out of the pressed pose, without the press.</summary>
    public void DoRelease(Action? onComplete = null)
    {
        // Jumps to the pose in which a press ends. Without this a resting hand would tween from
        // rest to rest and show no lift.
        Pivot.LocalScale = _initialScale * PressedScale;
        (Center.LocalPosition, Center.LocalRotation) = (
            PointerDownTarget.LocalPosition,
            PointerDownTarget.LocalRotation
        );
        DoPointerUp(onComplete);
    }

    /// <summary>
    /// Goes out in 0.3 seconds and back in 0.4, so onComplete comes after 0.7 seconds.
    /// </summary>
    public void DoPoint(Action? onComplete = null)
    {
        HideTapIcon(play: false);
        _pointTween?.Kill();
        _pointTween = new TweenSequence(Center)
            .Append(Center.TweenLocalPosition(PointTarget.LocalPosition, 0.3f))
            .Append(Center.TweenLocalPosition(_initialLocalPosition, 0.4f).Eased(Ease.InQuad))
            .Unscaled()
            .OnComplete(onComplete);
    }

    /// <summary>
    /// Pulses between the current scale and 80% of it. Speed divides the time, so 2 gives 0.3
    /// seconds each way, and it must not be zero. It has no end of its own; Dispose kills it with
    /// Pivot's tweens.
    /// </summary>
    public void PlayScaleAnimation(float speed) =>
        Pivot
            .TweenScale(Pivot.LocalScale * 0.8f, 0.6f / speed)
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopKind.BackAndForth)
            .Unscaled();

    /// <summary>Moves in straight lines through the screen points, at so many pixels a second.</summary>
    public Tween MoveAlong(IEnumerable<Vector2> path, float speed) =>
        Owner
            .TweenPath([.. path.Select(static point => new Vector3(point, 0))], speed)
            .SpeedBased()
            .Eased(Ease.Linear)
            .Unscaled();

    /// <summary>
    /// Gives (0, 0) when there is no camera.
    /// </summary>
    public Vector2 Project(Vector3 worldPoint) => Camera?.WorldToScreen(worldPoint).AsVector2() ?? default;

    public void SetUiPosition(Vector2 uiPoint) => Owner.Position = new(uiPoint, 0);

    public void SetWorldPosition(Vector3 worldPoint) => SetUiPosition(Project(worldPoint));

    public void FollowToWorldPoint(Vector3 worldPosition)
    {
        (_followingWorldPosition, _followingEnabled) = (worldPosition, true);
        // Places the hand now rather than at the next late frame, which then projects the same
        // world point again.
        SetWorldPosition(worldPosition);
    }

    /// <summary>Follows the place where the object is now, not the object.</summary>
    public void FollowToWorldPoint(SceneObject worldPoint) => FollowToWorldPoint(worldPoint.Position);

    public void FollowToUiPoint(SceneObject uiElement)
    {
        (_followingUiPoint, _followingEnabled) = (uiElement, true);
        // Set here as well as in OnLateFrame, so the hand is in place even if the caller turns
        // following off straight afterwards, as AnchorTo can.
        Owner.Position = uiElement.Position;
    }

    /// <summary>
    /// Keeps the stored targets, so turning it on again resumes with the same one.
    /// </summary>
    public void ToggleFollowing(bool toggle) => _followingEnabled = toggle;

    public void SetText(string? text, TextPosition textPosition)
    {
        // Visits every caption so that changing sides hides the previous one. A null or empty text
        // hides them all.
        foreach (var (position, caption) in Texts)
        {
            caption.Text = text;
            if (position == textPosition && !string.IsNullOrEmpty(text))
                caption.Show();
            else
                caption.Hide();
        }
    }

    public void ChangeSortOrder(int sortingOrder) => Canvas.SortingOrder = sortingOrder;

    /// <summary>Hides the hand and leaves it as the next hint expects it.</summary>
    public void Dispose()
    {
        // Also puts back captions that a hint has moved from their place.
        foreach (var caption in Texts.Values)
            caption.Dispose();
        // The tweens die before the poses are restored below; a live one would write over them
        // again.
        Owner.KillTweens();
        Pivot.KillTweens();
        Center.KillTweens();
        Hide(instant: true);
        (Pivot.LocalScale, Center.LocalPosition) = (_initialScale, _initialLocalPosition);
        (Owner.LocalRotation, RotationPivot.LocalRotation) = (_initialRotation, _initialContentRotation);
        (Pivot.LocalRotation, Center.LocalRotation) = (_initialPivotLocalRotation, _initialCenterLocalRotation);
        TapIcon.Color = _initialTapIconColor;
        (_followingUiPoint, _followingWorldPosition) = (null, null);
        // The order is restored right below, so a pending delayed change has nothing left to do.
        _sortOrderChangeDelayTween?.Kill();
        ChangeSortOrder(_sortOrderDefault);
    }

    /// <summary>
    /// Must see the objects in their resting pose, since whatever is recorded here becomes the pose
    /// that Dispose returns to.
    /// </summary>
    protected override void OnCreate()
    {
        (_initialScale, _initialLocalPosition) = (Pivot.LocalScale, Center.LocalPosition);
        (_initialRotation, _initialContentRotation) = (Owner.LocalRotation, RotationPivot.LocalRotation);
        (_initialPivotLocalRotation, _initialCenterLocalRotation) = (Pivot.LocalRotation, Center.LocalRotation);
        _sortOrderDefault = Canvas.SortingOrder;
        Hide(instant: true);
    }

    protected override void OnEnable()
    {
        if (!Nav.Exists)
            return;
        Nav.Popup.Opening += OnPopupOpening;
        Nav.Popup.Closed += OnPopupClosed;
    }

    protected override void OnDisable()
    {
        // Navigation may already be gone by now, and then there is nothing to unsubscribe from.
        if (!Nav.Exists)
            return;
        Nav.Popup.Opening -= OnPopupOpening;
        Nav.Popup.Closed -= OnPopupClosed;
    }

    /// <summary>
    /// A UI point's position is copied as it is, while a world point is projected anew each time,
    /// so the hand keeps to it when the camera moves.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!_followingEnabled)
            return;
        if (_followingUiPoint.IsLive())
            Owner.Position = _followingUiPoint.Position;
        else if (_followingWorldPosition is { } worldPoint)
            SetWorldPosition(worldPoint);
    }

    /// <summary>
    /// Kills the previous gesture instead of completing it, then returns an empty sequence on real
    /// time for the caller to fill.
    /// </summary>
    private TweenSequence BeginGesture()
    {
        _tapSequence?.Kill();
        var gesture = new TweenSequence(Center);
        _tapSequence = gesture.Unscaled();
        return gesture;
    }

    private void OnPopupOpening(string popup)
    {
        if (!PointsInto(popup))
            ChangeSortOrder(SortOrderTutorial);
    }

    private void OnPopupClosed(string popup)
    {
        // Restarts the wait, so popups closing at 0 and 0.3 seconds lead to one check, at 0.8.
        _sortOrderChangeDelayTween?.Kill();
        _sortOrderChangeDelayTween = Tween.After(0.5f, ComeForward).Unscaled();
    }

    private void ComeForward()
    {
        // Another popup may have opened during the delay; the order then stays until a later close
        // finds none active.
        if (Nav.Popup.ActiveView is null)
            ChangeSortOrder(_sortOrderDefault);
    }
}

/// <summary>The captions around the hand.</summary>
public sealed class TextMap : RecordDictionary<TextPosition, TutorialTextBehaviour>;
