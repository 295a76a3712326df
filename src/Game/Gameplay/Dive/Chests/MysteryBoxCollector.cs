using Velmora.Game.Scripts.MysteryBox.Abstraction;

namespace Velmora.Gameplay;

/// <summary>Lets the submarine collect the chests that it touches, no two within half a second.</summary>
public sealed class MysteryBoxCollector : Component
{
    private bool _recentlyCollectedBox;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Owner.Tag != DiveTags.MysteryBox || _recentlyCollectedBox)
            return;
        other.Owner.Get<BaseMysteryBox>().CollectBox();
        StartRoutine(CoolDown());
    }

    private IEnumerator<Wait> CoolDown()
    {
        _recentlyCollectedBox = true;
        yield return Wait.Seconds(0.5f);
        _recentlyCollectedBox = false;
    }
}
