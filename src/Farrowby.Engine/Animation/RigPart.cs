namespace Farrowby.Engine.Animation;

/// <summary>Either a picture or a further part, in the paint order of the part that holds it.</summary>
internal readonly record struct RigPiece(Picture? Picture, RigPart? Part);

/// <summary>A part of a rig that turns about its pivot and carries the parts inside it.</summary>
internal sealed record RigPart(string Name, int Slot, Vector2 Pivot, RigPiece[] Pieces)
{
    public bool StartsHidden { get; init; }

    /// <summary>Where the origin of a prop's own sheet lies in the figure's.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The inner parts of which only one shows at a time; empty when all show.</summary>
    public string[] Frames { get; init; } = [];

    /// <summary>Whether an inner part shows. A frame that this view of the figure lacks leaves the first one showing.</summary>
    public bool Shows(RigPart inner, string? frame) =>
        Frames.Length == 0 || inner.Name == (frame is not null && Frames.Contains(frame) ? frame : Frames[0]);

    /// <summary>A copy in which every part named <paramref name="holder"/> carries the prop at its pivot.</summary>
    public RigPart With(RigPart prop, string holder) => this with
    {
        Pieces = Name == holder
            ? [.. Pieces, new RigPiece(null, prop with { Origin = Pivot })]
            : [.. Pieces.Select(piece => piece with { Part = piece.Part?.With(prop, holder) })],
    };

    public IEnumerable<RigPart> PartsAtRest() => Pieces.Select(piece => piece.Part).OfType<RigPart>()
        .Where(inner => !inner.StartsHidden && Shows(inner, frame: null))
        .SelectMany(inner => inner.PartsAtRest())
        .Prepend(this);

    public IEnumerable<Picture> PicturesAtRest() => Pieces.SelectMany(piece => piece switch
    {
        { Picture: { } picture } => [picture],
        { Part: { StartsHidden: false } inner } when Shows(inner, frame: null) => inner.PicturesAtRest(),
        _ => [],
    });
}
