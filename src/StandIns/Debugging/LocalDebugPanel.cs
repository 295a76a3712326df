using System.ComponentModel;
using Velmora.Content.Screens;
using Velmora.Gameplay;
using Velmora.Platform;

namespace Velmora.StandIns;

/// <summary>Shows and hides the registered options at a press of F1, once the game has started.</summary>
public sealed class LocalDebugPanel : IDebugPanel
{
    public void Register(INotifyPropertyChanged options) =>
        StandInCanvas.Show(
            "Debug panel",
            SortingOrders.DebugPanel,
            screen => screen.Add(new Switch(screen.AddChild(DebugOptionsView.Build(options).Owner)))
        );

    private sealed class Switch(SceneObject panel) : Engine.Component
    {
        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.F1) && GameController.IsInitialized)
                panel.Active = !panel.Active;
        }
    }
}
