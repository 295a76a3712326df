namespace Velmora.Tests;

internal static class Bare
{
    /// <summary>Runs the script on a fresh engine with an empty scene and an empty data folder.</summary>
    public static void Run(Action<Player> script)
    {
        using var save = new SaveFolder();
        save.RunEngine(script);
    }
}
