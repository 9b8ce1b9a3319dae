/*
 * Translates the words of a statement into reads and writes of the game's state. SetUp finds the
 * level and has Store write the other givens while the session is made; Check compares a claim
 * with the world, the stored preferences and the transcript, and throws a PlayFailure telling what
 * it found. Both match the words after the leading one, but lines, hints and comments can only be
 * checked, not given.
 */
using static Farrowby.Dev.Playing.PlayStep;

namespace Farrowby.Dev.Playing;

/// <summary>The statements about a game that "given" sets up and "expect" checks.</summary>
internal static class Premise
{
    /// <summary>
    /// Asked afresh at each read, so it follows the level the game is in now.
    /// </summary>
    private static int[] Hint => PersistentObject.Get<TheZeziruruvHelpScript>().HintsFor(World.Current.Level);

    public static GameSession SetUp(IReadOnlyList<PlayStep> givens, SessionOptions options)
    {
        // The last level wins: after level 3 and level 5, the room is 5. The list must not be
        // empty, since the failure names its first step.
        var level = givens.Select(step => step.Words).LastOrDefault(words => words is [_, "level", _])?[2]
            ?? throw new PlayFailure($"{givens[0]}: no level is given");
        return GameSession.InRoom((int)Number(level), options, () =>
        {
            TFPlayerPrefs.GeneralSetFlag(SettingKeys.ContinueGamePossible, true);
            foreach (var step in givens)
            {
                Store(step);
            }
        });
    }

    public static void Check(string[] claim, Transcript transcript)
    {
        // Quoted text has to be matched before the plain value, which would take it too. Lines
        // must agree in order and number, whereas hints need only be among those on offer.
        var (holds, actual) = claim switch
        {
            ["level", var level] => (World.Current.Level == Number(level), $"{World.Current.Level}"),
            ["flag", var flag] => (ValueOf(flag) != 0, "not set"),
            ["flag", var flag, ['"', ..] text] => (TextOf(flag) == Name(text), TextOf(flag)),
            ["flag", var flag, var value] => (ValueOf(flag) == Number(value), $"{ValueOf(flag)}"),
            ["no", "flag", var flag] => (ValueOf(flag) == 0, $"{ValueOf(flag)}"),
            ["item", var item] => (Sight.Items.Contains(Name(item)), string.Join(", ", Sight.Items)),
            ["no", "item", var item] => (!Sight.Items.Contains(Name(item)), "held"),
            ["lines", .. var lines] =>
                (transcript.Lines.SequenceEqual(lines.Select(line => (int)Number(line))), string.Join(' ', transcript.Lines)),
            ["hint", .. var lines] => (lines.All(line => Hint.Contains((int)Number(line))), string.Join(' ', Hint)),
            ["achievement", var name] => (IsEarned(name), "not earned"),
            ["no", "achievement", var name] => (!IsEarned(name), "earned"),
            ["comment", var id] => (StoredComments().Contains(Name(id)), string.Join(", ", StoredComments())),
            _ => throw new PlayFailure("this cannot be checked"),
        };
        if (!holds)
        {
            throw new PlayFailure($"found instead: {actual}");
        }
    }

    private static int ValueOf(string flag) => TFPlayerPrefs.GetInt(Name(flag));

    private static string TextOf(string flag) => TFPlayerPrefs.GetString(Name(flag));

    /// <summary>
    /// An unknown name throws, so a misspelt "no achievement" claim fails where it would otherwise
    /// hold.
    /// </summary>
    private static bool IsEarned(string name) => Achievements.All.Contains(Name(name))
        ? Achievements.IsMarked(Name(name))
        : throw new PlayFailure($"{name} is no achievement");

    private static List<string> StoredComments()
    {
        var comments = new UnlockedComments();
        comments.Load();
        return comments.orderOfComments;
    }

    private static void Store(PlayStep given)
    {
        switch (given.Words[1..])
        {
            // SetUp has already read the level, and a "no" statement writes nothing.
            case ["level", _] or ["no", ..]:
                break;
            case ["flag", var flag]:
                TFPlayerPrefs.SetInt(Name(flag), 1);
                break;
            case ["flag", var flag, ['"', ..] text]:
                TFPlayerPrefs.SetString(Name(flag), Name(text));
                break;
            case ["flag", var flag, var value]:
                TFPlayerPrefs.SetInt(Name(flag), (int)Number(value));
                break;
            case ["item", var item]:
                // Items are joined by semicolons: the first leaves ";rope", trimmed to "rope", and
                // the next makes "rope;lamp".
                TFPlayerPrefs.SetString(StateKeys.InInventory, $"{TextOf(StateKeys.InInventory)};{Name(item)}".TrimStart(';'));
                break;
            case ["achievement", var name]:
                Achievements.Mark(Name(name));
                break;
            default:
                throw new PlayFailure($"{given}: this cannot be given");
        }
    }
}
