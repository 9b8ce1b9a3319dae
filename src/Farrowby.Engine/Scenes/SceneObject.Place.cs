namespace Farrowby.Engine.Scenes;

// Where an object is, how it is turned and how large it is: in its parent ("local") and in the world.
public sealed partial class SceneObject
{
    /// <summary>The position in the parent's space, in units; a <see cref="Placement"/> decides it if there is one.</summary>
    public Vector3 LocalPosition
    {
        get => Placement?.LocalPosition ?? field;
        set
        {
            field = value;
            Placement?.LocalPosition = value;
        }
    }

    /// <summary>The rotation in the parent's space.</summary>
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The scale on each axis in the parent's space; 1 is as drawn.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>A component that decides the local position, as a widget's anchors do.</summary>
    public IPlacement? Placement { get; set; }

    /// <summary>The position in the world, in units; setting it moves the object so that it lies there now.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales from here to the root.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale);
    }

    /// <summary>The rotation in degrees about x, y and z, each read as 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <inheritdoc cref="Angles"/>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    /// <summary>From the object's own space to its parent's: scale, then rotation, then position.</summary>
    public Matrix4x4 LocalToParent =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>From the object's own space to the world's.</summary>
    public Matrix4x4 LocalToWorld => Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;

    /// <summary>The point of the world at a point of the object's own space.</summary>
    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = Vector3.Transform(localPoint * LocalScale, LocalRotation) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    /// <summary>
    /// The point in the object's own space at a point of the world; an axis scaled to nothing is left as it is.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    // An axis that is scaled to nothing has no inverse, and is left as it is.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);
}

/// <summary>Takes over the local position of an object.</summary>
public interface IPlacement
{
    /// <summary>The local position that the placement gives the object; the object's own setter writes it here.</summary>
    Vector3 LocalPosition { get; set; }

    /// <summary>The object has a new parent, or a new place among its siblings.</summary>
    void OnRehomed();
}
