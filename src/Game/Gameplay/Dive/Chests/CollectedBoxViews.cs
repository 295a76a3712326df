namespace Velmora.Gameplay;

/// <summary>Counts the chests on their way to the yard.</summary>
public sealed class CollectedMysteryBoxView(NumberLabel collectedBoxText) : Component
{
    protected override void OnEnable()
    {
        MysteryBox.MysteryBoxCollected += Refresh;
        Refresh();
    }

    protected override void OnDisable() => MysteryBox.MysteryBoxCollected -= Refresh;

    // The count is below zero while the tutorial's chest is still owed.
    private void Refresh(int lane = 0) =>
        collectedBoxText.Show(Math.Max(0, InLevelController.instance.GetCollectedMysteryBox()));
}

/// <summary>Counts the VIP chests on their way to the yard.</summary>
public sealed class CollectedVipBoxView(NumberLabel collectedVipBoxText) : Component
{
    protected override void OnEnable()
    {
        VipMysteryBox.VipMysteryBoxCollected += Refresh;
        Refresh();
    }

    protected override void OnDisable() => VipMysteryBox.VipMysteryBoxCollected -= Refresh;

    private void Refresh(int lane = 0) => collectedVipBoxText.Show(InLevelController.instance.GetCollectedVipBox());
}
