namespace Farrowby.Engine.Drawing;

/// <summary>The kinds of collider that an object can take from its art.</summary>
internal enum ColliderKind
{
    None,

    /// <summary>A 2D collider in the shape of the drawing.</summary>
    Outline,

    /// <summary>A 3D box around the drawing.</summary>
    Box,
}

/// <summary>One picture of a sheet, with how and when it is painted.</summary>
internal sealed record ArtLayer(Picture Picture, ArtLook Look, int Order);

/// <summary>All that a sheet says of one object. Its geometry is in units, around the object's own origin.</summary>
internal sealed record ArtPiece
{
    /// <summary>Where the object is drawn, from the sheet's origin.</summary>
    public Vector2 Place { get; init; }

    public required Rect Area { get; init; }

    /// <summary>The part of the object that can be clicked.</summary>
    public required Rect HitArea { get; init; }

    public required Lazy<Vector2[][]> Outlines { get; init; }

    public ColliderKind Collider { get; init; }

    /// <summary>How far a box reaches in z.</summary>
    public float Depth { get; init; }

    /// <summary>For a guide with an extent: the object gets an unseen visual, by which the game can measure it.</summary>
    public bool IsMeasured { get; init; }

    /// <summary>The look and the place in the paint order of the object's own visuals.</summary>
    public required ArtLook Look { get; init; }

    public required int Order { get; init; }

    /// <summary>The object's own picture; a guide has none.</summary>
    public Picture? Picture { get; init; }

    /// <summary>What cannot be part of that picture, since other things come between or it is drawn another way.</summary>
    public IReadOnlyList<ArtLayer> Extras { get; init; } = [];
}
