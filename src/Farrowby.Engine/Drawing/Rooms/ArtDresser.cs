namespace Farrowby.Engine.Drawing;

/// <summary>
/// Gives newly built objects the places, sprites and colliders that their art says, for their own values to overrule.
/// </summary>
internal static class ArtDresser
{
    /// <summary>The name of the child objects that hold further pictures of their parent.</summary>
    public const string ExtraName = "Scenery";

    /// <summary>Puts an object where it is drawn. Its parent must be in place already.</summary>
    public static void Place(SceneObject target)
    {
        if (target.Art is { } plan && plan.Holder != target.Blueprint && PieceIn(plan, target) is { } piece)
        {
            target.LocalPosition = piece.Place.WithZ(0) - AsDrawn(target.Parent, plan);
        }
    }

    /// <param name="first">The number of the first object of the scene or template, from which paint order counts.</param>
    public static void Dress(SceneObject target, Blueprint blueprint, long first)
    {
        var outer = PieceIn(target.Art, target);
        if ((PieceIn(ArtPlan.Of(blueprint), target) ?? outer) is not { } piece)
        {
            if (blueprint.Node["collider"] is { } choice && choice.As<ColliderKind>() != ColliderKind.None)
            {
                throw choice.Error($"\"{blueprint.Name}\" has nothing in the art to take a collider from");
            }

            return;
        }

        if (piece.Picture is { } picture)
        {
            target.GetOrAdd<Sprite>().Picture = picture;
        }
        else if ((piece.IsMeasured || piece.Extras.Any()) && target.Get<Visual>() is null or Patch)
        {
            var patch = target.GetOrAdd<Patch>();
            (patch.Centre, patch.Size) = (piece.Area.Centre, piece.Area.Size);
        }

        foreach (var visual in target.GetAll<Visual>())
        {
            (outer is { Look.IsPlain: false } ? outer : piece).Look.ApplyTo(visual);
            visual.PaintOrder = OrderOf(target, piece.Order, first);
        }

        foreach (var extra in piece.Extras)
        {
            var holder =
                new SceneObject(target.World, ExtraName, target, target.IsInScene, awake: false) { Layer = target.Layer };
            var sprite = new Sprite
            {
                Picture = extra.Picture,
                PaintOrder = OrderOf(target, extra.Order, first),
                Whole = target.Get<Visual>(),
            };
            extra.Look.ApplyTo(holder.Add(sprite));
        }

        AddCollider(target, piece, blueprint.Node["collider"]?.As<ColliderKind>());
    }

    private static ArtPiece? PieceIn(ArtPlan? plan, SceneObject target) =>
        target.Blueprint is { } blueprint ? plan?.Pieces.GetValueOrDefault(blueprint) : null;

    /// <summary>
    /// Where an object's origin lies in the sheet, whatever the scene has since done to one that is drawn there.
    /// </summary>
    private static Vector3 AsDrawn(SceneObject? target, ArtPlan plan) => target switch
    {
        null => new Vector3(0, 0, -DepthOf(plan.Holder.Node)),
        _ when PieceIn(plan, target) is { } piece => piece.Place.WithZ(0),
        _ => AsDrawn(target.Parent, plan) + target.LocalPosition,
    };

    private static float DepthOf(ContentNode holder) => holder["z"]?.As<float>() ?? holder["at"]?.As<Vector3>().Z ?? 0;

    // A sheet within a sheet is painted where its holder is marked in the outer one, or else over it.
    private static PaintOrder OrderOf(SceneObject target, int order, long first)
    {
        var holder = target;
        while (holder is not null && (holder.Blueprint is null || ArtPlan.Of(holder.Blueprint) is null))
        {
            holder = holder.Parent;
        }

        // The sheet of a template's root is the outer one, as a scene's is.
        return holder is null || holder.Number < first || (holder.Number == first && holder.Art is null)
            ? new PaintOrder(first, order)
            : PieceIn(holder.Art, holder) is { } mark ? new PaintOrder(first, mark.Order, order)
            : new PaintOrder(holder.Number, PaintOrder.OverTheSheet, order);
    }

    private static void AddCollider(SceneObject target, ArtPiece piece, ColliderKind? choice)
    {
        var kind = choice ?? (target.Get<Collider>() is null ? piece.Collider : ColliderKind.None);
        if ((kind == ColliderKind.Box ? target.GetOrAdd<BoxCollider>() : target.Get<BoxCollider>()) is { } box)
        {
            (box.Centre, box.Size) = (piece.HitArea.Centre.WithZ(0), piece.HitArea.Size.WithZ(piece.Depth));
        }

        if ((kind == ColliderKind.Outline ? target.GetOrAdd<ShapeCollider>() : target.Get<ShapeCollider>()) is { } shape)
        {
            shape.Outlines = piece.Outlines.Value;
        }
    }
}
