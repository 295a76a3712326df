/*
 * Refreshes the label on each spawned item, whichever box it came from.
 */
namespace Velmora.Gameplay;

/// <summary>Shows how many modules are left in a multi-module box.</summary>
public sealed class MultiModuleBoxUI : Component
{
    public required Text RemainingModulesText { get; init; }
    public required MultiModuleBox TargetMultiModuleBox { get; init; }

    protected override void OnEnable() => ItemSpawner.SpawnedItem += ShowCount;

    /// <summary>
    /// No item need have been spawned yet, so the starting count is shown here, as "30x" for a
    /// default box.
    /// </summary>
    protected override void OnFirstFrame() => ShowCount();

    protected override void OnDisable() => ItemSpawner.SpawnedItem -= ShowCount;

    private void ShowCount() =>
        RemainingModulesText.Value = FormattableString.Invariant($"{TargetMultiModuleBox.GetModulesLeft()}x");
}
