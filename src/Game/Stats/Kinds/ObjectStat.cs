/*
 * Keeps an observable model and its JSON text in step, in both directions. A new model or text
 * goes through Adopt, which swaps the two together; a change inside the model raises
 * PropertyChanged, and the handler writes the text anew. The stat is subscribed to its present
 * model only, until Dispose ends that.
 */
using ZelkorUtils;

namespace ZelkorGM.TolStats;

/// <summary>A model that reports its own changes, kept as its JSON text. A text that cannot be read changes nothing.</summary>
public sealed class ObjectStat<TModel> : StringStat, IDisposable
    where TModel : class, IObservableModel, new()
{
    private TModel _objectModel;

    public ObjectStat(string? current, bool syncR)
        : base(current ?? "", syncR)
    {
        _objectModel = Parse(current);
        _objectModel.PropertyChanged += OnPropertyChanged;
    }

    public override T Get<T>() =>
        typeof(T) == typeof(TModel) ? (T)(object)_objectModel : throw new InvalidCastException();

    /// <summary>Takes a model or its JSON text.</summary>
    public override bool Set<T>(T value)
    {
        if (typeof(T) == typeof(TModel))
            return SerializeObject(value as TModel ?? throw new ArgumentNullException(nameof(value)));
        if (typeof(T) == typeof(string))
            return ParseString(Admit(value as string));
        throw new InvalidCastException(
            $"Cannot cast value of type {(value?.GetType() ?? typeof(T)).Name} to type {typeof(TModel).Name}"
        );
    }

    public override Type GetStatType() => typeof(IObservableModel);

    public override void Reconstruct(string value, bool syncRemote)
    {
        // Parse runs before anything is assigned, so a text that makes it throw leaves the model,
        // the text and SyncRemote as they were.
        Adopt(Parse(value), value);
        base.Reconstruct(value, syncRemote);
    }

    /// <summary>Stops watching the model.</summary>
    public void Dispose() => _objectModel.PropertyChanged -= OnPropertyChanged;

    private static TModel Parse(string? text) => string.IsNullOrEmpty(text) ? new() : RecordJson.Read<TModel>(text);

    private bool SerializeObject(TModel obj)
    {
        // The model's own Equals decides. Handing back the very instance that Get returned is no
        // change, since its edits arrive through PropertyChanged.
        if (obj.Equals(_objectModel))
            return false;
        Adopt(obj, RecordJson.Write(obj));
        return MarkChanged();
    }

    private bool ParseString(string value)
    {
        if (IsCurrent(value))
            return false;
        Adopt(Parse(value), value);
        return MarkChanged();
    }

    private void Adopt(TModel model, string text)
    {
        // Detaching first leaves a single subscription even if the same instance is adopted again,
        // and keeps a replaced model from overwriting Current.
        _objectModel.PropertyChanged -= OnPropertyChanged;
        (_objectModel, Current) = (model, text);
        _objectModel.PropertyChanged += OnPropertyChanged;
    }

    private void OnPropertyChanged()
    {
        Current = RecordJson.Write(_objectModel);
        MarkChanged();
    }
}
