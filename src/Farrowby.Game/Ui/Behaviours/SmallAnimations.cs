namespace Farrowby.Game.Ui;

/// <summary>Brings a shadow over its sprite as the object sinks towards height 0.</summary>
public sealed class BlackenerScript : Component
{
    private const float Darkest = 0.9f;

    private float clearHeight;

    protected override void OnStart() => clearHeight = Owner.Position.Y - 1f;

    protected override void OnFrame()
    {
        if (clearHeight > 0f)
        {
            Get<Sprite>()?.Tint = Colour.White.WithAlpha(MathF.Max(0f, Darkest * (1f - Owner.Position.Y / clearHeight)));
        }
    }
}

/// <summary>Fades a group in, holds it and fades it out.</summary>
public sealed class FadeInAndOutObject : Component
{
    private float timer;

    public float TimeToFadeIn { get; set; }

    public float TimeToStay { get; set; }

    public float TimeToDisappear { get; set; }

    protected override void OnStart() => Get<WidgetGroup>()?.Alpha = 0f;

    protected override void OnFrame()
    {
        var leaving = timer - TimeToFadeIn - TimeToStay;
        if (leaving >= TimeToDisappear || Get<WidgetGroup>() is not { } group)
        {
            return;
        }

        timer += Clock.Delta;
        leaving += Clock.Delta;
        if (timer < TimeToFadeIn)
        {
            group.Alpha = timer / TimeToFadeIn;
        }
        else
        {
            group.Alpha = leaving <= 0f || TimeToDisappear <= 0f ? 1f : Maths.Clamp01(1f - leaving / TimeToDisappear);
        }
    }
}

/// <summary>Spins an image, such as the loading indicator.</summary>
public sealed class TurnerScript : Component
{
    private const float DegreesPerSecond = 40f;

    private static readonly RunLocal<bool> visible = new();

    private float timer;

    /// <summary>The image's tilt about x and y, in degrees.</summary>
    public Vector3 turner { get; set; }

    public static void StartIt() => visible.Value = true;

    protected override void OnStart()
    {
        timer = Clock.Time;
        visible.Value = Get<Image>() is { Enabled: true };
    }

    protected override void OnPhysicsStep()
    {
        if (visible.Value && Get<Image>() is { Enabled: true })
        {
            timer += DegreesPerSecond * Clock.RealDelta;
            Owner.Angles = turner.WithZ(timer);
        }
    }
}

/// <summary>Shows an object that moves in physics steps at its place between the last two.</summary>
public sealed class FixedUpdateInterpolation : Component
{
    private Vector3 pos0;
    private Vector3 pos1;
    private float lastStepTime;

    protected override void OnEnabled() => pos0 = pos1 = Owner.Position;

    protected override void OnPhysicsStep() => Owner.Position = pos1;

    protected override void OnAfterPhysics()
    {
        (pos0, pos1) = (pos1, Owner.Position);
        lastStepTime = Clock.Time;
    }

    protected override void OnFrame() =>
        Owner.Position = Vector3.Lerp(pos0, pos1, Maths.Clamp01((Clock.Time - lastStepTime) / Clock.PhysicsDelta));
}
