/*
 * Binds the looping tap and point hints to a place by calling the hand in their constructors,
 * before Play starts the motion.
 */
using Velmora.Tutorial.Tutorials.Abstract;

namespace Velmora.Tutorial.Tutorials;

// The standing hints, by how their spot is given. Each puts the hand there as it is made.

public sealed class UiTapTutorial : TapTutorial
{
    public UiTapTutorial(Vector2 uiTapPos) => Hand.SetUiPosition(uiTapPos);

    /// <summary>
    /// Reads the element's position once; later moves of it are ignored.
    /// </summary>
    public UiTapTutorial(SceneObject uiTapPoint) => AnchorTo(uiTapPoint, follow: false);

    /// <summary>
    /// Places nothing: the given hand taps where it already stands.
    /// </summary>
    public UiTapTutorial(TutorialHandBehaviour hand)
        : base(hand) { }
}

public sealed class WorldTapTutorial : TapTutorial
{
    public WorldTapTutorial(Vector3 worldTapPos) => Hand.FollowToWorldPoint(worldTapPos);

    public WorldTapTutorial(TutorialHandBehaviour hand)
        : base(hand) { }
}

public sealed class PointToUiTargetTutorial : PointToTargetTutorial
{
    public PointToUiTargetTutorial(Vector2 uiTargetPos) => Hand.SetUiPosition(uiTargetPos);

    /// <summary>
    /// Keeps following, so the hand stays on an element that moves or scrolls.
    /// </summary>
    public PointToUiTargetTutorial(UiObject uiTargetPoint) => AnchorTo(uiTargetPoint, follow: true);
}

public sealed class PointToWorldTargetTutorial : PointToTargetTutorial
{
    public PointToWorldTargetTutorial(Vector3 worldTargetPosition) => Hand.FollowToWorldPoint(worldTargetPosition);
}
