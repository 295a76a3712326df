using ZelkorNavigation.Models;

namespace Velmora.Playtest;

public sealed partial class Player
{
    /// <summary>Closes whatever is open, taps a button of the HUD and waits for its popup.</summary>
    public TPopup OpenMenu<TButton, TPopup>()
        where TButton : Component
        where TPopup : PopupView => ClosePopups().TapWhenReachable(Await<TButton>()).AwaitPopup<TPopup>();
}
