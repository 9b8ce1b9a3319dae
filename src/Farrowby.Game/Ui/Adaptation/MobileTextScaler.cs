/*
 * Sets a label's font size on mobile platforms by way of Check, which can leave tablets out, and
 * then Scale, which picks the size.
 */
namespace Farrowby.Game.Ui;

/// <summary>Gives a text the size that a small screen needs.</summary>
public sealed class MobileTextScaler : Component
{
    private const int SmallestSize = 6;

    public int NewSize { get; set; }

    public int SizeVerySmallScreenSize { get; set; }

    public bool OnlyForPhones { get; set; }

    public bool DeactivateOutlineOnMobile { get; set; }

    public void Check()
    {
        if (!(OnlyForPhones && PersistentScript.Tablet))
        {
            Scale();
        }
    }

    public void Scale()
    {
        // A small-screen size under 6 counts as unset and falls back to NewSize; if that is under
        // 6 too, the label keeps its size.
        var size = PersistentScript.VerySmallScreen && SizeVerySmallScreenSize >= SmallestSize
            ? SizeVerySmallScreenSize
            : NewSize;
        if (PersistentScript.MobilePlatform && size >= SmallestSize)
        {
            Get<Label>()?.FontSize = size;
        }
    }

    protected override void OnCreated()
    {
        if (PersistentScript.MobilePlatform && DeactivateOutlineOnMobile)
        {
            Get<Label>()?.Outlined = false;
        }
    }

    protected override void OnStart()
    {
        if (PersistentScript.PersistentScriptInitialized)
        {
            Check();
        }
        else
        {
            // Check reads platform flags, so it waits 0.1 seconds when PersistentScript is not
            // initialized yet.
            CallAfter(nameof(Check), 0.1f);
        }
    }
}
