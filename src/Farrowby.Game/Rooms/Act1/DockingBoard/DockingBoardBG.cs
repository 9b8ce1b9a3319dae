/*
 * Runs the puzzle of matching ships and ports to berths. RoomStart joins each plate to its mover
 * and its slot in tokens, then restores the saved places or plays the introduction. When a token
 * is put down, DockingBoardToken calls Seat and then Evaluate, so the snap into a slot counts in
 * the verdict. Once each token is in its own slot, KnowsRightShip is set and the cabin is loaded.
 */
namespace Farrowby.Game.Rooms.Act1.DockingBoard;

/// <summary>The departures board close up, on which three ships and three ports must be put in their berths.</summary>
public sealed partial class DockingBoardBG : BackgroundClassInteractive
{
    private const string Seen = "dockingBoardSeen";
    private const float Near = 0.5f;

    private static readonly string[] OtherLanguages = ["DE", "ES", "FR", "IT"];

    private Token[] tokens = [];
    private bool success;

    /// <summary>Says which berth a token is in, if any.</summary>
    public void CheckBoardPositionInClass(Vector3 pos)
    {
        // The position is compared with the home of each slot, not with the token's own slot, so
        // the line belongs to the berth it is lying in, right or wrong.
        foreach (var token in tokens.Where(token => !pos.IsZero() && Vector2.Distance(token.Home, pos.XY()) < Near))
        {
            Say(token.Plate.BerthLine);
        }

        QInvokeInOI(nameof(ActivateMouseovers));
    }

    public void ActivateMouseovers() => theGui.ActivateMouseovers();

    /// <summary>Lets a token that was put down over an empty slot drop into it.</summary>
    public void Seat(SceneObject dropped)
    {
        var slot = tokens.FirstOrDefault(token => token.Lander.Contains(dropped.Position.XY()));
        // A slot that holds another token refuses the drop, and the token stays where it was let
        // go. The dropped token is left out of the test so that it cannot block itself.
        if (slot is not null && !tokens.Any(other => other.Mover.Owner != dropped && other.Place.IsAt(slot.Home)))
        {
            dropped.Position = new Vector3(slot.Home, dropped.Position.Z);
        }
    }

    public void Evaluate()
    {
        // Once solved, later drops are ignored, so the ending is queued only once.
        if (success)
        {
            return;
        }

        if (tokens.All(token => token.Lander.Contains(token.Place)))
        {
            success = true;
            SetFlag(Flags.KnowsRightShip);
            QBlockTouch();
            QWait(2);
            QInvokeInOI(nameof(Congratulate));
        }
        else if (Plate.Voyages.All(voyage => AreLinedUp(PlaceOf(voyage.Ship), PlaceOf(voyage.Port))))
        {
            // Each ship is level with its port, but at least one token is outside its own slot, as
            // when two matched pairs have changed berths.
            Say(4914);
        }
        else if (AreAllSlotsFilled())
        {
            Say(World.Random.Next(2) == 0 ? 4596 : 4598);
        }
    }

    public void Congratulate()
    {
        Say(4461, 4462, 4463);
        QWait(2);
        QLevelLoad(Level.Cabin);
    }

    public void ChangeRoom() => TheBgEvents.LoadLevelForApp(Level.Cabin);

    protected override void RoomStart()
    {
        ShowLettering(theAppInfos.GetTheSystemLanguage());
        tokens = [.. Plate.All.Select(FindToken).OfType<Token>()];
        // Both flags are needed: a board that was seen but never saved plays the introduction
        // again.
        if (GetFlag(Seen) && GetFlag(PositionsSaved))
        {
            LoadPositions();
            return;
        }

        SetFlag(Seen);
        theCalls.BlockTouchEvents();
        QWait(1);
        Say(4464, 4465);
        QUnblockTouch();
    }

    /// <summary>
    /// A ship must have x between 0 and 2, its port x between 4.7 and 6.7, and their heights must
    /// differ by less than 0.5. A ship at (1.2, 2) and a port at (5.5, 1.8) pass.
    /// </summary>
    private static bool AreLinedUp(Vector2 ship, Vector2 port) =>
        MathF.Abs(ship.Y - port.Y) < Near && MathF.Abs(ship.X - 1) < 1 && MathF.Abs(port.X - 5.7f) < 1;

    private static bool IsOnSlotRow(Vector2 place) =>
        MathF.Abs(place.Y - 2) < Near || MathF.Abs(place.Y - 1) < Near || MathF.Abs(place.Y + 2.5f) < Near;

    /// <summary>
    /// Counts tokens by column, whichever they are: three right of x = 3 and three from just above
    /// 0 up to 3. A token at (1, 0.3) is too far from the rows at 2, 1 and -2.5, so it is not
    /// counted.
    /// </summary>
    private bool AreAllSlotsFilled()
    {
        var across = tokens.Select(token => token.Place).Where(IsOnSlotRow).Select(place => place.X).ToList();
        return across.Count(x => x > 3) == 3 && across.Count(x => x is > 0 and <= 3) == 3;
    }

    private Vector2 PlaceOf(Plate plate) => tokens.First(token => token.Plate == plate).Place;

    private Token? FindToken(Plate plate) =>
        World.Expect(plate.Name)?.Get<MoveObject>() is { } mover
        && World.Expect(plate.Name + " Lander")?.Get<ShapeCollider>() is { } lander
            ? new Token(plate, mover, lander)
            : null;

    /// <summary>
    /// Languages outside the list keep the lettering that the scene starts with. For "DE", EN1 to
    /// EN6 give way to DE1 to DE6, and FixedEN to FixedDE.
    /// </summary>
    private void ShowLettering(string language)
    {
        if (!OtherLanguages.Contains(language))
        {
            return;
        }

        for (var number = 1; number <= Plate.All.Count; number++)
        {
            MakeInvisible($"EN{number}");
            MakeVisible($"{language}{number}");
        }

        MakeInvisible("FixedEN");
        MakeVisible("Fixed" + language);
    }

    /// <summary>A plate in the scene, with the slot where it belongs.</summary>
    private sealed record Token(Plate Plate, MoveObject Mover, ShapeCollider Lander)
    {
        public Vector2 Place => Mover.GetPosition().XY();

        public Vector2 Home => Lander.Owner.Position.XY();
    }
}
