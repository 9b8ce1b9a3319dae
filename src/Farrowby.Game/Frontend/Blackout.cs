namespace Farrowby.Game.Frontend;

/// <summary>The black picture that covers the whole start scene.</summary>
public static class Blackout
{
    public static Visual? Find() => World.Current.Find("Blackout2")?.Get<Visual>();

    public static void Cover() => Reset(shown: true);

    /// <summary>Makes the picture opaque again, whatever a fade left of it.</summary>
    public static Visual? Reset(bool shown)
    {
        var black = Find();
        black?.Tint = Colour.White;
        black?.Enabled = shown;
        return black;
    }
}
