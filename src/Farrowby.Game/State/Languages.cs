namespace Farrowby.Game.State;

/// <summary>The two-letter codes of the text and voice languages.</summary>
public static class Languages
{
    public const string English = "EN";
    public const string German = "DE";
    public const string French = "FR";
    public const string Spanish = "ES";
    public const string Italian = "IT";
    public const string NoVoices = "ZZ";

    public static bool IsCode(string text) => text.Length == 2;
}
