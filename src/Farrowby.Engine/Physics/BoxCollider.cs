namespace Farrowby.Engine.Physics;

/// <summary>The 3D collider: a box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The middle of the box in the object's own space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>The width, height and depth of the box in the object's own space.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Takes its place and size from the object's picture when it is created.</summary>
    public bool FitsPicture { get; set; }

    /// <inheritdoc/>
    public override Bounds Bounds => new Bounds(Centre, Size).Transformed(Owner.LocalToWorld);

    internal override float? DistanceAlong(Ray ray)
    {
        if (Bounds.EntryDistance(ray) is null)
        {
            return null;
        }

        var origin = Owner.ToLocal(ray.Origin);
        var direction = Owner.ToLocal(ray.PointAt(1f)) - origin;
        return new Bounds(Centre, Size).EntryDistance(new Ray(origin, direction));
    }

    /// <summary>Fits the box to the object's visual, keeping its depth, if <see cref="FitsPicture"/> asks for it.</summary>
    protected override void OnCreated()
    {
        if (FitsPicture && Get<Visual>() is { } picture)
        {
            Centre = picture.LocalArea.Centre.WithZ(Centre.Z);
            Size = picture.LocalArea.Size.WithZ(Size.Z);
        }
    }
}
