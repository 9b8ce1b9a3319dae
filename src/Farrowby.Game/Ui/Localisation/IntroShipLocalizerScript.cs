namespace Farrowby.Game.Ui;

/// <summary>Swaps the lettered ship of the intro for the one in the text language.</summary>
public sealed class IntroShipLocalizerScript : Component
{
    protected override void OnStart()
    {
        var language = PersistentScript.GetStaticSystemLanguage();
        if (language is "DE" or "ES" or "FR" or "IT"
            && World.Find("ship_en") is { } english
            && World.Find("ship_" + language.ToLowerInvariant()) is { } translated)
        {
            english.Get<Visual>()?.Enabled = false;
            translated.Get<Visual>()?.Enabled = true;
        }
    }
}
