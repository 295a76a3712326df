namespace ZelkorNavigation.Models;

/// <summary>A screen. Its object is inactive while it is closed.</summary>
public abstract class ContentBase : Component
{
    public event Action? Opening;

    /// <summary>When the opening animation has finished; never for a panel.</summary>
    public event Action? Opened;

    /// <summary>Right before the object is deactivated, which is after the closing animation.</summary>
    public event Action? Closing;

    public event Action<bool>? Closed;

    public string ContentType { get; private set; } = "";
    public ContentParams? Params { get; private set; }
    public Action? OpenCallback { get; set; }
    public Action<bool>? CloseCallback { get; set; }

    /// <summary>The outcome that the view reports when it closes.</summary>
    public bool IsSuccess { get; set; }

    public virtual void Open(ContentParams parameters) => Show(parameters);

    public virtual void UpdateContent(ContentParams parameters) => Initialize(parameters);

    public bool UpdateView(ContentParams parameters)
    {
        UpdateContent(parameters);
        return true;
    }

    public virtual void Close() => Hide();

    public virtual void OnOpened()
    {
        Opened?.Invoke();
        OpenCallback?.Invoke();
    }

    public virtual void OnClosed()
    {
        Closed?.Invoke(IsSuccess);
        CloseCallback?.Invoke(IsSuccess);
    }

    protected void Initialize(ContentParams parameters)
    {
        Params = parameters;
        ContentType = parameters.ContentType;
        OpenCallback = parameters.OpenCallback;
        CloseCallback = parameters.CloseCallback;
    }

    protected void InternalActivateContent()
    {
        Owner.Active = true;
        Opening?.Invoke();
    }

    private protected void Show(ContentParams parameters)
    {
        Initialize(parameters);
        InternalActivateContent();
    }

    private protected void Hide()
    {
        Closing?.Invoke();
        Owner.Active = false;
    }
}
