namespace Velmora.Gameplay;

/// <summary>The root of a level object. Its two signals frame a round.</summary>
public class LevelBehaviour : Component
{
    public static event Action? Started;
    public static event Action? Completed;

    public virtual void Initialize(Action? onInitialized)
    {
        Started?.Invoke();
        onInitialized?.Invoke();
        InputController.instance.Toggle(true);
    }

    public void LevelComplete() => Completed?.Invoke();

    /// <summary>A level holds nothing that does not go with its object.</summary>
    public void Dispose() { }
}
