using Velmora.Game.Scripts.MysteryBox.Abstraction;
using Velmora.Scripts.Models;
using Velmora.Scripts.Reward;
using Velmora.UI;
using ZelkorNavigation;

namespace Velmora.Gameplay;

/// <summary>A chest whose reward the player chooses in a popup.</summary>
public sealed class VipMysteryBox : BaseMysteryBox
{
    /// <summary>Carries the chest's lane.</summary>
    public static event Action<int>? VipMysteryBoxCollected;

    /// <summary>Turns the chest into the chosen module; when the choice was a currency, the chest just goes.</summary>
    public void Claim(ModuleReward? module)
    {
        TryPlayBoxParticle(isOpenParticle: true);
        if (module is not null)
            ReplaceWithContent(module.PartType, module.PartLevel);
        else
            LeaveGrid();
    }

    // The popup draws its module as it opens: the icons of all it can draw are made while the chest waits.
    protected override void OnCreate() =>
        ((VipMysteryBoxPopup)Nav.Popup.GetPopupView(GameContentTypes.VIPMysteryBoxPopup)).ReadyIcons();

    protected override void OnBoxOpened() => Nav.Popup.Register(new VipMysteryBoxPopupParams(Claim));

    protected override void OnCollected()
    {
        VipMysteryBoxCollected?.Invoke(PositionIndexOnDive);
        AnnounceCollection();
    }
}
