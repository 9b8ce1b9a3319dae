/*
 * Plants known slips in an in-memory copy of the game's source and checks that ContentCheck
 * reports them and nothing else. The test reads the source tree into a dictionary by path,
 * replaces one passage for each entry of Slips, then adds a class with a missing line to the foot
 * of each file. Every change also records the file, line and wording its fault must carry. The
 * files on disk are only read, never written.
 */
using Farrowby.Dev.Checking;

namespace Farrowby.Game.Tests.Tools;

public sealed class SourceCheckTests
{
    /// <summary>
    /// Ends in a slash because the paths in Slips are appended to it directly, and the sum must
    /// equal a dictionary key.
    /// </summary>
    private const string Game = "src/Farrowby.Game/";

    // Each slip is planted in a file of the game's code, as a writer of scenes might make it. A clip handed with its figure is
    // checked against that figure alone: the bird has no "hiccup", though the man at the still has. Only a queued helper reads
    // "DownwardLeft" as "LeftDownward", as the junk shop's scenes write it. A helper that hands its facing on to one that takes a
    // clip takes one too, through as many helpers as it passes.
    private static readonly (string File, string Written, string Slip, string[] Faults)[] Slips =
    [
        ("Rooms/Act2/FunctionCalls.ActTwo.cs", "QueueLines(2626,", "QueueLines(7991,", ["line 7991 is not written"]),
        ("Interaction/Items/ActThreeItems.cs", "Say(2617);", "Say(7107);",
            ["line 7107 is not written; add it to content/interface/lines.yaml, which holds line 7106"]),
        ("Rooms/Act1/Mailroom/MailroomTags.cs", "\"Mailroom - Examine Box Museum Label\"", "\"Mailroom - Examine Box Musuem Label\"",
            ["\"Mailroom - Examine Box Musuem Label\" is not written"]),
        ("Rooms/Act1/Quay/FunctionCalls.Quay.cs", "ChangeAnimationOfObject(\"Talk\", Crate)", "ChangeAnimationOfObject(Crate, \"Talk\")",
            ["no scene, overlay or template has an object \"Talk\"", "\"Crate\" is neither a clip nor a state or direction"]),
        ("Rooms/Act2/JunkShop/JunkShopBG.cs", "Animate(JunkShopObjects.Ruzuz, \"Static\")", "Animate(\"Static\", JunkShopObjects.Ruzuz)",
            ["no scene, overlay or template has an object \"Static\"", "\"Ruzuz\" is neither a clip"]),
        ("Rooms/Act2/Quartermaster/FunctionCalls.Quartermaster.cs", "ChangeAnimationOfObject(\"ModifiedInteract\", AlarmLight)",
            "ChangeAnimationOfObject(\"ModifedInteract\", AlarmLight)", ["\"ModifedInteract\" is not a state or direction that \"AlarmLight\""]),
        ("Interaction/Actions/Scenes/FunctionCalls.Bird.cs", "QueueAnimationWithNameForObjectName(nameof(AnimDirection.RightDownward), Bird)",
            "QueueAnimationWithNameForObjectName(\"hiccup\", Bird)", ["\"hiccup\" is not a state or direction that \"Zeziruruv\" can take"]),
        ("Room/Cast/TheZeziruruvScript.cs", "QAnimForProtagonist(nameof(AnimDirection.Upward));", "QAnimForProtagonist(\"Upwrad\");",
            ["\"Upwrad\" is neither a clip nor a state or direction"]),
        ("Rooms/Act3/Clearing/ClearingBG.cs", "DoAnimationForObject(\"Downward\", ProtagonistName)",
            "DoAnimationForObject(\"DownwardLeft\", ProtagonistName)", ["\"DownwardLeft\" is neither a clip nor a state or direction"]),
        ("Rooms/Act3/Clearing/ClearingVillageScript.cs", "BeginSceneAt(Glade.Middle, \"Right\")", "BeginSceneAt(Glade.Middle, \"Rihgt\")",
            ["\"Rihgt\" is neither a clip nor a state or direction"]),
        ("Rooms/Act2/Chinatown/Scenery.cs", "DescribeRestaurant(\"UpwardRight\")", "DescribeRestaurant(\"UpwardRihgt\")",
            ["\"UpwardRihgt\" is neither a clip nor a state or direction"]),
        ("Rooms/Act3/Clearing/ClearingBG.cs", "QMakeInvisibleByName(Drip);", "QAnimForObjectName(\"Appear\", Drip);",
            ["\"Appear\" is handed to \"Drip\", which has no animation picker"]),
        ("Rooms/Act2/JunkShop/JunkShopBG.cs", "QUnblockTouch();", "QueueUnblockTouchEvent();", ["rooms write the short form, QUnblockTouch"]),
        ("Rooms/Act3/Heartless/HeartlessFurnishings.cs", "OnFloor(-3.62f, -3.6f)", "OnFloor(-3.62f, 3.6f)",
            ["is not on walkable ground"]),
    ];

    [Fact]
    public void ASlipInAnyFileOfTheGameIsReportedWithItsFileAndLine()
    {
        // Keys are relative to the repository and use forward slashes on every platform, so that
        // they match the paths in Slips and the start of each reported fault. Build output under
        // obj is left out.
        var files = Directory.GetFiles(Repository.PathTo(Game), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains("/obj/", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetRelativePath(Repository.Root, file).Replace('\\', '/'), File.ReadAllText);
        var expected = new List<(string Where, string Fault)>();
        // A file may appear more than once in Slips. Each round reads the text as the round before
        // left it, and since no passage or slip holds a line break, line numbers recorded earlier
        // stay right.
        foreach (var (file, written, slip, slipFaults) in Slips)
        {
            var path = Game + file;
            var text = files[path];
            var at = text.IndexOf(written, StringComparison.Ordinal);
            // Fails when the game's code has moved on and the passage is gone; the entry in Slips
            // then needs a new passage.
            Assert.True(at >= 0, $"{file} no longer holds {written}");
            var line = text[..at].Count(c => c == '\n') + 1;
            // One slip can cause several faults on the same line: swapped arguments are reported
            // once for the object and once for the clip.
            expected.AddRange(slipFaults.Select(fault => ($"{path}:{line}: ", fault)));
            files[path] = string.Concat(text.AsSpan(0, at), slip, text.AsSpan(at + written.Length));
        }

        // And a missing line at the foot of every file, wherever it lies and whatever it holds.
        foreach (var (path, text) in files.ToList())
        {
            var foot = text.EndsWith('\n') ? text : text + "\n";
            expected.Add(($"{path}:{foot.Count(c => c == '\n') + 3}: ", "line 7998 is not written"));
            // The class is file-local, so the same name can be declared in each file without a
            // clash.
            files[path] = foot + "file static class Slipped\n{\n    private static void Slip() => Say(7998);\n}\n";
        }

        var faults = ContentCheck.Run(Repository.Content, new GameSource(files.Select(pair => (pair.Key, pair.Value))));

        Assert.All(expected, slip => Assert.Contains(faults, fault => fault.StartsWith(slip.Where, StringComparison.Ordinal)
            && fault.Contains(slip.Fault, StringComparison.Ordinal)));
        // Equal counts rule out false alarms: a fault that no slip accounts for makes the totals
        // differ, and the message then lists all that was reported.
        Assert.True(expected.Count == faults.Count, string.Join('\n', faults));
    }
}
