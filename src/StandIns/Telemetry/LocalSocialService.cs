/*
 * Serves as two services at once, a social network and an audience network, and appends their
 * calls to a shared file. The differing event names tell the two LimitDataProcessing overloads
 * apart there.
 */
using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>A social network and its audience network, which write what they are told to one file.</summary>
public sealed class LocalSocialService : ISocialService, IAudienceNetwork
{
    public TelemetryFile File { get; } = new("social");
    public bool IsStarted { get; private set; }
    public bool TracksForAdvertisers { get; set; }

    public void Start(Action done, Action<bool> gameShown) =>
        MainThread.Post(() =>
        {
            // Set before the callback, so that code run by done already sees the service as
            // started.
            IsStarted = true;
            done();
        });

    public void LimitDataProcessing(IReadOnlyList<string> options) => File.Append("data_processing", new { options });

    public void LimitDataProcessing(IReadOnlyList<string> options, int country, int state) =>
        File.Append(
            "audience_data_processing",
            new
            {
                options,
                country,
                state,
            }
        );

    public void ReportActivation() => File.Append("activation", new { tracking = TracksForAdvertisers });
}
