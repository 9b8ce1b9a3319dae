namespace Farrowby.Engine.Animation;

/// <summary>Plays clips on its object's <see cref="Rig"/> and on the objects around it, as its parameters say.</summary>
public sealed class Animator : Component
{
    private int[] values = [];
    private AnimatorLayer[]? layers;
    private Rig? rig;
    private Vector2? lastPlace;

    /// <summary>
    /// The parameters and clips that it plays. Setting it puts every parameter back to 0; the clips start over when it next runs.
    /// </summary>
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

    /// <summary>How fast its clips play: 1 as written, 0 holds the pose. It multiplies each frame's seconds.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Whether it plays on while the game is paused.</summary>
    public bool InRealTime { get; set; }

    /// <summary>The parameters of <see cref="Clips"/>, in the order in which their values are kept.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => Clips.Parameters;

    private AnimatorLayer[] Layers => layers ??= Connect();

    /// <summary>Whether the clip set has a parameter of this name.</summary>
    public bool HasParameter(string name) => Clips.IndexOf(name) >= 0;

    /// <summary>The parameter's value, 0 or 1 for a bool; 0 for a name that the clip set lacks.</summary>
    public int GetInt(string name) => Clips.IndexOf(name) is >= 0 and var index ? values[index] : 0;

    /// <summary>Whether the parameter is other than 0; false for a name that the clip set lacks.</summary>
    public bool GetBool(string name) => GetInt(name) != 0;

    /// <summary>
    /// Sets a parameter at once; the clips follow it when the animator next runs. An unknown name is logged as a miss and changes
    /// nothing.
    /// </summary>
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

    /// <summary>Sets a bool parameter to 1 or 0, as <see cref="SetInt"/> does.</summary>
    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>Starts the trigger's clip when the animator next runs.</summary>
    public void Trigger(string name) => SetInt(name, 1);

    /// <summary>Withdraws a trigger that has not yet started its clip.</summary>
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

    /// <summary>
    /// The clip that plays on the layer ("" is the layer of clips that name none); null if the layer plays nothing or does not
    /// exist.
    /// </summary>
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
