using System.Runtime.InteropServices;
using Velmora.Rendering;

namespace Velmora.Desktop;

internal static class Program
{
    private const int Failure = 1;

    private static int Main(string[] args) => Options.Parse(args, Run);

    private static int Run(Options options)
    {
        using var ending = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);
        using var log = new LogFile(Path.Combine(options.DataFolder, "velmora.log"));
        EngineLog.Written += log.Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            log.Write(new(LogLevel.Exception, $"{crash.ExceptionObject}"));
        // The game starts while its window opens: each takes a good part of the start, and neither needs the other. The
        // window stays hidden until the game has started, so that a game that cannot start shows none.
        var starting = Task.Factory.StartNew(() => Start(options), TaskCreationOptions.LongRunning);
        using var window = new GameWindow(reason => GiveUp(reason, starting), isShown: false);
        try
        {
            starting.GetAwaiter().GetResult();
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Console.Error.WriteLine(failure.Message);
            return Failure;
        }
        GameLoop.ClaimThread();
        window.Show();
        EngineLog.Info($"Velmora is running, version {Device.AppVersion}.");
        try
        {
            new WindowLoop(window, GameLoop.Host.Clock).Run(ending.Token);
        }
        finally
        {
            GameLoop.Quit();
        }
        EngineLog.Info("Velmora has quit.");
        return 0;

        void End(PosixSignalContext signal)
        {
            signal.Cancel = true;
            ending.Cancel();
        }
    }

    private static void Start(Options options)
    {
        var (host, app) = Wiring.Connect(
            new Host
            {
                DataFolder = options.DataFolder,
                Clock = TimeProvider.System,
                Seed = Random.Shared.Next(),
                IsDebug = options.IsDebug,
            },
            new(options.Server, options.IsOffline, Environment.GetEnvironmentVariable)
        );
        GameLoop.Start(host, app);
    }

    private static bool IsRefusal(Exception failure) => failure is DataFolderException or SettingException;

    private static void GiveUp(string reason, Task starting)
    {
        // A game that could not have started says that, rather than why it has no window, as when it started first.
        ((IAsyncResult)starting).AsyncWaitHandle.WaitOne();
        if (starting.Exception?.InnerException is { } failure && IsRefusal(failure))
            Console.Error.WriteLine(failure.Message);
        else
        {
            Console.Error.WriteLine(reason);
            EngineLog.Warning(reason);
            Preferences.Abandon();
        }
        Environment.Exit(Failure);
    }
}
