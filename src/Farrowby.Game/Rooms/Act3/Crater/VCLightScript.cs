/*
 * Lets the player hold the locket in the sunbeam and aim the ray it throws. Using the locket
 * during the minigame queues ActivateLightRay; from then on OnFrame draws the ray to the beam
 * target until one of the Deactivate methods puts it out. Shine is the one switch for both
 * directions and keeps the raying field, the flag and the lights in step.
 */
using static Farrowby.Game.Rooms.Act3.Crater.CraterObjects;

namespace Farrowby.Game.Rooms.Act3.Crater;

/// <summary>The sunbeam, and the ray that the locket throws when it is held in it.</summary>
public sealed class VCLightScript() : DescribedHotspot(4945), IOverlayListener
{
    private const float FaintestAlpha = 40 / 255f;
    private const float FullStrengthDistance = 4;

    /// <summary>
    /// Serves only to measure the ray for its brightness; the drawn line starts at its own first
    /// point.
    /// </summary>
    private static readonly Vector3 StartPos = new(9.6f, -1.75f, 21.5f);

    private Polyline? ray;
    private Light? spot;
    private SceneObject? beamTarget;
    private bool raying;

    public static VCLightScript? Current => World.Current.FirstRunning<VCLightScript>();

    /// <summary>The mouse pointer while the ray is on.</summary>
    public Picture? crosshairs { get; set; }

    public override void Interact() => Say(5009);

    public override void InteractInventory(string activeInventory)
    {
        // Anything but the locket, or the locket outside the minigame, is ignored and stays the
        // active item.
        if (activeInventory == ItemNames.Locket && GetFlag(Flags.MinigameRunning))
        {
            QAnimForProtagonist("SecondModifiedInteract");
            QInvokeInOI(nameof(ActivateLightRay));
            ResetActiveItemInInventory();
        }
    }

    /// <summary>
    /// The pull tabs, the ray and the input restriction are undone in DeactivateRayNoAnim, so a
    /// step added here needs its counterpart there.
    /// </summary>
    public void ActivateLightRay()
    {
        TFGUI.SetPullTabsActiveState(false);
        Shine(true);

        // A shot may have made her duck again since she began to stand up.
        Animate(Tansy, "SecondModifiedInteract");
        TFConsoleInputModule.RestrictToTappable();
    }

    /// <summary>An overlay takes the player's eyes off the crater, so the ray goes out.</summary>
    public void OverlayOpening(string name) => DeactivateRay();

    public void DeactivateRay()
    {
        // Tested before the call below, which clears raying; after it the clip would not play.
        if (raying)
        {
            Animate(Tansy, "TMAlt3");
        }

        DeactivateRayNoAnim();
    }

    public void DeactivateRayNoAnim()
    {
        // Callers lower the ray without asking whether it is up, so a needless call must leave the
        // tabs, input and cursor alone.
        if (!raying)
        {
            return;
        }

        TFGUI.SetPullTabsActiveState(true);
        Shine(false);
        TFConsoleInputModule.Unresticted();
        theGui.ChangeToRegularCursor();
    }

    protected override void OnStart()
    {
        ray = World.Find("ShaftOfGold")?.Get<Polyline>();
        spot = World.Find("GlintlightBg")?.Get<Light>();
        beamTarget = World.Find(BeamTarget);
    }

    protected override void OnFrame()
    {
        if (!raying || ray is null || beamTarget is null)
        {
            return;
        }

        if (BackgroundEventsClass.MousePointerCurrentlyActive)
        {
            theGui.ChangeCursorTexture(crosshairs);
        }

        var end = beamTarget.Position;
        // At 2 units the strength is 2 / 4 = 0.5 and the alpha about 0.58, halfway between 40/255
        // and 1; from 4 units on the ray is opaque.
        var strength = Maths.Clamp01(Vector3.Distance(StartPos, end) / FullStrengthDistance);
        ray.Points = [ray.Points[0], end];
        ray.Tint = Colour.White.WithAlpha(float.Lerp(FaintestAlpha, 1, strength));
        spot?.Owner.Position = end;
    }

    private void Shine(bool on)
    {
        raying = on;
        // Tells other scripts what the private field tells this one; TansyFlinch, for example,
        // reads it to leave her pose alone.
        SetFlag(Flags.RayGunning, on);
        ray?.Enabled = on;
        spot?.Enabled = on;
        World.Find("LocketGlint")?.Get<Visual>()?.Enabled = on;
        TFConsoleInputModule.ShowCrosshair = on;
    }
}
