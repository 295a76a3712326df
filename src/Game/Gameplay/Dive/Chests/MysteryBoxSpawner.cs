/*
 * Runs the chests of a dive from SubmarineStatsInitialized to EndingFinished. BeginDive clears old
 * state, works out the reachable depth, places the first set and starts Guide, which marks the
 * chest nearest to the heading every 0.1 s. Collecting a chest removes the whole set and asks for
 * the next; missing chests does so only when the last of the set has passed. The set index,
 * previous depth and last collected lane carry over from set to set and are reset by EndDive.
 */
using Game.Scripts.Models;
using Velmora.Foundation;
using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Scripts.Models;

namespace Velmora.Gameplay;

/// <summary>Lays out one set of chests after another below the submarine, and marks the chest that it heads for.</summary>
public sealed class MysteryBoxSpawner : Singleton<MysteryBoxSpawner>
{
    public const int LeftLane = 0;
    public const int MiddleLane = 1;
    public const int RightLane = 2;

    private const int NoLane = -1;
    private const float MaxSpawnAngle = 40;
    private const float LaneSpacing = 10;
    private const float ShallowestChest = 20;

    private readonly List<BaseMysteryBox> _spawnedMysteryBoxes = [];
    private SubmarineController? _submarineController;
    private int _setIndex;
    private float _maxDepth;
    private float _nextBoxDepth;
    private float _previousBoxDepth;
    /// <summary>
    /// The starting value counts only while the discovery level is below 1; higher levels overwrite
    /// it.
    /// </summary>
    private float _maxAngleToSetAsInDirection = 10;
    private bool _hasSpawnedVipBox;
    private int _lastBoxPositionIndex = NoLane;

    /// <summary>A set is asked for, whether or not one is left.</summary>
    public static event Action? SpawningMysteryBoxes;

    public static event Action<IReadOnlyList<BaseMysteryBox>>? SpawnedMysteryBoxes;
    public static event Action<SceneObject>? SpawnedMysteryBox;
    public static event Action<SceneObject>? SpawnedVIPMysteryBox;

    public required Template<MysteryBox> MysteryBoxPrefab { get; init; }
    public required Template<VipMysteryBox> VipMysteryBoxPrefab { get; init; }

    /// <summary>For each set of a dive, its least (x) and greatest (y) depth in percent of what the tank reaches.</summary>
    public List<Vector2> SpawnPercentages { get; init; } = [];

    public IReadOnlyList<BaseMysteryBox> GetMysteryBoxes() => _spawnedMysteryBoxes;

    protected override void OnCreate()
    {
        base.OnCreate();
        MysteryBox.MysteryBoxCollected += OnCollected;
        VipMysteryBox.VipMysteryBoxCollected += OnCollected;
        BaseMysteryBox.MysteryBoxMissed += OnMissed;
        SubmarineController.SubmarineStatsInitialized += BeginDive;
        SubmarineAnimationController.EndingFinished += EndDive;
    }

    protected override void OnDisable()
    {
        // The events are static and would go on calling this component after it is disabled.
        MysteryBox.MysteryBoxCollected -= OnCollected;
        VipMysteryBox.VipMysteryBoxCollected -= OnCollected;
        BaseMysteryBox.MysteryBoxMissed -= OnMissed;
        SubmarineController.SubmarineStatsInitialized -= BeginDive;
        SubmarineAnimationController.EndingFinished -= EndDive;
        EndDive();
    }

    /// <summary>
    /// Flips the sign so that depths count as positive downwards. SpawnSet turns them back into Y
    /// positions.
    /// </summary>
    private static float UnitsOf(float metres) => -DepthController.Instance.ConvertRealDepthToYpos(metres);

    private void BeginDive(SubmarineController submarine)
    {
        // Must come before the new submarine is stored, as it clears that field. It also stops an
        // earlier Guide, so two never run at once.
        EndDive();
        _submarineController = submarine;
        _maxDepth = UnitsOf(submarine.CalculatePossibleDepth());
        SpawnSet();
        StartRoutine(Guide(submarine.Owner));
    }

    private void EndDive()
    {
        _submarineController = null;
        (_setIndex, _hasSpawnedVipBox, _lastBoxPositionIndex) = (0, false, NoLane);
        // The first set measures its sideways reach from Y 0.
        _nextBoxDepth = _previousBoxDepth = 0;
        DestroySet();
        StopRoutines();
    }

    private void OnCollected(int lane)
    {
        // Kept for ChooseLanes, which leaves this lane out of later sets of two. A miss does not
        // change it.
        _lastBoxPositionIndex = lane;
        DestroySet();
        // With a dive count of 0, the first set is the only one.
        if (PlayerData.Instance.DiveCount > 0)
            SpawnSet();
    }

    private void OnMissed(BaseMysteryBox box)
    {
        // A box that is not in the current set is ignored, and the next set waits until every
        // chest of this one has gone.
        if (_spawnedMysteryBoxes.Remove(box) && _spawnedMysteryBoxes.Count == 0 && PlayerData.Instance.DiveCount > 0)
            SpawnSet();
    }

    private void DestroySet()
    {
        // Vanish reports neither a miss nor a collection, so the list does not change while it is
        // walked.
        foreach (var box in _spawnedMysteryBoxes)
            box.Vanish();
        _spawnedMysteryBoxes.Clear();
    }

    private void SpawnSet()
    {
        SpawningMysteryBoxes?.Invoke();
        if (_setIndex >= SpawnPercentages.Count || _submarineController is null)
            return;
        // Taken once, before the loop, so that every chest of the set measures its gap from the
        // last depth of the previous set.
        _previousBoxDepth = _nextBoxDepth;
        foreach (var lane in ChooseLanes())
        {
            // Must be set before DrawX, which reads it.
            _nextBoxDepth = -DrawDepth();
            var above = _submarineController.Owner.Position;
            Place(lane, new(DrawX(lane, above.X), _nextBoxDepth, above.Z));
        }
        // Advanced only after the loop, because DrawDepth and Place both read the index of the set
        // being laid out.
        _setIndex++;
        SpawnedMysteryBoxes?.Invoke(_spawnedMysteryBoxes);
    }

    /// <summary>
    /// The order matters: the first lane is placed first, and DrawX spaces later side chests from
    /// it. A set of two omits the lane collected last, or the middle one if nothing has been
    /// collected yet.
    /// </summary>
    private int[] ChooseLanes()
    {
        if (PlayerData.Instance.DiveCount == 0)
            return [MiddleLane];
        if (PlayerData.Instance.DiveCount == 1 || !RemoteConfig.SideBoxSpawnEnabled)
            return [MiddleLane, LeftLane, RightLane];
        return _lastBoxPositionIndex switch
        {
            LeftLane => [MiddleLane, RightLane],
            RightLane => [LeftLane, MiddleLane],
            _ => [LeftLane, RightLane],
        };
    }

    private float DrawDepth()
    {
        var range = SpawnPercentages[_setIndex];
        if (range.X > range.Y)
        {
            EngineLog.Warning("Percentage x cannot be more than y, switching");
            // Written back to the list, so the same entry is not swapped and warned about again.
            range = SpawnPercentages[_setIndex] = new(range.Y, range.X);
        }
        // Later sets are pushed deeper by a fixed step. For set index 1 below level 6, a draw of
        // 25 and a maximum of 200 give 35 + 50, plus the units of 50 metres.
        var offset = _setIndex * (PlayerData.Instance.DiscoveryLevel < 6 ? 35 : 100);
        var depth = offset + Dice.Rules.Range(range.X, range.Y) / 100 * _maxDepth + UnitsOf(50);
        return Math.Max(depth, ShallowestChest);
    }

    private float DrawX(int lane, float submarineX)
    {
        // Both are Y positions, so a previous 0 and a next -40 give a gap of 40. The middle lane
        // then strays at most about 5.6 units (8 degrees), and a side lane lies about 9.5 to 33.6
        // units out (13.3 to 40 degrees).
        var gap = _previousBoxDepth - _nextBoxDepth;
        float Reach(float degrees) => gap * MathF.Tan(float.DegreesToRadians(degrees));

        if (lane == MiddleLane)
            return submarineX + Dice.Rules.Range(-1f, 1f) * Reach(MaxSpawnAngle / 5);
        // Left is the positive X direction here.
        var side = lane == LeftLane ? 1 : -1;
        var x = submarineX + side * Dice.Rules.Range(Reach(MaxSpawnAngle / 3), Reach(MaxSpawnAngle));
        // A side chest too close to the set's first one is moved to exactly 10 units from it, on
        // its own side: with the first at 4, a left chest drawn at 11 goes to 14. The first chest
        // itself finds the list empty.
        return _spawnedMysteryBoxes is [var first, ..] && Math.Abs(x - first.Owner.Position.X) < LaneSpacing
            ? first.Owner.Position.X + side * LaneSpacing
            : x;
    }

    private void Place(int lane, Vector3 position)
    {
        // At most one VIP chest comes per dive, from level 3 and in sets with an even index. The
        // dice are rolled before the other tests, so each chest uses one roll whatever they say.
        var isVip =
            Dice.Rules.Range(0, 10) >= 4
            && PlayerData.Instance.DiscoveryLevel >= 3
            && _setIndex % 2 == 0
            && !_hasSpawnedVipBox;
        BaseMysteryBox box = isVip
            ? VipMysteryBoxPrefab.Instantiate(position: position)
            : MysteryBoxPrefab.Instantiate(position: position);
        // The lane is set before the spawn events, so their listeners can rely on it.
        box.SetPositionIndex(lane);
        _spawnedMysteryBoxes.Add(box);
        (isVip ? SpawnedVIPMysteryBox : SpawnedMysteryBox)?.Invoke(box.Owner);
        _hasSpawnedVipBox |= isVip;
    }

    private IEnumerator<Wait> Guide(SceneObject submarine)
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            MarkChestAhead(submarine);
        }
    }

    private void MarkChestAhead(SceneObject submarine)
    {
        (BaseMysteryBox? Box, float Angle) nearest = (null, float.MaxValue);
        foreach (var box in _spawnedMysteryBoxes)
        {
            // Compares directions only, so a distant chest dead ahead beats a close one off to the
            // side. Each mark is cleared here, which leaves at most one set below.
            var angle = Rotations.Between(-submarine.Up, box.Owner.Position - submarine.Position);
            box.SetIsInSubmarineDirection(false, angle);
            if (angle < nearest.Angle)
                nearest = (box, angle);
        }
        // The faster the dives, the more help the player's aim gets.
        _maxAngleToSetAsInDirection = PlayerData.Instance.DiscoveryLevel switch
        {
            >= 16 => 30,
            >= 11 => 25,
            >= 8 => 15,
            >= 1 => 1,
            _ => _maxAngleToSetAsInDirection,
        };
        // The limit itself is excluded: at level 9, an angle of 14 is marked and 15 is not. With
        // no chests there is nothing to mark.
        nearest.Box?.SetIsInSubmarineDirection(nearest.Angle < _maxAngleToSetAsInDirection, nearest.Angle);
    }
}
