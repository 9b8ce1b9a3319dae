namespace Farrowby.Game.Interaction;

// Scene actions of the beach of Vovezidaz, reached from clips and its box overlay.
public sealed partial class FunctionCalls
{
    private const string ElMono = "ElMono";

    public void EnableScrollButton() => Find<TFGUIOverlayHotspot>("MakeScroll")?.Enabled = true;

    public void MoveGeyser()
    {
        MakeVisible("gesyer_fore_tansy");
        MakeVisible("gesyer_behind_tansy");
        MakeInvisible(TansysShadow);
        SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, "NewScroll");
        SetSortingLayerNameByName(SortingLayers.InFrontOfTansy, "DroppedScroll");
        MakeInvisible("Geyser");
    }

    public void MoveMonoOutInVovezidaz()
    {
        MoveObjectToPosition("ElMonoContainer", new Vector3(-23.06f, -9.33f, 22), 8);
        Find<FunAnimator>(ElMono)?.RepeatRepeatMove();
        CallAfter(nameof(MakeElMonoInvisible), 8);
    }

    public void MakeElMonoInvisible()
    {
        // Tansy may have left the room since he set off.
        if (ProbeObject(ElMono) is not null)
        {
            DoAnimationForObject("ModifiedInteract", ElMono);
            MakeInvisible(ElMono);
        }
    }
}
