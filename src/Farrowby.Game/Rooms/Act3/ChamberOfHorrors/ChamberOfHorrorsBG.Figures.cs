namespace Farrowby.Game.Rooms.Act3.ChamberOfHorrors;

// The tin figures, which flip up at random and stay until they are shot or crowded out.
public sealed partial class ChamberOfHorrorsBG
{
    private const int Slots = 8;
    private const int MostFiguresUp = 3;
    private const float timeForDisappear = 0.07f;

    private static readonly Quaternion Lowered = Rotations.FromAngles(new Vector3(75, 0, 0));

    /// <summary>Raised figures, oldest first. One that is shot keeps its entry, and is named in the list below.</summary>
    private readonly Queue<SceneObject> toHide = new();
    private readonly List<string> manuallyDequeued = [];
    private SceneObject[] Innocents = [];
    private SceneObject[] Naranjas = [];
    private int noOfFigures;
    private float timeForEvent = 2;
    private float timeEluded;
    private float timeForAppear;

    /// <summary>Knocks a figure down that has been shot.</summary>
    public void DequeueSpecific(SceneObject figure)
    {
        manuallyDequeued.Add(figure.Name);
        TFConsoleInputModule.ForceFocusToTansyStatic();
        Lower(figure, timeForDisappear);
    }

    private static bool IsShown(SceneObject figure) => figure.Get<Visual>() is { Enabled: true };

    private void SetUpFigures()
    {
        manuallyDequeued.Clear();
        noOfFigures = 0;
        Innocents = Numbered("Innocent", Slots);
        Naranjas = Numbered("Target", Slots);
    }

    private void PopUpWhenDue()
    {
        if (timeEluded <= timeForEvent)
        {
            timeEluded += Clock.Delta;
            return;
        }

        var slot = World.Random.Next(Slots);
        var figure = DrawInnocent() ? Innocents[slot] : Naranjas[slot];
        if (IsShown(Innocents[slot]) || IsShown(Naranjas[slot]))
        {
            return;
        }

        ActivateFigure(figure);
        if (noOfFigures > MostFiguresUp)
        {
            DequeueOldest();
        }
    }

    /// <summary>Innocents grow rarer as the bullets run out, so that a good round is seldom spoilt at its end.</summary>
    private bool DrawInnocent() => bulletsFired <= 10 && World.Random.Next(bulletsFired < 8 ? 2 : 5) == 0;

    private void ActivateFigure(SceneObject figure)
    {
        noOfFigures++;
        timeForEvent = float.Lerp(0.2f, 2, World.Random.NextSingle());
        timeEluded = 0;
        toHide.Enqueue(figure);
        DoSound("lever_click", "MGFG");
        var mover = figure.Get<MoveObject>()!;
        mover.MakeVisible();
        mover.SetTargetRotation(Quaternion.Identity, timeForAppear);
        mover.Unsuspend();
    }

    private void DequeueOldest()
    {
        var oldest = toHide.Dequeue();
        while (toHide.Count > 0 && manuallyDequeued.Remove(oldest.Name))
        {
            oldest = toHide.Dequeue();
        }

        TFConsoleInputModule.ForceFocusToTansyStaticIfActive(oldest);
        Lower(oldest, 0.3f);
    }

    private void Lower(SceneObject figure, float seconds)
    {
        noOfFigures--;
        DisableCollider(figure.Name);
        var mover = figure.Get<MoveObject>()!;
        mover.SetTargetRotation(Lowered, seconds);
        mover.MakeInvisible(immediately: false);
        mover.Unsuspend();
    }
}
