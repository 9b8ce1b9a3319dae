/*
 * Puts the street and the restaurant into the state that the stored flags and settings describe,
 * then keeps the picture in step with where Tansy stands. RoomStart seeds a first visit, restores
 * door, candle, gong and junk shop, and ends in PlaceTansy, whose call to ShowView sets
 * outsideGoable. RoomFrame then calls ShowView again whenever her x crosses Threshold.
 * DetermineFatMood stands apart from this: the cook's script calls it to turn the burning candle
 * into a mood.
 */
namespace Farrowby.Game.Rooms.Act2.Chinatown;

/// <summary>A street, and a restaurant aboard a junk whose side comes off when Tansy goes in.</summary>
public sealed class ChinaTownBG : BackgroundClassInteractive
{
    /// <summary>Where the gangway meets the restaurant, and the view changes.</summary>
    private const float Threshold = 2;
    private const float StreetSize = 0.45f;
    internal const float DiningRoomSize = 0.55f;

    /// <summary>
    /// ShowView switches the colliders of these objects with the view. An object of the dining room
    /// that is missing here keeps its collider while the street is shown.
    /// </summary>
    private static readonly string[] DiningRoom =
    [
        ChinatownObjects.BackWall, ChinatownObjects.Candle, ChinatownObjects.CandleDribbly,
        ChinatownObjects.Confusion, ChinatownObjects.Fat, ChinatownObjects.Gong,
    ];

    /// <summary>
    /// True while the street is shown, so it also tells RoomFrame which crossing to watch for.
    /// </summary>
    private bool outsideGoable = true;

    public void ShowTut()
    {
        SetFlag(ChinatownFlags.RemindedOfMap);
        TutorialManager.ShowTutorial(Tutorials.Map);
    }

    public void DetermineFatMood(bool withSniff = false)
    {
        SetFlag(ChinatownFlags.MoodDeterminedBefore);
        if (withSniff)
        {
            QPose(ChinatownObjects.Fat, "ModifiedInteract", 2);
        }

        // A candle name that Scents.All lacks leaves the old mood standing, and its flag is raised
        // all the same. With "Goat Aura Candle" the setting becomes "energised" and the flag
        // "fatmoodenergised".
        if (Scents.All.TryGetValue(GetSettingsString(ChinatownFlags.CurrentCandle), out var scent))
        {
            SetSettingsString(ChinatownFlags.FatMood, scent.Mood);
        }

        SetMoodFlag(GetSettingsString(ChinatownFlags.FatMood));
    }

    protected override void RoomStart()
    {
        if (!GetFlag(ChinatownFlags.BeenInChina))
        {
            SetSettingsString(ChinatownFlags.CurrentCandle, Scents.Muskrat);
            SetSettingsString(ChinatownFlags.FatMood, Scents.Angry);
            SetFlag(ChinatownFlags.CurrentCandleMelty);
            SetFlag(ChinatownFlags.BeenInChina);
        }

        RestoreRestaurant();
        RestoreJunkShop();
        PlaceTansy();
    }

    protected override void RoomFrame()
    {
        // Without Tansy x is null and both comparisons are false. At exactly 2 neither holds
        // either, so the view stays as it is.
        var x = tansy?.Position.X;
        if (outsideGoable ? x > Threshold : x < Threshold)
        {
            ShowView(inside: outsideGoable);
        }
    }

    private void SetMoodFlag(string mood) => SetFlag(Scents.FlagOf(mood.Length == 0 ? Scents.Energised : mood.Trim()));

    private void RestoreRestaurant()
    {
        if (GetFlag(ChinatownFlags.NotFirstTimeInside))
        {
            MakeInvisible(ChinatownObjects.Door);
            MakeVisible(ChinatownObjects.DoorOpen);
            MakeVisible(ChinatownObjects.DoorCurtain);
        }

        ChinaTownCandleScript.ShowCandle(theCalls);
        if (GetFlag(ChinatownFlags.GongHidden))
        {
            MakeInvisible(ChinatownObjects.Gong);
        }
    }

    private void RestoreJunkShop()
    {
        if (!GetFlag(Flags.BeenInJunkShop))
        {
            SetFlag(Flags.RuzuzSleeping);
        }
        else if (!GetFlag(Flags.RuzuzSleeping))
        {
            MakeOnlyInvisible(ChinatownObjects.JunkShopDoor);
        }
    }

    /// <summary>A game that was saved in the dining room goes on there.</summary>
    private void PlaceTansy()
    {
        var inside = GetFlag(Flags.TansyInsideRestaurant);
        if (inside)
        {
            // Has to come after RestoreRestaurant, which may have shown the curtain that this
            // hides again.
            RestaurantDoorway.LayerWall(theCalls, inFront: false);
            BeamAndResetTansyToPositionWithSize(ChinaTownFatScript.MidRoom, DiningRoomSize);
        }
        else if (GetValueForSetting(Flags.PreviousRoom) == Level.JunkShop)
        {
            BeamAndResetTansyToPositionWithSize(OnFloor(-5.828f, -2.685f), StreetSize);
            Animate(ProtagonistName, "Downward");
        }

        // Needed for a start in the street too: RoomFrame acts on a crossing, and would leave the
        // overlays and colliders unset.
        ShowView(inside);
    }

    private void ShowView(bool inside)
    {
        outsideGoable = !inside;
        theCalls.ChangeVisibility(ChinatownObjects.StreetShade, immediately: true, visible: inside);
        theCalls.ChangeVisibility(ChinatownObjects.RestaurantFront, immediately: true, visible: !inside);

        // The gamepad's focus goes through walls, so the dining room is put out of reach from the street.
        foreach (var thing in DiningRoom.Select(World.Expect))
        {
            // The visual is checked as well, so a hidden gong or the candle picture not in use
            // stays out of reach. Visibility must therefore be restored before this runs.
            thing?.Get<Collider>()?.Enabled = inside && thing.Get<Visual>() is { Enabled: true };
        }
    }
}
