using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Tutorial.StepSystem.Steps.Abstract;
using Velmora.Tutorial.Tutorials.Abstract;
using Velmora.UI;
using ZelkorCoroutine;
using ZelkorGM;

namespace Velmora.Tutorial.StepSystem.Steps.MenuSteps;

/// <summary>Takes the buy button's click and hands out a known part, whether or not the player can pay for it.</summary>
public sealed class BuyModuleStep(UiObject handPoint)
    : FocusStep(handPoint, "Click to Buy Module", TextPosition.Top, darkness: 0.9f)
{
    public required PartType PartType { get; init; }

    protected override ModuleButton Target => InGamePanel.View.BuyPartButton;

    public override void Dispose()
    {
        base.Dispose();
        ModuleButton.Pressed -= OnPressed;
    }

    protected override void OnStart()
    {
        ZelGm.PlayerProgress.StopProgress("GameStart", 1);
        if (!GridsController.instance.GetHasEmptyGrid())
        {
            Complete();
            return;
        }
        ModuleButton.Pressed += OnPressed;
        InGamePanel.View.SetBuyButtonInteractable(true);
        base.OnStart();
    }

    protected override TapTutorial PlayHint() => base.PlayHint().SetTextAnchoredYPosition(-10);

    protected override void OnComplete()
    {
        InGamePanel.View.SetBuyButtonInteractable(false);
        base.OnComplete();
    }

    private void OnPressed()
    {
        // For this click only: had the step disabled it at its start, a buy step before it would enable it again.
        Target.Disable();
        CoroutineController.DoAfterFixedUpdate(Target.Enable);

        ZelGm.PlayerProgress.StartProgress();
        MoneyController.instance.TryBuyPart();
        ItemSpawner.instance.SpawnItem(PartType, 1);
        Complete();
    }
}
