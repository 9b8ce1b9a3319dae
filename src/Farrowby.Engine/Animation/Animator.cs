namespace Farrowby.Engine.Animation;

/// <summary>Plays clips on its object's <see cref="Rig"/> and on the objects around it, as its parameters say.</summary>
public sealed class Animator : Component
{
    private int[] values = [];
    private AnimatorLayer[]? layers;
    private Rig? rig;
    private Vector2? lastPlace;

    public ClipSet Clips
    {
        get;
        set
        {
            field = value;
            values = new int[value.Parameters.Count];
            layers = null;
        }
    } = ClipSet.Empty;

    public float Speed { get; set; } = 1f;

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool InRealTime { get; set; }

    public IReadOnlyList<AnimatorParameter> Parameters => Clips.Parameters;

    private AnimatorLayer[] Layers => layers ??= Connect();

    public bool HasParameter(string name) => Clips.IndexOf(name) >= 0;

    public int GetInt(string name) => Clips.IndexOf(name) is >= 0 and var index ? values[index] : 0;

    public bool GetBool(string name) => GetInt(name) != 0;

    public void SetInt(string name, int value)
    {
        if (Clips.IndexOf(name) is >= 0 and var index)
        {
            values[index] = value;
        }
        else
        {
            World.Log.Miss("animator parameter", $"{name} of \"{Name}\"");
        }
    }

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>Starts the trigger's clip when the animator next runs.</summary>
    public void Trigger(string name) => SetInt(name, 1);

    public void ResetTrigger(string name) => SetInt(name, 0);

    /// <summary>Starts a clip by its name, as if it had been triggered.</summary>
    public void Play(string clip)
    {
        if (!Array.Exists(Layers, layer => layer.TryPlay(clip)))
        {
            World.Log.Miss("clip", $"{clip} of \"{Name}\"");
        }
    }

    /// <summary>For tools: gives the parameters the values that a clip asks for, so that the other layers suit it, and starts it.</summary>
    public void Rehearse(AnimationClip clip)
    {
        foreach (var release in clip.Until)
        {
            values[release.Parameter] = release.Values.Contains(0) ? -1 : 0;
        }

        foreach (var condition in clip.When)
        {
            values[condition.Parameter] = condition.Values[0];
        }

        Advance(0f);
        Play(clip.Name);
        Advance(0f);
    }

    public AnimationClip? Playing(string layer = "") => Array.Find(Layers, each => each.Name == layer)?.Playing;

    /// <summary>An error for each event that nothing would receive; a key that names nothing throws.</summary>
    public IEnumerable<ContentException> Check()
    {
        _ = Layers;
        return Clips.Clips.SelectMany(clip => clip.Events).SelectMany(raised => raised.Calls.Check(Owner));
    }

    /// <summary>Moves the clips on. The world does this once a frame; tools do it to take a picture of a pose.</summary>
    public void Advance(float seconds)
    {
        var place = Owner.Position.XY();
        var distance = Vector2.Distance(place, lastPlace ?? place) / MathF.Max(MathF.Abs(Owner.Scale.Y), 1e-3f);
        lastPlace = place;
        foreach (var layer in Layers)
        {
            layer.FollowParameters();
        }

        ClearTriggers();
        foreach (var layer in Layers)
        {
            layer.Advance(seconds, distance);
        }

        foreach (var layer in Layers)
        {
            layer.Apply();
        }

        rig?.PosedBy = Layers;
    }

    internal static void AdvanceAll(World world)
    {
        foreach (var animator in world.Running<Animator>())
        {
            try
            {
                if (animator.IsRunning)
                {
                    animator.Advance((animator.InRealTime ? world.Clock.RealDelta : world.Clock.Delta) * animator.Speed);
                }
            }
            catch (Exception exception)
            {
                animator.Clips = ClipSet.Empty;
                world.Log.Failure(exception, animator);
            }
        }
    }

    private void ClearTriggers()
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (Parameters[i].Kind == ParameterKind.Trigger)
            {
                values[i] = 0;
            }
        }
    }

    private AnimatorLayer[] Connect()
    {
        rig = Get<Rig>();
        return
        [
            .. Clips.Clips
                .Select(clip => new ConnectedClip(clip, Owner, rig?.Sheet))
                .GroupBy(clip => clip.Clip.Layer)
                .Select(layer => new AnimatorLayer([.. layer], Owner, values, rig?.Sheet?.SlotCount ?? 0)),
        ];
    }
}
