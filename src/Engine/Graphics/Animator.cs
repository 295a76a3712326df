namespace Velmora.Engine;

/// <summary>Named flags that the rules raise and that a figure's own animation reads.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _raised = [];

    public bool this[string flag]
    {
        get => _raised.Contains(flag);
        set => _ = value ? _raised.Add(flag) : _raised.Remove(flag);
    }
}
