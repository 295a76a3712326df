using Velmora.Desktop;

namespace Velmora.Playtest;

public sealed partial class SaveFolder
{
    /// <summary>Starts the real game and runs the script from its very first frame.</summary>
    public void Launch(Action<Player> script) => Run(Wiring.Connect, script);

    /// <summary>Starts the real game and runs the script from its first playable frame.</summary>
    public void Play(Action<Player> script) => Launch(player => script(player.WaitForYard()));
}
