namespace Farrowby.Game.Ui;

/// <summary>Swaps pictures with English lettering, named a stem and "EN", for those of the text language.</summary>
public abstract class LetteredPicture(params string[] stems) : Component
{
    protected virtual bool HasPictureFor(string language) => language is "DE" or "FR" or "ES" or "IT";

    protected virtual void Swap(string stem, string language)
    {
        if (World.Find(stem + "EN") is { } english && World.Find(stem + language) is { } translated)
        {
            english.Get<Image>()?.Enabled = false;
            translated.Get<Image>()?.Enabled = true;
        }
    }

    protected override void OnStart()
    {
        var language = PersistentScript.GetStaticSystemLanguage();
        if (PersistentObject.Current is null || !HasPictureFor(language))
        {
            return;
        }

        foreach (var stem in stems)
        {
            Swap(stem, language);
        }
    }
}

/// <summary>The lettering of the astrology chart, whose pictures end in "En", "De" and so on.</summary>
public sealed class AstrologyChartLocalizerScript() : LetteredPicture("Aye Ching Graphic Text ")
{
    protected override void Swap(string stem, string language)
    {
        World.Find(stem + "En")?.Get<Image>()?.Enabled = false;
        World.Find(stem + language[0] + char.ToLowerInvariant(language[1]))?.Get<Image>()?.Enabled = true;
    }
}

/// <summary>The place names on the map.</summary>
public sealed class MapLocalizerScript() : LetteredPicture("Label_Groat", "Label_Howls", "Label_Rogues", "Label_Vogel");

/// <summary>The lettering of the Caustic Cleaner label.</summary>
public sealed class CausticCleanerLocalizerScript() : LetteredPicture("text_caustic");

/// <summary>The lettering of the Dubious Green label.</summary>
public sealed class DubiousGreenLocalizerScript() : LetteredPicture("text_green");

/// <summary>The lettering of the second cask label.</summary>
public sealed class MisogynistLocalizerScript() : LetteredPicture("text_tipple");

/// <summary>The lettering of the Infamous Souse label.</summary>
public sealed class SouseLocalizerScript() : LetteredPicture("text_souse");

/// <summary>The lettering of the White Ale label.</summary>
public sealed class WhiteAleLocalizerScript() : LetteredPicture("text_ale");

/// <summary>The lettering of the Sour Jim label, which keeps its English name in French.</summary>
public sealed class SourJimLocalizerScript() : LetteredPicture("text_sour")
{
    protected override bool HasPictureFor(string language) => language != "FR" && base.HasPictureFor(language);
}
