namespace Farrowby.Game.Dialogue;

/// <summary>The reverb names that a dialogue line may carry.</summary>
public static class VoiceReverb
{
    public static ReverbPreset? Named(string name) => name switch
    {
        "Ghostly" => ReverbPreset.SewerPipe,
        _ when name.Contains("Bath") => ReverbPreset.Bathroom,
        _ => Enum.IsDefined(typeof(ReverbPreset), name) ? Enum.Parse<ReverbPreset>(name) : null,
    };
}
