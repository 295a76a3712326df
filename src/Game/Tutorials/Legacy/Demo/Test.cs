using Velmora.Scripts.Controllers;

namespace Velmora.Tutorial.Legacy;

/// <summary>Plays the swipe hint when its scene starts, to try it out.</summary>
public sealed class Test : Component
{
    protected override void OnFirstFrame() =>
        Scripts.Controllers.TutorialController.instance.Play(TutorialType.Swipe, onComplete: null);
}
