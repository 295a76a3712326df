using Velmora.Foundation;
using Velmora.Gameplay;
using Velmora.Model;
using Velmora.Scripts.Reward;

namespace Velmora.UI;

public sealed class VipMysteryBoxViewModuleElement : BaseVipMysteryBoxViewElement<ModuleReward>
{
    public required Image IconImage { get; init; }

    /// <summary>Hidden, of the icon's size: one for each type of module that the chest can hold.</summary>
    public IReadOnlyList<Image> NextIcons { get; init; } = [];

    public int PartId => PartIdUtility.GetPartId(Reward.PartType, Reward.PartLevel);

    /// <summary>
    /// Puts the icon of every module that the chest can hold at this level in <see cref="NextIcons"/>. The module is
    /// drawn only as the chest opens, so its icon, a portrait, could not be made ahead otherwise.
    /// </summary>
    public void ReadyIcons(int level)
    {
        for (var i = 0; i < NextIcons.Count; i++)
            NextIcons[i].Sprite = IconOf(PartIdUtility.GetPartId(PartTypeUtility.Parts[i], level));
    }

    protected override void OnInitialized()
    {
        Face.DescriptionText.Value = FormattableString.Invariant($"LVL {Reward.PartLevel}");
        IconImage.Sprite = IconOf(PartId);
    }

    private static Sprite? IconOf(int partId) => SubmarinePartLibrary.instance.GetPartAssetByPartId(partId)?.PartIcon;
}

public sealed class VipMysteryBoxViewSoftCurrencyElement : BaseVipMysteryBoxViewElement<SoftCurrencyReward>
{
    protected override void OnInitialized() => Face.DescriptionText.Value = "+" + Reward.Amount.KiloFormat();
}

public sealed class VipMysteryBoxViewHardCurrencyElement : BaseVipMysteryBoxViewElement<HardCurrencyReward>
{
    protected override void OnInitialized() => Face.DescriptionText.Value = "+" + Reward.Amount.KiloFormat();
}
