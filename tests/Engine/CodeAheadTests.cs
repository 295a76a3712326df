using System.Diagnostics.Tracing;
using System.Globalization;
using System.Reflection;
using Velmora.UI;

namespace Velmora.Tests.Engine;

public class CodeAheadTests
{
    /// <summary>
    /// The framework's generic code for the game's own types is compiled where it first runs, unless it was readied.
    /// The first rewarded ad ran a dictionary over the ad formats and the machinery of the methods that report it.
    /// </summary>
    [Fact]
    public void The_first_rewarded_ad_compiles_none_of_the_framework_s_code_for_the_game_s_types()
    {
        using var save = SaveFolder.With(discoveryLevel: 6, money: 6000);
        save.IsStepped = false;
        save.Launch(player =>
        {
            // At the window's pace, since the ads load in real time.
            var beat = new Beat();
            player.Stepped += beat.Keep;
            player.WaitForYard();
            Assert.True(SpinWait.SpinUntil(static () => CodeAhead.IsDone, TimeSpan.FromMinutes(1)));
            player.WaitForAds();
            List<string> compiled;
            using (var watch = new Compiling())
            {
                player.TapWhenReachable(Scene.Find<FreeModuleButton>()!);
                player.WaitUntil(static () => Player.Ad is { Owner.IsActive: true }, timeout: 10).Step();
                compiled = watch.Stop();
            }
            var game = typeof(FreeModuleButton).Assembly;
            var late = compiled.Where(method => IsFrameworkCodeFor(game, method)).ToList();
            Assert.True(late.Count == 0, string.Join("\n", late));
        });
    }

    // Such as "System.Collections.Generic.EqualityComparer`1[ZelkorUtils.Models.AdFormat]::.cctor".
    private static bool IsFrameworkCodeFor(Assembly game, string method) =>
        method.StartsWith("System.", StringComparison.Ordinal)
        && method
            .Split("::")[0]
            .Split('[', ']', ',')
            .Skip(1)
            .Any(argument => argument != "" && game.GetType(argument) is not null);

    /// <summary>The methods compiled on this thread while it watches.</summary>
    private sealed class Compiling : EventListener
    {
        private const EventKeywords Jit = (EventKeywords)0x10;

        private readonly string _thread = new DirectoryInfo("/proc/thread-self").LinkTarget!.Split('/')[^1];
        private readonly List<string> _compiled = [];
        private volatile bool _isWatching;

        public Compiling() => _isWatching = true;

        /// <summary>Waits for the events still on their way.</summary>
        public List<string> Stop()
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            _isWatching = false;
            lock (_compiled)
                return [.. _compiled];
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, Jit);
        }

        protected override void OnEventWritten(EventWrittenEventArgs e)
        {
            if (
                !_isWatching
                || e.EventName?.StartsWith("MethodJittingStarted", StringComparison.Ordinal) != true
                || e.OSThreadId.ToString(CultureInfo.InvariantCulture) != _thread
            )
                return;
            var type = (string)e.Payload![e.PayloadNames!.IndexOf("MethodNamespace")]!;
            var name = (string)e.Payload![e.PayloadNames!.IndexOf("MethodName")]!;
            lock (_compiled)
                _compiled.Add($"{type}::{name}");
        }
    }
}
