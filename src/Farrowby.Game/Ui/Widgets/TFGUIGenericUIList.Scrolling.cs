namespace Farrowby.Game.Ui;

/// <summary>Smooth scrolling, and the arrows that show when there is more to see.</summary>
public sealed partial class TFGUIGenericUIList
{
    private const int EntriesInView = 7;
    private const float OneEntry = 0.66666f;

    private readonly ScrollAxis horizontal = new();
    private readonly ScrollAxis vertical = new();
    private bool scrollingActive;
    private float fhoverscroll;
    private bool pointerRests;
    private int lastSelectedIndex;

    public ScrollView? ScrollRegion { get; set; }

    public float ScrollRate { get; set; } = 6f;

    /// <summary>Scrolling counts as needed above this many entries; 0 leaves it to the size of the content.</summary>
    public int ScrollActivationThreshold { get; set; }

    /// <summary>Arrows and bars that are shown only while scrolling is needed.</summary>
    public List<SceneObject> ScrollObjects { get; set; } = [];

    /// <summary>Hidden while the list is at its start.</summary>
    public SceneObject? RightScroller { get; set; }

    /// <summary>Hidden while the list is at its end.</summary>
    public SceneObject? LeftScroller { get; set; }

    /// <summary>The list opens at vertical position 1, which shows its first entry.</summary>
    public bool StartAtBottom { get; set; }

    private bool IsLong => SpawnedElements.Count > EntriesInView;

    public static float GetScrollValue(int noOfItems) => OneEntry;

    public void ScrollHorizontal(float elementRatio) => horizontal.MoveBy(Step(elementRatio, SpawnedElements.Count, 1.5f));

    public void ScrollVertical(float elementRatio) => vertical.MoveBy(Step(elementRatio, iActiveElements, 1.59f));

    /// <summary>Scrolls sideways for as long as the pointer rests on an edge; 0 stops.</summary>
    public void HoverScroll(float magnitude) => fhoverscroll = magnitude / 9f;

    public void resetScroll()
    {
        horizontal.Aim(0f);
        vertical.Aim(1f);
    }

    public void GoLeftInInventory() => horizontal.JumpTo(0f);

    public void UpdateScrollObjectActivation()
    {
        if (ScrollRegion is null)
        {
            return;
        }

        var tooBig = !isInv
            && ScrollRegion is { Content: { } content, Viewport: { } view }
            && (content.Width > view.Width || content.Height > view.Height);
        scrollingActive = tooBig || (ScrollActivationThreshold > 0 && iActiveElements > ScrollActivationThreshold);
        if (!isInv)
        {
            ShowScrollObjects(scrollingActive);
        }
    }

    public void CheckHorizontalScrollTriggers(float position)
    {
        if (RightScroller is null || LeftScroller is null)
        {
            return;
        }

        var margin = PersistentScript.GamePadCurrentlyActive ? 0.04f : 0.02f;
        RightScroller.Active = scrollingActive && position >= margin;
        LeftScroller.Active = scrollingActive && position <= 1f - margin;
    }

    private static float Step(float elementRatio, int entries, float stride) => entries switch
    {
        < EntriesInView => 0f,
        EntriesInView => elementRatio > 0f ? 1f : -1f,
        _ => stride / (entries - EntriesInView) * elementRatio,
    };

    private void ShowScrollObjects(bool shown)
    {
        foreach (var part in ScrollObjects)
        {
            part.Active = shown;
        }
    }

    private void ReturnToRest()
    {
        if (StartAtBottom)
        {
            vertical.JumpTo(1f);
        }
    }

    private void ForgetScrolling()
    {
        horizontal.Hold();
        vertical.Hold();
        ReturnToRest();
        scrollingActive = false;
        ShowScrollObjects(false);
    }

    private void ScrollWithSelection(int id)
    {
        if (!invIsActive && IsLong && PersistentScript.GamePadCurrentlyActive)
        {
            ScrollVertical((id - lastSelectedIndex) * OneEntry);
            lastSelectedIndex = id;
        }
    }

    private void Scroll()
    {
        if (ScrollRegion is not { } view)
        {
            return;
        }

        // A mouse that was left lying on an arrow must not scroll the keys' highlight out of sight.
        pointerRests &= !World.Input.Mouse.Moved;
        if (fhoverscroll != 0f && !pointerRests && !TFGUI.bUsePickerFrame)
        {
            ScrollHorizontal(fhoverscroll);
        }

        var smoothing = Maths.Clamp01(Clock.RealDelta * ScrollRate);
        if (view.Horizontal)
        {
            if (horizontal.Advance(view.HorizontalPosition, smoothing) is { } position)
            {
                view.HorizontalPosition = position;
            }

            CheckHorizontalScrollTriggers(view.HorizontalPosition);
        }

        if (view.Vertical && vertical.Advance(view.VerticalPosition, smoothing) is { } height)
        {
            view.VerticalPosition = height;
        }
    }
}
