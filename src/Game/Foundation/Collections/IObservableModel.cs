namespace ZelkorUtils;

/// <summary>A value that reports its own changes to the collection or stat that holds it.</summary>
public interface IObservableModel
{
    event Action? PropertyChanged;
}
