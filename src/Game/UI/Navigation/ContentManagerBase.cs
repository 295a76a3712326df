using ZelkorCoroutine;
using ZelkorNavigation.Models;

namespace ZelkorNavigation;

/// <summary>Holds the views of one kind by content type, and shows one of them at a time. Events carry the content type.</summary>
public abstract class ContentManagerBase : Component
{
    public const string DefaultVariation = "Default";

    private readonly Dictionary<Type, string> _typeDictionary = [];
    private Action? _doAfterCloseAction;

    /// <summary>Raised for the views of all managers.</summary>
    public static event Action<string>? ActiveContentTypeChanged;

    public event Action<string>? Opening;
    public event Action<string>? Opened;
    public event Action<string>? Closing;

    /// <summary>No view is active any more when this arrives.</summary>
    public event Action<string>? Closed;

    public event Action<string>? ActiveViewChanged;

    public Dictionary<string, Dictionary<string, ContentBase>> Variations { get; } = new() { [DefaultVariation] = [] };
    public Dictionary<string, ContentBase> Definitions => Variations[DefaultVariation];
    public ContentParams? ActiveParams { get; private set; }
    public ContentBase? ActiveView { get; private set; }

    /// <summary>The first definition of a content type stays.</summary>
    public void AddDefinition(string contentType, ContentBase content, string variation = DefaultVariation)
    {
        Variations.TryAdd(variation, []);
        Variations[variation].TryAdd(contentType, content);
    }

    public T GetDefinition<T>()
        where T : ContentBase => (T)Definitions[_typeDictionary[typeof(T)]];

    public bool CompareActiveContentType(string contentType) => ActiveView?.ContentType == contentType;

    public virtual void Close()
    {
        if (ActiveView is not null)
            Closing?.Invoke(ActiveView.ContentType);
    }

    public virtual void UpdateContent(string contentType) => UpdateContent(new ContentParams(contentType));

    public virtual void UpdateContent(ContentParams parameters)
    {
        if (CompareActiveContentType(parameters.ContentType))
            Initialize(parameters)?.UpdateContent(parameters);
    }

    /// <summary>Runs the action a moment after the active view has closed, or now when there is none. The latest action wins.</summary>
    public void CloseAndDo(Action onClosed)
    {
        if (ActiveView is null)
        {
            onClosed();
            return;
        }
        _doAfterCloseAction = onClosed;
        Closed += ScheduleAfterCloseAction;
        Close();
    }

    protected override void OnFirstFrame()
    {
        foreach (var (contentType, view) in Definitions)
            _typeDictionary.Add(view.GetType(), contentType);
    }

    /// <summary>Makes the requested view the active one, whatever was active before. Null for an unknown content type.</summary>
    protected virtual ContentBase? Initialize(ContentParams? parameters)
    {
        if (parameters is null || !Definitions.TryGetValue(parameters.ContentType, out var view))
            return null;
        Opening?.Invoke(parameters.ContentType);
        (ActiveParams, ActiveView) = (parameters, view);
        ActiveViewChanged?.Invoke(parameters.ContentType);
        ActiveContentTypeChanged?.Invoke(parameters.ContentType);

        // A view that closed before it had finished opening, or is being updated, still carries these.
        view.Opened -= ContentOpened;
        view.Closed -= ContentClosed;
        view.Opened += ContentOpened;
        view.Closed += ContentClosed;
        return view;
    }

    protected virtual void ContentOpened()
    {
        if (ActiveView is null)
            return;
        ActiveView.Opened -= ContentOpened;
        Opened?.Invoke(ActiveParams!.ContentType);
    }

    protected virtual void ContentClosed(bool isSuccess)
    {
        if (ActiveView is null)
            return;
        var contentType = ActiveParams!.ContentType;
        ActiveView.Closed -= ContentClosed;
        (ActiveView, ActiveParams) = (null, null);
        Closed?.Invoke(contentType);
    }

    private void ScheduleAfterCloseAction(string contentType)
    {
        Closed -= ScheduleAfterCloseAction;
        CoroutineController.DoAfterFixedUpdate(() =>
        {
            var action = _doAfterCloseAction;
            _doAfterCloseAction = null;
            action?.Invoke();
        });
    }
}
