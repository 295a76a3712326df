using Velmora.Gameplay;

namespace Velmora.Tutorial;

/// <summary>A hole in the darkness: presses on its graphic go through to the game.</summary>
public sealed class GameplayWindow : Component, IPressHandler
{
    public void OnPress(PointerEvent pointer) => InputController.instance.OnPointerDown(pointer);

    public void OnRelease(PointerEvent pointer) => InputController.instance.OnPointerUp(pointer);
}
