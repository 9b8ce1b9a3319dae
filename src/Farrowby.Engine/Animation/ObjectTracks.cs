/*
 * Turns each track into a delegate that takes the curve's value and writes it to a scene object.
 * Connect finds the target and picks the setter by channel; names that match nothing throw there,
 * at the track's source, rather than during play. Component properties are found by reflection
 * once and bound as delegates, which later calls reuse.
 */
using System.Reflection;

namespace Farrowby.Engine.Animation;

/// <summary>Connects tracks to scene objects. Place, angle and scale are keyed relative to what the object has now.</summary>
internal static class ObjectTracks
{
    public static Action<float> Connect(Track track, SceneObject animated)
    {
        var target = (track.Target.Length == 0 ? animated : animated.FindNearest(track.Target))
            ?? throw track.Source.Error($"\"{animated.Name}\" has no part or object \"{track.Target}\"");
        // Captured once, as the base for every later value: connecting while the object is
        // displaced would make that displacement its base. With place.X at 3, a value of 2 always
        // gives 5, however often it is set.
        var (place, turn, scale) = (target.LocalPosition, target.LocalRotation, target.LocalScale);
        // The X and Y setters keep the other axes as they are now, so separate tracks can share a
        // target.
        return track.Channel switch
        {
            Channel.X => value => target.LocalPosition = target.LocalPosition.WithX(place.X + value),
            Channel.Y => value => target.LocalPosition = target.LocalPosition.WithY(place.Y + value),
            Channel.Angle => value => target.LocalRotation = turn * Rotations.FromAngles(new Vector3(0f, 0f, value)),
            Channel.Scale => value => target.LocalScale = (scale * value).WithZ(scale.Z),
            Channel.ScaleX => value => target.LocalScale = target.LocalScale.WithX(scale.X * value),
            Channel.ScaleY => value => target.LocalScale = target.LocalScale.WithY(scale.Y * value),
            Channel.Opacity => Fade(track, target),
            Channel.Show => value => target.Active = value != 0f,
            Channel.Frame => ShowOneChild(track, target),
            _ => SetProperty(track, target),
        };
    }

    private static Action<float> Fade(Track track, SceneObject target)
    {
        // A Visual takes precedence; otherwise the first component with a settable numeric or
        // switch property "Alpha" is used.
        if (target.Get<Visual>() is { } visual)
        {
            return value => visual.Tint = visual.Tint.WithAlpha(value);
        }

        return target.Components.Select(component => Setter(component, "Alpha")).FirstOrDefault(setter => setter is not null)
            ?? throw track.Source.Error($"\"{target.Name}\" has nothing to fade");
    }

    private static Action<float> ShowOneChild(Track track, SceneObject target)
    {
        var frames = track.Frames
            .Select(name => target.Child(name) ?? throw track.Source.Error($"\"{target.Name}\" has no child \"{name}\""))
            .ToArray();
        return value =>
        {
            // Every child is visited, so children that the track does not list are hidden too. The
            // cast drops any fraction: 1.9 picks frame 1.
            for (var i = 0; i < target.Children.Count; i++)
            {
                target.Children[i].Active = target.Children[i] == frames[(int)value];
            }
        };
    }

    private static Action<float> SetProperty(Track track, SceneObject target)
    {
        var (type, property) = track.Member;
        var component = target.Components.FirstOrDefault(each => each.GetType().Name == type)
            ?? throw track.Source.Error($"\"{target.Name}\" has no {type}");
        return Setter(component, property) ?? throw track.Source.Error($"{type} has no number or switch \"{property}\"");
    }

    /// <summary>
    /// Gives null unless the property has a public setter and is a float, int or bool. An enum
    /// reports the type code of its underlying integer, hence the extra check. Rounding takes
    /// halves to the even number, so 2.5 sets 2.
    /// </summary>
    private static Action<float>? Setter(Component component, string name) =>
        ValueReader.FindProperty(component.GetType(), name) switch
        {
            { SetMethod: { IsPublic: true } set, PropertyType: var type } => Type.GetTypeCode(type) switch
            {
                TypeCode.Single => set.CreateDelegate<Action<float>>(component),
                TypeCode.Int32 when !type.IsEnum => Converting(set, component, value => (int)MathF.Round(value)),
                TypeCode.Boolean => Converting(set, component, value => value != 0f),
                _ => null,
            },
            _ => null,
        };

    private static Action<float> Converting<T>(MethodInfo set, Component component, Func<float, T> convert)
    {
        var assign = set.CreateDelegate<Action<T>>(component);
        return value => assign(convert(value));
    }
}
