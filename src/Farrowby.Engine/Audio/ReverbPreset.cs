namespace Farrowby.Engine.Audio;

/// <summary>
/// Places that colour a sound. They are looked up by part of their name, first match first, so a name comes before any that
/// contains it.
/// </summary>
public enum ReverbPreset
{
    Off,
    Room,
    Bathroom,
    Cellar,
    Hall,
    Cave,
    Valley,
    SewerPipe,
    Underwater,
}
