namespace Farrowby.Game.Room;

/// <summary>The heroine's own hotspot, which fits her look to the ground she stands on.</summary>
public sealed class TheTansyScript : ObjectInteractive
{
    public const string TansysShadow = "TansysShadow";

    private readonly Tween<Colour> tint = new();
    private Visual? figure;
    private SceneObject? shadow;
    private bool tansyShadowed;
    private bool tansysShadowDeactivated;
    private bool resorted;

    public bool onSand { get; private set; }

    public bool onIce { get; set; }

    public bool TansyOnSand() => onSand;

    public bool TansyOnIce() => onIce;

    protected override void OnStart()
    {
        figure = Get<Visual>();

        // A shadow that the room has switched off is not found, and so stays off.
        shadow = World.Find(TansysShadow);
    }

    protected override void OnFrame()
    {
        var place = Owner.Position.XY();
        onSand = Footing.IsSand(theLoadedLevel, place);
        HideShadow(Footing.TakesNoShadow(theLoadedLevel, place));
        SortPlanks(Footing.IsBehindPlanks(theLoadedLevel, place));
        Shade(Footing.ShadeAt(theLoadedLevel, place));
    }

    private void HideShadow(bool hidden)
    {
        if (hidden != tansysShadowDeactivated)
        {
            tansysShadowDeactivated = hidden;
            shadow.IfAlive()?.Active = !hidden;
        }
    }

    private void SortPlanks(bool inFrontOfHer)
    {
        if (inFrontOfHer != resorted)
        {
            resorted = inFrontOfHer;
            var layer = inFrontOfHer ? SortingLayers.TansyLayer : SortingLayers.BehindTansy;
            theCalls.GameObjectFind("PlankLadder")?.Get<Visual>()?.SortingLayer = layer;
            theCalls.GameObjectFind("PlankBridge")?.Get<Visual>()?.SortingLayer = layer;
        }
    }

    /// <summary>The deeper the shade, the longer it takes to come over her or to leave her.</summary>
    private void Shade(Colour? shade)
    {
        if (figure is null)
        {
            return;
        }

        if (shade.HasValue != tansyShadowed)
        {
            tansyShadowed = shade.HasValue;
            tint.Begin(figure.Tint, shade ?? Colour.White, 1 - (shade ?? figure.Tint).R);
        }

        if (tint.IsRunning)
        {
            figure.Tint = Colour.Lerp(tint.Start, tint.Target, tint.Advance(Clock.Delta));
        }
    }
}
