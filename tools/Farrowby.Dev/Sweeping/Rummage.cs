/*
 * Plays random minutes in parallel, one for each seed. Try draws a waypoint and an input kind from
 * the seed and continues the stored game there; PressAbout then sends input until enough frames
 * have been counted, and GetFree works its way out of whatever is still open. A minute passes when
 * the player ends up free or has left the game, and any exception becomes a fault text that names
 * the seed. The presses of a minute draw on one Random, so adding, dropping or reordering a draw
 * changes what a given seed plays.
 */
using Farrowby.Dev.Playing;

namespace Farrowby.Dev.Sweeping;

/// <summary>A minute of presses that wait for nothing, after which the game must still be in the player's hands.</summary>
/// <remarks>A press that leaves the game, for the title or the desktop, ends no minute: play begins again at the same point.</remarks>
public sealed class Rummage
{
    /// <summary>
    /// Sixty seconds at the sixtieth of a second that GameSession steps by.
    /// </summary>
    public const int FramesInAMinute = 3600;
    private const int MostSecondsToGetFree = 1200;

    private static readonly Key[] Keys = [Key.Escape, Key.Return, Key.Space, Key.M, Key.Up, Key.Down];
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();

    private readonly Waypoint start;
    private readonly SessionOptions options;
    private readonly InputKind input;
    private readonly Random random;
    /// <summary>
    /// Replaced whenever the game is continued again, so the session must be reached through Game
    /// and not held on to.
    /// </summary>
    private Player player;

    /// <summary>The frames of the minute played so far, in the game.</summary>
    private long played;

    private Rummage(Waypoint start, InputKind input, int seed)
    {
        options = new PlayOptions { Input = input, Seed = seed }.Session;
        player = start.Continue(options, input);
        this.start = start;
        this.input = input;
        random = new Random(seed);
    }

    private GameSession Game => player.Game;

    private bool HasLeftTheGame => Game.World.QuitRequested || Game.World.Level is Level.Start or Level.BackToTitle or Level.Commentary;

    /// <summary>
    /// The faults, and the frames played in the game. Each minute has a seed of its own, so a fault comes again with that seed
    /// and one minute.
    /// </summary>
    /// <param name="levels">The levels to start in; all when empty.</param>
    public static (List<string> Faults, long Frames) Run(Playthrough route, IReadOnlyCollection<int> levels, int minutes, int firstSeed)
    {
        var waypoints = Waypoint.Along(route, levels);
        // The seeds run side by side, but AsOrdered keeps the faults in the order of their seeds.
        var minutesPlayed = Enumerable.Range(firstSeed, minutes).AsParallel().AsOrdered().Select(seed => Try(waypoints, seed)).ToList();
        return ([.. minutesPlayed.Select(minute => minute.Fault).OfType<string>()], minutesPlayed.Sum(minute => minute.Frames));
    }

    private static (string? Fault, long Frames) Try(List<Waypoint> waypoints, int seed)
    {
        var start = waypoints[new Random(seed).Next(waypoints.Count)];
        // Neighbouring seeds take the input kinds in turn, so a run of at least as many minutes as
        // there are kinds uses each of them.
        var input = (InputKind)(seed % Enum.GetValues<InputKind>().Length);
        // Declared outside the try so that the catch can still report the frames played; it is
        // null there when continuing the game itself failed.
        Rummage? rummage = null;
        try
        {
            rummage = new Rummage(start, input, seed);
            rummage.PressAbout();
            rummage.GetFree();
            return (null, rummage.played);
        }
        catch (Exception exception)
        {
            return ($"seed {seed}, {input}, after {start.After}: {PlayFailure.Describe(exception)}", rummage?.played ?? 0);
        }
    }

    private void PressAbout()
    {
        while (played < FramesInAMinute)
        {
            if (HasLeftTheGame)
            {
                player = start.Continue(options, input);
            }

            // Read after any new continuation, so that the frames spent getting back into the room
            // do not count. The gestures do count, since each posted event steps a frame, and the
            // last turn may overshoot the minute.
            var before = Game.World.Clock.Frame;
            if (input == InputKind.Pad)
            {
                UsePad();
            }
            else
            {
                UsePointer();
            }

            // Half the waits are 0 to 7 frames, so that presses fall into things just begun; the
            // others are 0 to 89.
            Game.Step(random.Next(2) == 0 ? random.Next(8) : random.Next(90));
            played += Game.World.Clock.Frame - before;
        }

        // A stick stays leant until it is set to zero, and would go on steering while GetFree
        // tries to come to rest.
        if (input == InputKind.Pad)
        {
            Game.Lean(PadStick.Left, Vector2.Zero);
            Game.Lean(PadStick.Right, Vector2.Zero);
        }
    }

    private void UsePad()
    {
        switch (random.Next(10))
        {
            case < 3:
                // Each axis is -1, 0 or 1, so one lean in nine lets the stick go.
                Game.Lean(OneOf([PadStick.Left, PadStick.Right]), new Vector2(random.Next(-1, 2), random.Next(-1, 2)));
                break;
            case < 7:
                Game.Press(PadButton.South);
                break;
            default:
                Game.Press(OneOf(PadButtons));
                break;
        }
    }

    private void UsePointer()
    {
        // The order of the cases matters: roll 0 is a key for either pointer and roll 1 a drag,
        // then the touch case takes the remaining rolls before the mouse cases. With a mouse,
        // rolls 2 and 3 click right and 4 to 11 click left.
        switch (random.Next(12), input)
        {
            case (0, _):
                Game.Press(OneOf(Keys));
                break;
            case (1, InputKind.Touch):
                Game.DragFinger(SomePoint(), SomePoint());
                break;
            case (_, InputKind.Touch):
                Game.Tap(SomePoint());
                break;
            case (1, _):
                Game.DragMouse(SomePoint(), SomePoint());
                break;
            case var (roll, _):
                Game.Click(SomePoint(), roll < 4 ? MouseButton.Right : MouseButton.Left);
                break;
        }
    }

    /// <summary>Mostly a hotspot, a marker or a control, since most of the screen answers nothing.</summary>
    private Vector2 SomePoint()
    {
        SceneObject[] things =
        [
            .. Game.World.AllRunning<Component>()
                .Where(each => each is ObjectInteractive or IClickable)
                .Select(each => each.Owner),
        ];
        // Up to four things are aimed at, lazily, until one can be hit. With no tries drawn, or
        // when each thing tried is covered or out of view, the point is anywhere on the screen.
        var aimed = Enumerable.Range(0, things.Length > 0 ? random.Next(5) : 0).Select(_ => Aim.At(OneOf(things)));
        return aimed.FirstOrDefault(point => point is not null)
            ?? new Vector2(random.NextSingle(), random.NextSingle()) * Game.World.Screen.Size;
    }

    private void GetFree()
    {
        // Each round waits a second and then deals with one thing only, so that its effect shows
        // before the next look. A popup is closed before an overlay or a choice is considered.
        for (var seconds = 0; seconds < MostSecondsToGetFree; seconds++)
        {
            if (HasLeftTheGame)
            {
                return;
            }

            Game.Wait(1);
            if (Sight.Popup is { AutomaticallyDisappear: false } && !CommentaryController.IsCommentaryActive)
            {
                player.Close();
            }
            else if (Sight.Overlay is not null || CommentaryController.IsCommentaryActive)
            {
                LeaveOverlay();
            }
            else if (Sight.Options.Count > 0)
            {
                // A random choice, so that a conversation which leads back to itself is not
                // answered the same way for ever.
                player.Choose(OneOf(Sight.Options).ClickedIndex);
            }
            else if (player.IsFree)
            {
                return;
            }
        }

        // Reached only when all the rounds are used up; Try turns it into the fault of this seed.
        throw player.ControlWasLost();
    }

    private void LeaveOverlay()
    {
        if (input == InputKind.Pad)
        {
            Game.Press(PadButton.East);
        }
        else
        {
            Game.Press(Key.Escape);
        }
    }

    /// <summary>
    /// The list must not be empty; callers with lists that may be check the count first.
    /// </summary>
    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
