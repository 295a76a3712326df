/*
 * Connects the submarine's slots to the assembly record and to the drag events. OnCreate gives
 * each slot its type and owner and starts keeping the totals; OnFirstFrame then drops unknown
 * entries, restores the saved levels and announces that the parts are ready. From then on each
 * change in a slot's grid updates both the totals and the record. A drag colours the slots of the
 * dragged part's type, and its end clears them again.
 */
using Game.Scripts.Models;
using Velmora.Model;

namespace Velmora.Gameplay;

/// <summary>The slots of one part type. A slot's place among them is its id in the assembly record.</summary>
public sealed record SubmarineComponentContainer(IReadOnlyList<SubmarineComponent> Components);

public sealed class SubmarineComponentDictionary : OrderedDictionary<PartType, SubmarineComponentContainer>;

/// <summary>The submarine's slots: restores and saves them, adds up their stats and shows where a dragged part fits.</summary>
public sealed class SubmarinePartsController : Component
{
    /// <summary>
    /// The slots marked by the current drag, remembered because the end of the drag brings only a
    /// pointer position.
    /// </summary>
    private readonly List<SubmarineComponent> _changedSubmarineComponents = [];
    private float _pressureCoef;
    private float _fuel;
    private float _speed;

    public static event Action? AssemblyPartsInitialized;

    public static bool AreAssemblyPartsInitialized { get; private set; }

    public required SubmarineComponentDictionary Containers { get; init; }

    public IEnumerable<SubmarineComponent> Slots => Containers.Values.SelectMany(static slots => slots.Components);

    private static AssemblySaveData Record => PlayerData.Instance.AssemblySaveData;

    public float GetFuel() => _fuel;

    public float GetSpeed() => _speed;

    public float GetPressureCoef() => _pressureCoef;

    /// <summary>
    /// Slots without an animated part are left out, so the array can be shorter than the number of
    /// slots and its indexes are not slot ids.
    /// </summary>
    public SceneObject[] GetAnimatedPartByType(PartType type) =>
        [.. SlotsOf(type).Select(static slot => slot.GetAnimatedPart()).OfType<SceneObject>()];

    /// <summary>The movement effects of all fitted parts.</summary>
    public List<ParticleEffect> GetMoveParticleByType() =>
        [.. Slots.SelectMany(static slot => slot.SubmarinePartItem?.AnimatedPart?.MoveParticles ?? [])];

    protected override void OnCreate()
    {
        foreach (var (type, container) in Containers)
        foreach (var slot in container.Components)
        {
            // The type must be set before OnFirstFrame restores the levels: without it the grid
            // does not report a part of level 0, and UpdatePartInfo would skip that slot.
            slot.GetPartGrid().SetPredefinedType(type);
            slot.SetSubmarine(this);
            slot.GetPartGrid().ContentChanged += SetExclusiveValues;
        }
        SetExclusiveValues();
    }

    protected override void OnFirstFrame()
    {
        InputController.DragBegin += Highlight;
        InputController.DragEnd += RemoveHighlights;
        // Comes before the levels are read, so a slot whose entry is dropped falls back to its
        // starting level: 1 for id 0, otherwise 0.
        DropUnknownParts();
        foreach (var (type, container) in Containers)
        foreach (var (id, slot) in container.Components.Index())
        {
            var level = SavedLevel(type, id);
            // Attached after the saved level is read and before it is applied, so a change raised
            // while applying it is recorded under the right type and id.
            slot.GetPartGrid().ContentChanged += () => Save(type, id, slot);
            slot.UpdatePartInfo(type, level);
        }
        // Set before the event, so listeners that check the flag already find it true.
        AreAssemblyPartsInitialized = true;
        AssemblyPartsInitialized?.Invoke();
    }

    protected override void OnDisable()
    {
        InputController.DragBegin -= Highlight;
        InputController.DragEnd -= RemoveHighlights;
        AreAssemblyPartsInitialized = false;
    }

    private static void DropUnknownParts()
    {
        var library = SubmarinePartLibrary.instance;
        // Entries of level 0 mark empty places and stay without being looked up in the library.
        var dropped = Record.Containers.Values.Sum(container =>
            container.Parts.RemoveAll(part => part.PartLevel != 0 && !library.Holds(part.PartType, part.PartLevel))
        );
        if (dropped > 0)
            PlayerData.KeepAside(StatKeys.AssemblySaveData, "A slot holds a part that the game does not know.");
    }

    // Without an entry, the first slot of each type starts with a part and the others start empty.
    private static int SavedLevel(PartType type, int id) =>
        Record.TryGetPartLevel(type, id, out var level) ? level
        : id == 0 ? 1
        : 0;

    private static void Save(PartType type, int id, SubmarineComponent slot)
    {
        // A part of level 0 counts as no part here, so its slot's entry is removed instead of
        // saved.
        if (slot.SubmarinePartItem is { PartLevel: > 0 } part)
            Record.SetAssemblyPartIDS(type, new(id, type, part.SettledLevel));
        else
            Record.RemovePart(type, id);
    }

    private IEnumerable<SubmarineComponent> SlotsOf(PartType type) => Slots.Where(slot => slot.PartType == type);

    private void SetExclusiveValues()
    {
        _fuel = Slots.Sum(static slot => slot.GetFuel());
        _speed = Slots.Sum(static slot => slot.GetSpeed());
        // Fuel and speed add up over all slots, but pressure counts only the Head slots.
        _pressureCoef = SlotsOf(PartType.Head).Sum(static slot => slot.GetPressureCoef());
    }

    private void Highlight(Vector3 pointer)
    {
        // Nothing is marked when there is no hand, when assembling is locked or when the hand
        // drags no submarine part.
        if (
            MouseController.instance is not { IsAssemblingLocked: false } hand
            || hand.GetDraggedSubmarine() is not { } part
        )
            return;
        foreach (var slot in SlotsOf(part.PartType))
        {
            var level = slot.GetPartLevel();
            // An empty slot accepts any level. A slot of level 3 refuses a part of level 2, and
            // accepts level 3 or higher only if its own part has a next one.
            var isDroppable = part.PartLevel >= level && (level == 0 || slot.HasNextPart());
            slot.ShowDropUI(isDroppable);
            slot.SetSubmarineMaterial(isDroppable);
            _changedSubmarineComponents.Add(slot);
        }
    }

    private void RemoveHighlights(Vector3 pointer)
    {
        foreach (var slot in _changedSubmarineComponents)
        {
            slot.ResetSubmarineMaterial();
            slot.ResetDropText();
        }
        _changedSubmarineComponents.Clear();
    }
}
