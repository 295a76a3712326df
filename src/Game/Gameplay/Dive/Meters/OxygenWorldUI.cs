namespace Velmora.Gameplay;

/// <summary>Shows the oxygen text on the submarine from its release to the end of the dive.</summary>
public sealed class OxygenWorldUI(SceneObject oxygenTextObject) : Component
{
    protected override void OnFirstFrame()
    {
        SubmarineController.SubmarineReleased += Show;
        SubmarineAnimationController.EndingPlaying += Hide;
        Hide();
    }

    protected override void OnDisable()
    {
        SubmarineController.SubmarineReleased -= Show;
        SubmarineAnimationController.EndingPlaying -= Hide;
    }

    private void Show(SubmarineController submarine) => oxygenTextObject.Active = true;

    private void Hide() => oxygenTextObject.Active = false;
}
