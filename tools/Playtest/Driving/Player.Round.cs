using ZelkorNavigation;

namespace Velmora.Playtest;

public sealed partial class Player
{
    /// <summary>Closes the open popup and all that wait behind it.</summary>
    public Player ClosePopups()
    {
        while (Nav.Popup.ActivePopupView is { } popup)
        {
            Wait(0.6f);
            if (popup.CloseButton is { } close && CanReach(close))
                Tap(close);
            else
                Nav.Popup.Close();
            Wait(0.6f);
        }
        return this;
    }
}
