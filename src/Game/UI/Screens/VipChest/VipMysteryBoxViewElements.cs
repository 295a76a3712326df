using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Reward;

namespace Velmora.UI;

public sealed class VipMysteryBoxViewModuleElement : BaseVipMysteryBoxViewElement<ModuleReward>
{
    public required Image IconImage { get; init; }
    public int PartId => PartIdUtility.GetPartId(Reward.PartType, Reward.PartLevel);

    protected override void OnInitialized()
    {
        Face.DescriptionText.Value = FormattableString.Invariant($"LVL {Reward.PartLevel}");
        IconImage.Sprite = SubmarinePartLibrary.instance.GetPartAssetByPartId(PartId)?.PartIcon;
    }
}

public sealed class VipMysteryBoxViewSoftCurrencyElement : BaseVipMysteryBoxViewElement<SoftCurrencyReward>
{
    protected override void OnInitialized() => Face.DescriptionText.Value = "+" + Reward.Amount.KiloFormat();
}

public sealed class VipMysteryBoxViewHardCurrencyElement : BaseVipMysteryBoxViewElement<HardCurrencyReward>
{
    protected override void OnInitialized() => Face.DescriptionText.Value = "+" + Reward.Amount.KiloFormat();
}
