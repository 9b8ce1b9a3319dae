namespace Farrowby.Engine.Audio;

/// <summary>How a place sounds.</summary>
/// <param name="Size">Stretches the time between echoes.</param>
/// <param name="DecaySeconds">How long the echoes take to fall by 60 dB.</param>
/// <param name="Wetness">How loud the echoes are.</param>
/// <param name="Brightness">How much of its treble an echo keeps, from 0 to 1.</param>
/// <param name="Clarity">How much of its treble the sound itself keeps, from 0 to 1.</param>
internal readonly record struct Acoustics(float Size, float DecaySeconds, float Wetness, float Brightness, float Clarity = 1)
{
    public static Acoustics Of(ReverbPreset preset) => preset switch
    {
        ReverbPreset.Room => new(Size: 0.6f, DecaySeconds: 0.45f, Wetness: 0.45f, Brightness: 0.5f),
        ReverbPreset.Bathroom => new(Size: 0.45f, DecaySeconds: 1.2f, Wetness: 0.8f, Brightness: 0.85f),
        ReverbPreset.Cellar => new(Size: 0.9f, DecaySeconds: 1.1f, Wetness: 0.6f, Brightness: 0.4f),
        ReverbPreset.Hall => new(Size: 1.5f, DecaySeconds: 2.2f, Wetness: 0.55f, Brightness: 0.55f),
        ReverbPreset.Cave => new(Size: 2.2f, DecaySeconds: 3.2f, Wetness: 0.7f, Brightness: 0.45f),
        ReverbPreset.Valley => new(Size: 7f, DecaySeconds: 1.8f, Wetness: 0.5f, Brightness: 0.25f),
        ReverbPreset.SewerPipe => new(Size: 0.3f, DecaySeconds: 2.4f, Wetness: 0.7f, Brightness: 0.35f),
        ReverbPreset.Underwater => new(Size: 0.8f, DecaySeconds: 1.4f, Wetness: 0.8f, Brightness: 0.2f, Clarity: 0.08f),
        _ => new(Size: 1, DecaySeconds: 1, Wetness: 0, Brightness: 1),
    };
}
