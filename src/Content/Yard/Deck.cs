/*
 * Sets out the planks, the storage grids and the plane for the hand at fixed distances from the
 * deck's own origin, which stands where the camera does. Each grid gets a collider to aim at, a
 * seat for its part and a card on the planks that follows its content. The position state then
 * moves the whole deck: Idle puts it before the yard's camera, Falling slides it away and parks it
 * far off.
 */
using Game.Scripts.Models;
using Velmora.Content.Models;
using Velmora.Game.Scripts.Grid;
using Velmora.Gameplay;

namespace Velmora.Content.Yard;

/// <summary>The plank deck with its storage grids. It stands before the yard's camera and slides off the screen at Go.</summary>
internal sealed class Deck : Component
{
    // Distances from the camera. A carried part is nearest, so that nothing hides it.
    public const float PartDistance = 5.2f;
    private const float PlankDistance = 5.5f;
    /// <summary>
    /// Shared by the grids' colliders and the hand plane; Pane also converts pixels to lengths at
    /// this distance, so its colliders have to stand there.
    /// </summary>
    private const float HandDistance = 4.5f;

    private const float SlideDistance = 2.8f;

    private static readonly Vector3 OutOfSight = new(0, 0, 1000);

    /// <summary>
    /// The parent to return to after the deck has ridden on the camera.
    /// </summary>
    private readonly SceneObject _home;

    private Deck(SceneObject home)
    {
        _home = home;
        var root = home.AddChild("Deck");
        // Has to come before the grids are made, because AddGrid hangs their objects from Owner.
        root.Add(this);
        var planks = Facing(root, "Planks", Screen.Size / 2, PlankDistance);
        // From here on one unit inside the planks is one screen pixel at their distance.
        planks.LocalScale = new(YardView.PixelAt(PlankDistance));
        planks.AddModel("Boards", DeckModels.Planks, DeckModels.Flat);
        planks.AddModel("Beam", DeckModels.Beam, DeckModels.Flat);
        planks.AddChild("Edge", DeckModels.Rear).Add(new Occluder());
        planks.AddModel("Posts", DeckModels.Posts);
        Grids = [.. DeckModels.Tiles.Select(tile => AddGrid(planks, tile))];
        // Three screens wide and high about the middle, so it reaches a full screen beyond each
        // edge.
        HandPlane = Pane(Facing(root, "Hand plane", Screen.Size / 2, HandDistance), Screen.Size * 3);
    }

    public IReadOnlyList<Grid> Grids { get; }

    /// <summary>Lies flush with the grids' colliders, so that a carried part glides from one to the other.</summary>
    public BoxCollider HandPlane { get; }

    public static Deck Build(SceneObject parent) => new(parent);

    /// <summary>
    /// The event is static, so OnDisable has to take the handler off again.
    /// </summary>
    protected override void OnEnable() => StateController.PositionStateChanged += OnPositionStateChanged;

    protected override void OnDisable() => StateController.PositionStateChanged -= OnPositionStateChanged;

    private static SceneObject Facing(SceneObject parent, string name, Vector2 screen, float distance) =>
        parent.AddChild(
            new SceneObject(name)
            {
                LocalPosition = YardView.Towards(screen, distance),
                LocalRotation = YardView.Upright,
            }
        );

    private static BoxCollider Pane(SceneObject owner, Vector2 pixels) =>
        owner.Add(new BoxCollider { Size = new Vector3(pixels, 1) * YardView.PixelAt(HandDistance) });

    private Grid AddGrid(SceneObject planks, Vector2 tile)
    {
        // A child of the deck and not of the planks, whose scale would shrink the collider a
        // second time after Pane has turned pixels into lengths.
        var target = Facing(Owner, "Grid", tile, HandDistance);
        target.Layer = Grid.StorageLayer;
        Pane(target, DeckModels.TilePitch);
        var grid = target.Add(
            new Grid { ItemPositionTransform = Owner.AddChild("Seat", YardView.Towards(tile, PartDistance)) }
        );

        var card = planks.AddModel("Card", DeckModels.Card(Palette.Coin), DeckModels.Flat, DeckModels.OnPlanks(tile));
        card.Active = false;
        // The card stays hidden until the first change that fills the grid. Its colour follows the
        // part's level, or is the coin colour when there is no part.
        grid.ContentChanged += () =>
        {
            card.Active = grid.GetIsFull();
            card.Get<MeshRenderer>().Mesh = DeckModels.Card(
                grid.TryGetSubmarinePart(out var part) ? Palette.OfModuleLevel(part.PartLevel) : Palette.Coin
            );
        };
        return grid;
    }

    /// <summary>
    /// States other than these two leave the deck where it is.
    /// </summary>
    private void OnPositionStateChanged(StateController.PositionState state)
    {
        if (state == StateController.PositionState.Idle)
            StandAt(new YardView(PlayerData.Instance.DiscoveryLevel).Position);
        else if (state == StateController.PositionState.Falling)
        {
            // It rides with the camera on its way out, which would otherwise sink behind it.
            Owner.SetParent(Camera.Main!.Owner);
            Owner.TweenLocalY(-SlideDistance, 0.4f).Eased(Ease.InSine).OnComplete(() => StandAt(OutOfSight));
        }
    }

    private void StandAt(Vector3 position)
    {
        // Ends a slide still under way, which would go on moving the deck from its new place.
        Owner.KillTweens();
        // Takes the deck back from the camera before the pose is set, since that pose is meant in
        // the home's space.
        _home.AddChild(Owner);
        (Owner.LocalPosition, Owner.LocalRotation) = (position, Quaternion.Identity);
    }
}
