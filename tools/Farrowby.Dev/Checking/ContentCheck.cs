namespace Farrowby.Dev.Checking;

/// <summary>Everything that can be proved about the content without playing it.</summary>
public static class ContentCheck
{
    /// <summary>The faults, each as "path:line: what is wrong".</summary>
    /// <param name="code">The code that names what the content must hold; the game's own when none is given.</param>
    public static List<string> Run(ContentLibrary content, GameSource? code = null)
    {
        var census = new Census();
        return Run(content, code ?? GameSource.Game, census);
    }

    private static List<string> Run(ContentLibrary content, GameSource code, Census census) =>
    [
        .. Attempt(() => new ObjectCheck(content, census).Faults())
            .Concat(Attempt(() => new TextCheck(content).Faults()))
            .Concat(Attempt(() => SheetTranslations.Faults(content)))
            .Concat(Attempt(() => SoundCheck.Faults(content)))
            .Concat(Attempt(() => ExtrasCheck.Faults(content)))
            .Concat(RoomsAndScales(content, code))
            .Concat(Attempt(() => SourceCheck.Faults(content, code, census)))
            .Select(fault => fault.Message)
            .Distinct(),
    ];

    /// <summary>
    /// The faults of every room and then of every figure's scale, each room's model built once for both: the model is the
    /// dearest part of either check.
    /// </summary>
    private static IEnumerable<ContentException> RoomsAndScales(ContentLibrary content, GameSource code)
    {
        var (rooms, scales) = (new List<ContentException>(), new List<ContentException>());
        foreach (var level in content.Levels.Keys)
        {
            RoomModel? room = null;
            rooms.AddRange(Attempt(() =>
            {
                room = RoomModel.Of(content, level, code);
                return room is null ? [] : RoomCheck.Faults(content, room);
            }));
            if (room is not null)
            {
                scales.AddRange(Attempt(() => ScaleCheck.Faults(content, level, room)));
            }
        }

        return rooms.Concat(scales);
    }

    /// <summary>The faults that a check finds, or the one that stopped it.</summary>
    internal static IEnumerable<ContentException> Attempt(Func<IEnumerable<ContentException>> check)
    {
        try
        {
            return [.. check()];
        }
        catch (ContentException fault)
        {
            return [fault];
        }
    }

    /// <summary>For gathering from a file that may be broken, which the check of the objects reports.</summary>
    internal static void IgnoreFault(Action read) => Attempt(() =>
    {
        read();
        return [];
    });
}
