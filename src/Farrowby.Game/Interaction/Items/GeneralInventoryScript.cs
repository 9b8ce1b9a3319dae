namespace Farrowby.Game.Interaction.Items;

/// <summary>What an item does when it is examined, picked up for use or combined in the inventory bar.</summary>
public class GeneralInventoryScript : ObjectInteractive
{
    private const float PointerWidth = 120;

    private static readonly Colour PointerRim = new(1, 0.97f, 0.9f);
    private static readonly Colour GlowingPointerRim = new(1, 0.76f, 0.15f);
    private static readonly int[] StockRemarks = [4635, 4636, 2498, 4637, 4638];

    /// <summary>The pointer while this item is the active one; made from its picture when none is given.</summary>
    public Picture? TheCursorTexture { get; set; }

    /// <summary>The same pointer over a hotspot.</summary>
    public Picture? TheGlowTexture { get; set; }

    public Picture? GetCursor() => TheCursorTexture ??= GetTexture()?.AsSticker(PointerWidth, PointerRim);

    public Picture? GetGlow() => TheGlowTexture ??= GetTexture()?.AsSticker(PointerWidth, GlowingPointerRim);

    public Picture? GetTexture() => Get<Sprite>()?.Picture;

    public static FunctionCalls? GetTheCalls() => FunctionCalls.lastFunctionCalls;

    public override void Examine() => SayStockRemark();

    public override void Interact()
    {
        // The bar has already made this the active item, which is all that using most items means.
    }

    public override void InteractInventory(string activeInventory) => SayStockRemark();

    protected static void HideBar() => GetTheCalls()?.HideInventory();

    protected static void ShowCloseUp(string overlay)
    {
        HideBar();
        TFGUI.LoadAndShowOverlayFromResources(overlay);
    }

    private void SayStockRemark() => Say(StockRemarks[World.Random.Next(StockRemarks.Length)]);
}
