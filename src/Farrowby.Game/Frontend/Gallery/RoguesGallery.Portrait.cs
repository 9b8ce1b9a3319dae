/*
 * Changes the portrait in two steps. NameSelected notes the name, starts the flip and empties the
 * frame; ShowPendingPortrait later fills it with a picture or a plaque. Between them
 * portraitIsPending is set and further selections are ignored, so the name on the plate and the
 * picture belong to the same choice.
 */
namespace Farrowby.Game.Frontend;

public sealed partial class RoguesGallery
{
    private const float GoldPlaqueAbove = 49;

    private static readonly (string Letter, string Spelling)[] PlainSpellings =
        [("'", "_"), ("‘", "_"), ("’", "_"), ("á", "a"), ("é", "e"), ("ö", "oe"), ("ä", "ae"), ("ü", "ue")];

    private Colour BackgroundColor;
    private string PendingName = "";
    private bool portraitIsPending;

    public Image? Portrait { get; set; }
    public Label? Nameplate { get; set; }

    /// <summary>Shown while the frame is empty.</summary>
    public SceneObject? ClearOnPortrait { get; set; }

    public Picture? redPlaque { get; set; }
    public Picture? goldPlaque { get; set; }

    public void NameSelected(string s, int ca)
    {
        if (portraitIsPending)
        {
            return;
        }

        PendingName = s;
        portraitIsPending = true;
        Get<Animator>()?.Trigger("tFlip");
        UnloadLast();
        Portrait?.Colour = BackgroundColor;
        ClearOnPortrait?.Active = true;
    }

    /// <summary>Raised by the flip animation while the plate is turned away.</summary>
    public void AnimcallNameflip() => Nameplate?.Text = PendingName;

    public void UnloadLast() => Portrait?.Picture = null;

    /// <summary>
    /// "O'Möre" becomes "RoguesGallery/O_Moere".
    /// </summary>
    internal static string ResourceOf(string name) =>
        "RoguesGallery/" + PlainSpellings.Aggregate(name, (text, rule) => text.Replace(rule.Letter, rule.Spelling));

    private void ShowPendingPortrait()
    {
        if (!portraitIsPending)
        {
            return;
        }

        portraitIsPending = false;
        var rogue = names.Find(each => each.name.Equals(PendingName, StringComparison.OrdinalIgnoreCase));
        // A picture stored under the name comes before the likeness drawn from the rig.
        var portrait = World.Probe<Picture>(ResourceOf(PendingName)) ?? rogue?.Likeness;
        // With no rogue of that name the comparison with null is false, which gives the red
        // plaque.
        Portrait?.Picture = portrait ?? (rogue?.spendage > GoldPlaqueAbove ? goldPlaque : redPlaque);
        Portrait?.Colour = Colour.White;
        ClearOnPortrait?.Active = false;
        // True only for a real portrait, not a plaque; it is set before the trigger so that the
        // change sees the new value.
        Get<Animator>()?.SetBool("bBoth", portrait is not null);
        Get<Animator>()?.Trigger("tChange");
    }
}
