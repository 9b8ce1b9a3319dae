namespace Farrowby.Engine.Audio;

/// <summary>
/// Places that colour a sound. They are looked up by part of their name, first match first, so a name comes before any that
/// contains it.
/// </summary>
public enum ReverbPreset
{
    /// <summary>No echo: this reverb is passed over.</summary>
    Off,

    /// <summary>A small furnished room: a short, soft echo of under half a second.</summary>
    Room,

    /// <summary>Hard bright walls close by, ringing for over a second.</summary>
    Bathroom,

    /// <summary>A low stone room whose echo is dull and lasts about a second.</summary>
    Cellar,

    /// <summary>A large hall, about two seconds of echo.</summary>
    Hall,

    /// <summary>The longest echo, over three seconds, and a dark one.</summary>
    Cave,

    /// <summary>Open ground with far walls: widely spaced, dull echoes.</summary>
    Valley,

    /// <summary>A narrow pipe: close, dark echoes that ring on.</summary>
    SewerPipe,

    /// <summary>Muffles the sound itself as well as its echo.</summary>
    Underwater,
}
