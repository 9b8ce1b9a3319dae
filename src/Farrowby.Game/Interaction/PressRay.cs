namespace Farrowby.Game.Interaction;

/// <summary>
/// What a press lands on: the object, where the ray met it, and whether it is the walkable ground or a flat outline found
/// in front of the background.
/// </summary>
public readonly record struct PressTarget(SceneObject Object, RayHit Hit, bool IsGround = false, bool IsOutline = false);

/// <summary>
/// The one rule for what a press of the mouse or a finger lands on, which the dispatcher acts on and whatever shows the
/// player where to press (the hint markers, the scripted player) asks in the same words.
/// </summary>
public static class PressRay
{
    /// <summary>How far from the camera a press reaches.</summary>
    public const float Length = 30f;

    /// <summary>
    /// The nearest solid object along the ray. Where that is the background, a flat outline counts as lying just in front
    /// of it, whatever its depth: the nearest outline that is not walkable ground, or else the ground itself.
    /// </summary>
    public static PressTarget? Along(World world, Ray ray)
    {
        if (world.Physics.Cast(ray, Length) is not { } hit)
        {
            return null;
        }

        if (hit.Owner.Tag != Tags.Background)
        {
            return new PressTarget(hit.Owner, hit);
        }

        return world.Physics.CastAtShapes(ray, Length)?.Owner is { Tag: not Tags.PolygonWalkway } outlined
            ? new PressTarget(outlined, hit, IsOutline: true)
            : new PressTarget(hit.Owner, hit, IsGround: true);
    }

    /// <summary>What a press at this point of the screen lands on, through the world's camera.</summary>
    public static PressTarget? At(World world, Vector2 screenPoint) =>
        world.FirstRunning<Camera>() is { } camera ? Along(world, camera.RayThrough(screenPoint)) : null;

    /// <summary>The first of the object's colliders that rays can hit now, if any.</summary>
    public static Collider? ColliderOf(SceneObject thing) => thing.GetAll<Collider>().Find(each => each.IsRunning);

    /// <summary>The part of the screen around the object's first running collider; null without one, or without a camera.</summary>
    public static Rect? AreaOf(SceneObject thing) =>
        ColliderOf(thing)?.Bounds is { } bounds && thing.World.FirstRunning<Camera>() is { } camera
            ? Rect.Between(camera.WorldToScreen(bounds.Min).XY(), camera.WorldToScreen(bounds.Max).XY())
            : null;

    /// <summary>
    /// A point of the area where a press lands on the thing, as near the middle as that allows, on a grid of
    /// <paramref name="steps"/> by <paramref name="steps"/>; null when there is none.
    /// </summary>
    /// <param name="alsoWanted">What else the point must be, beside one where a press lands on the thing.</param>
    /// <param name="toScreen">
    /// Where on the screen a point of the area is pressed, for an area that lies in the room; none for an area of the screen.
    /// </param>
    public static Vector2? SpotOn(
        SceneObject thing, Rect area, int steps, Func<Vector2, bool>? alsoWanted = null, Func<Vector2, Vector2>? toScreen = null) =>
        area.FromTheMiddle(
            steps,
            point => (alsoWanted?.Invoke(point) ?? true) && At(thing.World, toScreen?.Invoke(point) ?? point)?.Object == thing);
}
