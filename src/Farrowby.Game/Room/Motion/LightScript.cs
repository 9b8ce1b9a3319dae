namespace Farrowby.Game.Room;

/// <summary>Tweens the intensity of its object's light. Like <see cref="MoveObject"/>, it rests until it is woken.</summary>
public sealed class LightScript : Component
{
    private const float DefaultTime = 0.5f;
    private const float LeastSetting = 0.01f;

    private readonly Tween<float> change = new();
    private bool suspended = true;

    /// <summary>The intensity to come back to after dimming; the light's own when the scene gives none.</summary>
    public float StandardBrightness { get; set; }

    /// <summary>The intensity on platforms with non-linear gamma, when it should differ.</summary>
    public float LinearBrightness { get; set; }

    /// <summary>The range on platforms with non-linear gamma, when it should differ.</summary>
    public float LinearRange { get; set; }

    /// <summary>The light is to be off.</summary>
    public bool invisible { get; set; }

    private Light? Light => field ??= Get<Light>();

    public float GetIntensity() => Light?.Intensity ?? 0;

    public void SetLightIntensity(float i, bool immediately) => SetLightIntensity(i, immediately ? 0 : DefaultTime);

    public void SetLightIntensity(float i, float time = DefaultTime)
    {
        if (Easing.IsInstant(time))
        {
            Light?.Intensity = i;
            change.Stop();
        }
        else if (change.IsRunning || MathF.Abs(GetIntensity() - i) > 0.001f)
        {
            change.Begin(GetIntensity(), i, time);
        }
    }

    public void Unsuspend() => suspended = false;

    protected override void OnCreated()
    {
        if (Light is null)
        {
            return;
        }

        if (StandardBrightness <= LeastSetting)
        {
            StandardBrightness = Light.Intensity;
        }

        if (PersistentScript.NonLinearGammaPlatform && LinearBrightness > LeastSetting)
        {
            Light.Intensity = LinearBrightness;
            StandardBrightness = LinearBrightness;
        }

        if (PersistentScript.NonLinearGammaPlatform && LinearRange > LeastSetting)
        {
            Light.Range = LinearRange;
        }
    }

    protected override void OnFrame()
    {
        if (suspended || Light is null)
        {
            return;
        }

        Light.Enabled = !invisible;
        suspended = !change.IsRunning;
        if (change.IsRunning)
        {
            Light.Intensity = float.Lerp(change.Start, change.Target, Easing.Smooth(change.Advance(Clock.Delta)));
        }
    }
}
