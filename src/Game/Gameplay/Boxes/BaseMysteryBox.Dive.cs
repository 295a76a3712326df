/*
 * Gives a box its life in a dive, decided frame by frame: it is missed once the submarine is below
 * it, collected on demand, or drawn towards the submarine's heading. MysteryBoxSpawner supplies
 * the direction mark and angle that steer the drift, and the subclasses say what a collection
 * means through OnCollected. A box on a grid skips all of this.
 */
using Velmora.Gameplay;
using Velmora.UI;

namespace Velmora.Game.Scripts.MysteryBox.Abstraction;

// The box as it floats in a dive.
public abstract partial class BaseMysteryBox
{
    private const float SnapSpeed = 0.05f;

    private SubmarineController? _submarineController;
    private bool _isInSubmarineDirection;
    private float _currentSubmarineAngleDiff;

    /// <summary>The submarine has passed below the box.</summary>
    public static event Action<BaseMysteryBox>? MysteryBoxMissed;

    public bool GetIsInSubmarineDirection() => _isInSubmarineDirection;

    public void SetIsInSubmarineDirection(bool isInDirection, float angleDiff) =>
        (_isInSubmarineDirection, _currentSubmarineAngleDiff) = (isInDirection, angleDiff);

    public void CollectBox()
    {
        // The collect effect is moved off the box before Vanish, or it would be destroyed along
        // with it.
        TryPlayBoxParticle(isOpenParticle: false);
        Vanish();
        OnCollected();
    }

    /// <summary>Destroys the box, and takes it out of play at once so that this frame cannot collect or miss it as well.</summary>
    public void Vanish()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    protected static void AnnounceCollection() =>
        FloatingTextController.Show("CHEST COLLECTED", 45, Color.White, Screen.Size * new Vector2(0.5f, 0.8f));

    protected override void OnEnable() => _submarineController = InLevelController.instance.GetSubmarineController();

    protected override void OnFrame()
    {
        if (ConnectedGrid is not null || !_submarineController.IsLive())
            return;
        var submarine = _submarineController.Owner;
        if (submarine.Position.Y < Owner.Position.Y)
        {
            // Listeners are told first, while the box is still active.
            MysteryBoxMissed?.Invoke(this);
            Vanish();
        }
        else if (Input.WasPressed(Key.P))
            CollectBox();
        else if (_isInSubmarineDirection)
            DriftOntoHeading(submarine);
    }

    private void DriftOntoHeading(SceneObject submarine)
    {
        // The target lies straight ahead of the submarine at the box's present distance, so the
        // box swings sideways rather than coming closer on purpose. For a distance of 50 and an
        // angle of 5, the share is 0.2 * 0.05 * 5 / 5, or 1% of the way each frame. It grows as
        // the box gets near, up to a distance of 10.
        var distance = Vector3.Distance(submarine.Position, Owner.Position);
        var share = Math.Clamp(10 / distance, 0.1f, 1) * SnapSpeed * _currentSubmarineAngleDiff / 5;
        Owner.Position = Vector3.Lerp(Owner.Position, submarine.Position - submarine.Up * distance, share);
    }
}
