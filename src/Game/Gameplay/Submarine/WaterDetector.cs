/*
 * Switches the round to Underwater on the first trigger contact with an object tagged as water;
 * the flag then makes this instance ignore all later contacts.
 */
namespace Velmora.Gameplay;

/// <summary>Announces the submarine's first touch of the water.</summary>
public sealed class WaterDetector : Component
{
    public const string WaterTag = "Water";

    private bool _hasBeenUnderWater;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (_hasBeenUnderWater || other.Owner.Tag != WaterTag)
            return;
        StateController.instance.ChangeState(StateController.PositionState.Underwater);
        _hasBeenUnderWater = true;
    }
}
