namespace Farrowby.Game.Rooms.Act1.DockingBoard;

/// <summary>The log book's close-up, which opens where it was left and keeps the gamepad and the keys on the page that shows.</summary>
public sealed class DockingBoardLogBookControllerScript : Component
{
    public const string OverlayName = "CloseUp Log Book";

    private const string CurrentPage = "currentLogBookPage";
    private const float PageTurnSeconds = 0.1f;

    private int currentlySelected = 1;
    private float timer;

    /// <summary>The focus has been checked since the page was turned.</summary>
    private bool checkered;

    public SceneObject? selectedForFirstPage { get; set; }

    public SceneObject? selectedForSecondPage { get; set; }

    public SceneObject? selectedForThirdPage { get; set; }

    private static FunctionCalls Calls => ObjectInteractive.theCalls;

    public void GotoOne() => TurnTo(1);

    public void GotoTwo() => TurnTo(2);

    public void GotoThree() => TurnTo(3);

    public void InspectOne() => Calls.QueueDisplayStringWithNumber(5006);

    public void InspectTwo() => Calls.QueueDisplayStringWithNumber(5007);

    public void InspectThree() => Calls.QueueDisplayStringWithNumber(5008);

    protected override void OnStart()
    {
        var page = Calls.GetValueForSetting(CurrentPage);
        if (page is not (2 or 3))
        {
            FocusOn(1);
        }
        else if (Get<Animator>() is { } pages)
        {
            pages.Trigger(page == 2 ? "tPageZeroToTwo" : "tPageZeroToThree");
            TurnTo(page);
        }
    }

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer > 0 || checkered)
        {
            return;
        }

        checkered = true;
        World.Widgets.Selected = ControlOf(currentlySelected);
    }

    private SceneObject? ControlOf(int page) => page switch
    {
        1 => selectedForFirstPage,
        2 => selectedForSecondPage,
        _ => selectedForThirdPage,
    };

    private void TurnTo(int page)
    {
        Calls.SetValueForSetting(CurrentPage, page);
        Calls.DoSound("paper");
        FocusOn(page);
    }

    // The page's own button takes the focus a moment after the page turns: at once for a gamepad, and for the keys too, so
    // that Return goes on turning pages and does not stay with the button of a page that has gone.
    private void FocusOn(int page)
    {
        if (ControlOf(page) is not { } control)
        {
            return;
        }

        if (PersistentScript.GamePadCurrentlyActive)
        {
            World.Widgets.Selected = control;
        }

        currentlySelected = page;
        timer = PageTurnSeconds;
        checkered = false;
    }
}
