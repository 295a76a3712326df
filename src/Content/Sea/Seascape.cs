namespace Velmora.Content.Sea;

/// <summary>
/// One environment: the view from the yard and the depths under it. Its meshes are not cached, because the player
/// enters each environment once.
/// </summary>
internal abstract class Seascape
{
    public abstract Sky Sky { get; }

    /// <summary>The zone whose view of the yard the scenery is composed for; its neighbours' differ little.</summary>
    protected abstract int Zone { get; }

    public SceneObject Build()
    {
        var sea = new SceneObject(GetType().Name);
        var (above, below) = (sea.AddChild("Above"), new Depths(sea.AddChild("Below"), Sky));
        Compose(new Vista(above, new(Zone)));
        Compose(below);
        sea.Add(new Waterline(above, below));
        return sea;
    }

    protected abstract void Compose(Vista vista);

    protected abstract void Compose(Depths depths);
}
