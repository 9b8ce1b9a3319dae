namespace Farrowby.Game.Ui;

/// <summary>A button that puts the active item away; it can be pressed only while that item's preview shows.</summary>
public sealed class HideInventory : Component
{
    /// <summary>The preview of the active item.</summary>
    public Image? ImageParent { get; set; }

    public void HideInventoryNow() => FunctionCalls.lastFunctionCalls?.ResetActiveItemInInventory();

    protected override void OnStart()
    {
        if (ImageParent is null)
        {
            Owner.Hide();
        }
    }

    protected override void OnFrame()
    {
        if (ImageParent is not null && Get<Button>() is { } button && Get<Image>() is { } touchArea)
        {
            button.Enabled = touchArea.Enabled = ImageParent.Enabled;
        }
    }
}
