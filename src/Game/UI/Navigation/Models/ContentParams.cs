namespace ZelkorNavigation.Models;

/// <summary>A request for a screen. The view keeps it while it is open.</summary>
public class ContentParams(string contentType)
{
    public ContentParams()
        : this("") { }

    public string ContentType { get; set; } = contentType;
    public Action<bool>? CloseCallback { get; set; }
    public Action? OpenCallback { get; set; }
}

public class PanelParams(string contentType) : ContentParams(contentType)
{
    public Image? TransitionImage { get; set; }

    public PanelParams CreateShallowCopy() => (PanelParams)MemberwiseClone();
}

/// <summary>Where a request waits for its turn.</summary>
public enum NavigationType : byte
{
    /// <summary>At the back, in the order of arrival.</summary>
    Queue,

    /// <summary>At the front: the last one opens first.</summary>
    Stack,
}

/// <summary>A request that can wait for its turn.</summary>
public abstract class WaitingParams(string contentType, NavigationType navigationType) : ContentParams(contentType)
{
    public NavigationType NavigationType { get; set; } = navigationType;
}
