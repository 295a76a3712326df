using ZelkorUtils;

namespace Velmora.Tutorial;

/// <summary>The one hand and the caption that all hints share.</summary>
public sealed class TutorialResources : SingletonBehaviour<TutorialResources>
{
    public required TutorialHandBehaviour Hand { get; init; }
    public required TutorialTextBehaviour Text { get; init; }

    protected override void OnAwake() => Owner.KeepAcrossLoads();
}
