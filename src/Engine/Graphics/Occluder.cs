namespace Velmora.Engine;

/// <summary>
/// Stands on the upper edge of an opaque wall that spans the view and fills all of it below. There the renderer leaves
/// out whatever is further away, and redraws what is nearer only where it changes.
/// </summary>
public sealed class Occluder : ListedComponent<Occluder>;
