namespace ZelkorNavigation.Models;

/// <summary>A request for a popup. Two requests of one class are equal when they ask for the same content type.</summary>
public class PopupParams : WaitingParams, IEquatable<PopupParams>
{
    /// <param name="showBackgroundImage">Has no effect: the popup manager's lists decide about the dimmer.</param>
    public PopupParams(
        string contentType,
        NavigationType navigationType,
        bool forceShow = false,
        bool showBackgroundImage = true
    )
        : base(contentType, navigationType) => ForceShow = forceShow;

    /// <summary>Whether it opens even over a panel that holds its kind back.</summary>
    public bool ForceShow { get; set; }

    public int SortingOrder { get; set; }

    public bool Equals(PopupParams? other) => other?.ContentType == ContentType;

    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((PopupParams)obj);

    public override int GetHashCode() => ContentType.GetHashCode();
}
