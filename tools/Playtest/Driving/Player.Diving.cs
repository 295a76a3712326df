using Velmora.Gameplay;

namespace Velmora.Playtest;

public sealed partial class Player
{
    private const float PixelsPerDegree = 10.8f;

    /// <summary>A spot where a finger meets no button during a dive.</summary>
    public static readonly Vector2 OpenWater = Screen.Size / 2;

    public SubmarineController Submarine =>
        InLevelController.instance.GetSubmarineController() ?? throw Failure("There is no submarine.");

    public DiscoveryUnit Creature =>
        DiscoveryController.instance.GetCurrentDiscoveryUnit() ?? throw Failure("There is no creature.");

    public bool IsDiveOver => StateController.instance.GetIsAnimatingState();

    /// <summary>The set that floats below, in the order in which it was laid out.</summary>
    public List<SceneObject> Chests => [.. MysteryBoxSpawner.instance.GetMysteryBoxes().Select(box => box.Owner)];

    /// <summary>Presses Go and waits until the engine runs.</summary>
    public Player Dive() => Go().WaitUntil(() => Submarine.GetFuelConsumption() > 0 || IsDiveOver);

    /// <summary>Waits until the tank is empty or the creature is found.</summary>
    public Player WaitForEnding() => WaitUntil(() => IsDiveOver, timeout: 600);

    /// <summary>Holds the finger down and steers at the target until it is gone or the dive is over.</summary>
    public Player Chase(SceneObject target)
    {
        Press(OpenWater);
        while (target.IsActive && !IsDiveOver)
            SteerAt(target);
        return MoveTo(OpenWater).Release();
    }

    /// <summary>One physics step with the finger, which went down on open water, held towards the target.</summary>
    public Player SteerAt(SceneObject target)
    {
        Input.MovePointer(HelmFor(BearingOf(target)));
        return Step(seconds: Time.FixedStep);
    }

    /// <summary>The degrees between straight down and the way from the submarine to the target.</summary>
    public float BearingOf(SceneObject target)
    {
        var way = target.Position - Submarine.Owner.Position;
        return float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y));
    }

    /// <summary>Where to hold a finger that went down on open water, to turn the submarine to the bearing.</summary>
    public Vector2 HelmFor(float bearing)
    {
        // The tilt follows the finger slowly, so the finger leads it.
        var helm = bearing + 2 * Rotations.Delta(Submarine.Owner.EulerAngles.Z, bearing);
        return OpenWater - Vector2.UnitX * (Math.Clamp(helm, -40, 40) * PixelsPerDegree);
    }

    /// <summary>Moves the submarine straight to a height, for a script that is not about getting there.</summary>
    public Player SkipTo(float height)
    {
        Submarine.Owner.Position = Submarine.Owner.Position with { Y = height };
        return Step();
    }

    /// <summary>Skips the way to the creature and waits until it is found.</summary>
    public Player SkipToCreature() =>
        SkipTo(Creature.GetPosition().Y + ProgressBarController.DiscoveryReach + 2).WaitForEnding();
}
