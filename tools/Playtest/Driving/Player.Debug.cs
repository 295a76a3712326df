using Velmora.StandIns;

namespace Velmora.Playtest;

public sealed partial class Player
{
    /// <summary>Taps a field, action or key of the debug panel by name, opening the panel with F1 if need be.</summary>
    public Player UseDebugOption(string name)
    {
        if (Scene.Find<DebugOptionsView>() is null)
            Input.PressKey(Key.F1);
        var buttons = Await<DebugOptionsView>().Owner.FindAllInChildren<Button>();
        return TapWhenReachable(buttons.Single(button => button.Owner.Name == name));
    }

    public Player SetDebugField(string name, string digits)
    {
        UseDebugOption(name);
        foreach (var digit in digits)
            UseDebugOption($"{digit}");
        return UseDebugOption("OK");
    }
}
