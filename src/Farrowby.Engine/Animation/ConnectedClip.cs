/*
 * Sorts a clip's tracks once, at construction, into those that pose slots of a rig and those that
 * drive scene objects, so that playing only evaluates curves. PoseParts writes the first kind into
 * the caller's span, and MoveObjects passes the second to setters from ObjectTracks.
 */
namespace Farrowby.Engine.Animation;

/// <summary>A clip whose tracks have found their rig parts and objects.</summary>
internal sealed class ConnectedClip
{
    private readonly List<(Track Track, int Slot)> parts = [];
    private readonly List<(Curve Curve, Action<float> Set)> objects = [];

    public ConnectedClip(AnimationClip clip, SceneObject animated, RigSheet? rig)
    {
        Clip = clip;
        foreach (var track in clip.Tracks)
        {
            // A rig part wins over an object of the same name; without a rig, every track falls
            // through to the objects.
            if (track.Channel != Channel.Property && rig?.SlotOf(track.Target) is { } slot)
            {
                if (track.Frames.FirstOrDefault(frame => !rig.HasFrame(track.Target, frame)) is { } unknown)
                {
                    throw track.Source.Error($"the part \"{track.Target}\" has no frame \"{unknown}\"");
                }

                parts.Add((track, slot));
            }
            else if (!track.IsOptional)
            {
                objects.Add((track.Curve, ObjectTracks.Connect(track, animated)));
            }
        }
    }

    public AnimationClip Clip { get; }

    public void PoseParts(float time, Span<PartPose> pose)
    {
        foreach (var (track, slot) in parts)
        {
            // Only this track's channel changes, so several tracks can build up one slot's pose.
            pose[slot] = pose[slot].With(track, track.Curve.At(time));
        }
    }

    public void MoveObjects(float time)
    {
        foreach (var (curve, set) in objects)
        {
            set(curve.At(time));
        }
    }
}
