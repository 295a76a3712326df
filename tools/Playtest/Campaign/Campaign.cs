using Game.Scripts.Models;
using Velmora.Content.Tuning;
using Velmora.Gameplay;
using Velmora.Model;

namespace Velmora.Playtest;

/// <summary>One dive of a campaign, and what the player had when it ended.</summary>
/// <param name="Seconds">The game time from Go to the ending.</param>
/// <param name="Bought">All the modules bought so far.</param>
/// <param name="Upgrades">The levels of money income, diamond income and new modules.</param>
internal sealed record DiveRecord(
    int Zone,
    double Seconds,
    float Depth,
    int Chests,
    int Bought,
    (int Money, int Diamonds, int Modules) Upgrades,
    List<PartData> Fitted
);

/// <summary>The sensible player's way from the first start to past the last discovery.</summary>
internal sealed class Campaign
{
    private const int DivesBeyondLastZone = 3;
    private const int MostDivesInOneZone = 100;

    private readonly Player _player;
    private double _releasedAt;

    public Campaign(Player player)
    {
        _player = player;
        SubmarineController.SubmarineReleased += _ => _releasedAt = Time.Game;
        SubmarineAnimationController.EndingPlaying += Record;
    }

    public List<DiveRecord> Dives { get; } = [];

    public void Play()
    {
        var sensible = new SensiblePlayer(_player);
        while (Dives.Count(static dive => dive.Zone > Pace.Zones) < DivesBeyondLastZone)
        {
            sensible.PlayRound();
            if (PlayerData.Instance.DiveCountInDiscovery >= MostDivesInOneZone)
                throw _player.Failure($"Zone {PlayerData.Instance.DiscoveryLevel} is out of reach.");
        }
        if (Player.Lessons.FirstOrDefault(static lesson => !lesson.IsCompleted) is { } missed)
            throw _player.Failure($"The tutorial {missed.Id} was never completed.");
    }

    private void Record()
    {
        var (data, session) = (PlayerData.Instance, InLevelController.instance);
        Dives.Add(
            new(
                data.DiscoveryLevel,
                Time.Game - _releasedAt,
                _player.Submarine.GetFurthestDepthSeen(),
                session.GetCollectedMysteryBox() + session.GetCollectedVipBox(),
                data.ModuleLevel - 1,
                (data.IncomeLevel, data.DiamondIncomeLevel, data.ModuleBaseLevel),
                _player.FittedParts
            )
        );
    }
}
