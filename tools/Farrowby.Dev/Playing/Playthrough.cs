/*
 * Plays a list of steps on one game: the constructor turns the leading givens into the starting
 * state, and Run carries out the rest in order. Checks go to Premise and actions to the player,
 * both through Attempt, which puts the step's name into the failure it throws. Spoken lines are
 * cleared before each action, so a check sees those gathered since the last action began.
 * Screenshots hang on the game's Stepped event and take their names from the step held in playing.
 */
using static Farrowby.Dev.Playing.PlayStep;

namespace Farrowby.Dev.Playing;

/// <summary>Has a <see cref="Player"/> carry out the steps of playthrough files, in one game.</summary>
public sealed partial class Playthrough
{
    private const float CalmBeforeRunningOn = 0.1f;
    /// <summary>
    /// The countdown restarts whenever another line is spoken, so a line followed by a new one
    /// within 40 frames gets no shot of its own.
    /// </summary>
    private const int FramesIntoALine = 40;
    private readonly PlayOptions options;
    private readonly List<PlayStep> steps;
    /// <summary>
    /// Still holds the givens that the constructor takes out of steps, so an index into one list
    /// does not fit the other once there are givens.
    /// </summary>
    private readonly List<PlayStep> allSteps;
    private int shotCount;
    /// <summary>
    /// Null until the first action begins; a check leaves it as it is.
    /// </summary>
    private PlayStep? playing;

    public Playthrough(IEnumerable<PlayStep> steps, PlayOptions options)
    {
        this.options = options;
        this.steps = [.. steps];
        allSteps = [.. this.steps];
        // Only the unbroken run at the head counts: of given, given, look, given, the first two
        // are taken and the last stays among the steps.
        var givens = this.steps.TakeWhile(step => step.IsGiven).ToList();
        this.steps.RemoveRange(0, givens.Count);
        var game = givens.Count == 0 ? new GameSession(options.Session) : Premise.SetUp(givens, options.Session);
        Player = new Player(game, options.Input, options.Output);
        // Both handlers are attached before the arrival is settled below, so that its frames can
        // be shot as well.
        if (options.ShootsSpeech)
        {
            ShootEachLine();
        }

        if (options.ShotEveryFrames is { } every)
        {
            ShootEvery(every);
        }

        if (givens.Count > 0)
        {
            // No step is being played yet, so a failure on arrival is reported against the last
            // given.
            Attempt(givens[^1], () => SettleInTheArrival(givens[^1]));
        }
    }

    /// <summary>Raised after each step that did something, once the game wants input again.</summary>
    public event Action<PlayStep>? Acted;

    public Player Player { get; }

    /// <summary>The files of the route from the title onwards, in the order in which they are played.</summary>
    public static IEnumerable<string> Route => new[] { "mailroom", "act1", "act2", "act3" }
        .Select(name => Repository.PathTo($"tests/playthroughs/{name}.play"))
        .Where(File.Exists);

    /// <summary>
    /// The files become one list, so givens that open a later file no longer lead it once an
    /// earlier file has brought other steps.
    /// </summary>
    public static Playthrough Of(IEnumerable<string> files, PlayOptions options) => new(files.SelectMany(ReadFile), options);

    /// <exception cref="PlayFailure">A step failed; the message begins with its file and line.</exception>
    public void Run()
    {
        SurveyIfClosing();
        PlayStep? lastAction = null;
        foreach (var (index, step) in steps.Index())
        {
            if (step.IsCheck)
            {
                // With lines cut, the transcript cannot match the full list that the check
                // expects, so the check is noted and passed over.
                if (linesCut && step.Words is [_, "lines", ..])
                {
                    Player.Transcript.Note($"{step} (not all said)");
                    continue;
                }

                if (IsMovedAgain(step))
                {
                    Player.Transcript.Note($"{step} (moved again by a step played again after a close)");
                    continue;
                }

                Attempt(step, () => Premise.Check(step.Words[1..], Player.Transcript));
                continue;
            }

            // The reload waits for the next action, so the checks in between judge the game as the
            // last action left it. After a step that runs on there is none, as the next step
            // belongs in the middle of what is still happening.
            if (options.Reload && lastAction is { RunsOn: false })
            {
                Attempt(lastAction, ReloadIfPossible, "reloading after ");
            }

            Player.Transcript.Note($"{step}");
            Player.Transcript.Lines.Clear();
            playing = step;
            Attempt(step, () => ActOrClose(index, step));
            Shoot(step);
            Acted?.Invoke(step);
            lastAction = step;
        }
    }

    private void Act(PlayStep step)
    {
        // Choosing comes before doing: unknown words throw here, before the game is touched. Words
        // such as use, key, on, door become a press on the door with the key as the item.
        Action action = step.Words switch
        {
            ["new", "game"] => Player.StartNewGame,
            ["look", "item", var item] => () => Player.PressItem(Name(item), Verb.Look),
            ["use", "item", var item] => () => Player.PressItem(Name(item), Verb.Use),
            ["look", var thing] => () => Player.Press(Name(thing), Verb.Look),
            ["use", var thing] => () => Player.Press(Name(thing), Verb.Use),
            ["use", var item, "on", var thing] => () => Player.Press(Name(thing), Verb.Use, Name(item)),
            ["combine", var item, "with", var other] => () => Player.Combine(Name(item), Name(other)),
            ["walk", var x, var y] => () => Player.Walk(new Vector2(Number(x), Number(y))),
            ["drag", var piece, "to", var goal] => () => Player.Drag(Name(piece), Name(goal)),
            ["choose", var option] => () => Player.Choose((int)Number(option)),
            ["close"] => Player.Close,
            ["map"] => Player.OpenMap,
            ["minigame", var name, .. var rest] => () => IMinigameBot.Named(name).Play(Player, rest),
            ["wait", var seconds] => () => Player.Game.Wait(Number(seconds)),
            ["save", var name] => () => Player.Save(Name(name)),
            ["load", var name] => () => Player.Load(Name(name)),
            ["restart"] => Player.Restart,
            _ => throw new PlayFailure("this is no step"),
        };
        action();
        // These frames pass before any settling, so calm is judged after the action has had time
        // to start something.
        Player.Game.Step(2);
        // These steps put another state in place of the current one, so they are settled like the
        // arrival after the givens.
        if (step.Words is ["new", "game"] or ["restart"] or ["load", _])
        {
            SettleInTheArrival(step);
        }
        else if (step.RunsOn)
        {
            Player.Settle(CalmBeforeRunningOn);
        }
        else
        {
            Player.Settle();

            // Where closes are tried, a step ends at rest, as a player who has read the popup ends it, so that each close finds
            // the game as the step left it.
            if (options.CloseInScenes || surveying is not null)
            {
                Player.DismissPopups();
            }
        }
    }

    private void ReloadIfPossible()
    {
        // Where saving is not possible the reload is skipped, and the step does not fail for it.
        if (Player.CanSave)
        {
            Player.Reload();
        }
    }

    private void ShootEachLine()
    {
        var (spoken, framesLeft) = (0, 0);
        Player.Game.Stepped += () =>
        {
            // If the count rises in frame 100, framesLeft becomes 40 there and reaches 0 in frame
            // 140, which is shot. It then goes below zero, so silence brings no second shot.
            framesLeft = spoken == Player.Transcript.SpokenCount ? framesLeft - 1 : FramesIntoALine;
            spoken = Player.Transcript.SpokenCount;
            if (framesLeft == 0)
            {
                Shoot("speech");
            }
        };
    }

    // Named after the step being played, or "arriving" before the first, and counted from the start of play.
    private void ShootEvery(int frames)
    {
        var frame = 0;
        Player.Game.Stepped += () =>
        {
            if (++frame % frames == 0)
            {
                Shoot($"{(playing is { } step ? ShotName(step) : "arriving")}-frame-{frame:00000}");
            }
        };
    }

    private void Shoot(PlayStep step, string ending = "") => Shoot($"{ShotName(step)}{ending}");

    private static string ShotName(PlayStep step) => $"{Path.GetFileNameWithoutExtension(step.File)}-{step.Line}";

    private void Shoot(string name)
    {
        // Without a folder nothing is shot or counted. With one, the shared count leads the name,
        // as in "0007-act1-12.png", so files sort in the order they were taken.
        if (options.ShotsFolder is { } folder)
        {
            Player.Game.Screenshot(Path.Combine(folder, $"{++shotCount:0000}-{name}.png"));
        }
    }

    /// <summary>
    /// Closing passes through unwrapped, without a failure shot, because it must reach its own
    /// handler as it is. Other exceptions are shot first, while the screen still shows the trouble,
    /// and kept as the inner exception.
    /// </summary>
    private void Attempt(PlayStep step, Action action, string doing = "")
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is not Closing)
        {
            Shoot(step, "-failed");
            throw new PlayFailure($"{doing}{step}: {PlayFailure.Describe(exception)}", exception);
        }
    }
}
