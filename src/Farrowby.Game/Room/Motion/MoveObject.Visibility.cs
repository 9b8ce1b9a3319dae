/*
 * Fades the tint and shows or hides the object. Fades run like the other tweens, but hiding is a
 * wish kept in two flags: it can be carried out at once, and SettleVisibility applies it again
 * whenever a run ends, until MakeVisible or MakeOnlyVisible clears it. Show reaches the children,
 * colliders and a selectable as well, while the "only" forms touch just the object's own picture.
 */
namespace Farrowby.Game.Room;

public sealed partial class MoveObject
{
    private readonly Tween<Colour> fade = new();
    private bool invisible;
    private bool onlyInvisible;

    private Visual? Visual => field ??= Get<Visual>();

    public bool GetVisible() => Visual is { Enabled: true };

    public Colour GetColor() => Visual is null ? default : ToEightBits(Visual.Tint);

    public void SetTargetColor(Colour newTargetColor, bool immediately) =>
        SetTargetColor(newTargetColor, immediately ? 0 : DefaultTime);

    public void SetTargetColor(Colour newTargetColor, float time = DefaultTime)
    {
        if (Visual is null)
        {
            return;
        }

        // Begun even for an instant change, so that the target is already rounded when it is
        // copied to the tint below.
        fade.Begin(GetColor(), ToEightBits(newTargetColor), time);
        if (Easing.IsInstant(time))
        {
            Visual.Tint = fade.Target;
            fade.Stop();
        }
    }

    /// <summary>Hides the object and its children and takes them out of the pointer's reach, now or when the run ends.</summary>
    public void MakeInvisible(bool immediately)
    {
        // Kept even when the object is hidden at once, because SettleVisibility would otherwise
        // switch the picture on again at the end of the next run.
        invisible = true;
        if (immediately)
        {
            Show(false);
        }
    }

    /// <summary>Hides nothing but the object's own picture, now or when the run ends.</summary>
    public void MakeOnlyInvisible(bool immediately)
    {
        onlyInvisible = true;
        if (immediately)
        {
            Visual?.Enabled = false;
        }
    }

    public void MakeVisible()
    {
        // Clears both wishes first; if one were left, the end of the next run would hide the
        // object again.
        MakeOnlyVisible();
        Show(true);
    }

    public void MakeOnlyVisible()
    {
        invisible = false;
        onlyInvisible = false;
        Visual?.Enabled = true;
    }

    /// <summary>Does nothing: particles run for as long as their object is shown.</summary>
    public void StartEmitter()
    {
    }

    /// <inheritdoc cref="StartEmitter"/>
    public void StopEmitter()
    {
    }

    private static Colour ToEightBits(Colour colour) =>
        new(ToEightBits(colour.R), ToEightBits(colour.G), ToEightBits(colour.B), ToEightBits(colour.A));

    /// <summary>
    /// Limits the channel to 0 to 1 and rounds it to the nearest of 255 steps: 0.5 becomes 128/255,
    /// about 0.502.
    /// </summary>
    private static float ToEightBits(float channel) => MathF.Round(Maths.Clamp01(channel) * byte.MaxValue) / byte.MaxValue;

    /// <summary>Answers whether the part has a collider.</summary>
    private static bool ShowPart(SceneObject part, bool shown)
    {
        part.Get<Visual>()?.Enabled = shown;
        // A shape collider is looked for only when there is no box, so a part with both has just
        // its box switched.
        var collider = part.Get<BoxCollider>() ?? (Collider?)part.Get<ShapeCollider>();
        collider?.Enabled = shown;
        return collider is not null;
    }

    private void Show(bool shown)
    {
        var canBeHit = ShowPart(Owner, shown);
        foreach (var child in Owner.Children)
        {
            // This operator calls ShowPart for every child even once the answer is true; a
            // short-circuiting "or" would leave later children unchanged.
            canBeHit |= ShowPart(child, shown);
        }

        if (canBeHit)
        {
            Owner.GetInChildren<Selectable>()?.Interactable = shown;
        }
    }

    private void SettleVisibility()
    {
        if (invisible)
        {
            Show(false);
        }
        else if (onlyInvisible)
        {
            Visual?.Enabled = false;
        }
        else if (Visual is { Enabled: false })
        {
            // With no wish to hide, a run ends with the picture on, and the children's pictures
            // with it; colliders and the selectable stay as they are.
            Visual.Enabled = true;
            foreach (var child in Owner.Children)
            {
                child.Get<Visual>()?.Enabled = true;
            }
        }
    }

    private void AdvanceColour(float seconds)
    {
        if (fade.IsRunning)
        {
            // Fades evenly, without the easing that turns have.
            Visual?.Tint = Colour.Lerp(fade.Start, fade.Target, fade.Advance(seconds));
        }
    }
}
