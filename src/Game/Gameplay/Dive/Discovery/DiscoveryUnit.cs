namespace Velmora.Gameplay;

/// <summary>The creature of a zone. It stays under the submarine, and touching it wins the dive.</summary>
public sealed class DiscoveryUnit(string name, Sprite unitImage, SceneObject spectatorTransform) : Component
{
    private bool _isDiscovered;
    private SceneObject? _followTargetTransform;

    public static event Action<DiscoveryUnit>? UnitDiscovered;

    public string GetName() => name;

    public Sprite GetUnitSprite() => unitImage;

    public Vector3 GetPosition() => Owner.Position;

    /// <summary>Where the submarine goes to look at the creature.</summary>
    public Vector3 GetSpectatorPosition() => spectatorTransform.Position;

    /// <summary>Rounded, or the way through a world height could turn 220 m into a score of 219.</summary>
    public float GetDepth() => MathF.Round(DepthController.Instance.ConvertToRealDepth(Owner.Position.Y));

    public void SetTargetTransform(SceneObject target) => _followTargetTransform = target;

    protected override void OnFrame()
    {
        if (_followTargetTransform.IsLive())
            Owner.Position = Owner.Position with { X = _followTargetTransform.Position.X };
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        // A submarine that has just run dry can still drift in, but its dive has had its ending.
        if (other.Owner.Tag != DiveTags.Submarine || _isDiscovered || StateController.instance.GetIsAnimatingState())
            return;
        UnitDiscovered?.Invoke(this);
        _isDiscovered = true;
    }
}
