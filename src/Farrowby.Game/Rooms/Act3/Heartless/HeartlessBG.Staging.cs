using static Farrowby.Game.Rooms.Act3.Heartless.HeartlessObjects;

namespace Farrowby.Game.Rooms.Act3.Heartless;

// Where the cast, the camera and the foreground stand as a scene opens, and what sky is outside.
public sealed partial class HeartlessBG
{
    private const float EdgeSize = 0.4652129f;
    private const float ChandelierSize = 0.7383115f;

    public void SetDay() => ShowSky(late ? ["DeckTwilight", "DeckTwilight2"] : ["DeckDay", "DeckDay2"]);

    public void SetTwilight() => SetDay();

    public void SetNight() => ShowLateSky(["DeckNight", "DeckNight2"]);

    public void SetIsland()
    {
        ShowLateSky(["DeckIsland", "DeckNight2"]);
        if (late)
        {
            World.Find("IslandHotspot")?.Get<MoveObject>()?.MakeVisible();
        }
    }

    public void ForegroundCutscene2() => PlaceForeground(
        right: new(4, 0.4f), centre: new(1.74f, 2.48f), left: new(-4.5f, 0.1f),
        lowerRight: new(4.56f, -3.38f), lowerLeft: new(-5, -3.84f));

    public void ForegroundCutscene3() => PlaceForeground(
        right: new(2, 0.1f), centre: new(0, 2.483875f), left: new(-5.2f, 0.1f),
        lowerRight: new(3.6f, -3.2f), lowerLeft: new(-5.6f, -3.2f));

    public void ForeGroundReset() => PlaceForeground(
        right: new(5.9f, -0.1f), centre: new(1.74f, 2.48f), left: new(-5.63f, 0.86f),
        lowerRight: new(4.56f, -2.88f), lowerLeft: new(-6.29f, -3.34f));

    private void StageBaronAtWindow()
    {
        ForegroundCutscene2();
        theCalls.BeamCamera(new Vector3(0, 0, 1));
        Animate(Baron, "SMAlt2");
        theCalls.FadeOutObject(Pentagram, 0);
        theCalls.DuckToSilenceNow();
    }

    private void StageConference()
    {
        ForegroundCutscene3();
        Animate(Baron, "Idle");
        BeamObjectToPositionWithSize(Baron, new Vector3(0.34f, -3.4f, 21.9f), 1);
        Animate(Mono, "SecondModifiedInteract");
        QMoveCamera(new Vector3(-1.83f, 0, 2), 0);
    }

    /// <summary>These hang far in front of the room, so each view needs them somewhere else to frame it.</summary>
    private void PlaceForeground(Vector2 right, Vector2 centre, Vector2 left, Vector2 lowerRight, Vector2 lowerLeft)
    {
        BeamObjectToPositionWithSize("WalkbehindFrontRight", right.WithZ(10.2f), EdgeSize);
        BeamObjectToPositionWithSize("WalkbehindFrontLeft", left.WithZ(9.3f), EdgeSize);
        PlaceNearThings(centre, lowerRight, lowerLeft);
    }

    /// <summary>
    /// Aboard, the camera follows her down the saloon, and the ledgers and the takings frame its two ends from close to the eye.
    /// The scene keeps them in the picture's corners, where the whole room shows them.
    /// </summary>
    private void PlaceForegroundAboard() =>
        PlaceNearThings(centre: new(0.6f, 2.7f), lowerRight: new(6.9f, -2.88f), lowerLeft: new(-6.6f, -3.1f));

    private void PlaceNearThings(Vector2 centre, Vector2 lowerRight, Vector2 lowerLeft)
    {
        BeamObjectToPositionWithSize("WalkbehindFrontCenter", centre.WithZ(14.46f), ChandelierSize);
        BeamObjectToPositionWithSize("WalkbehindLowerRight", lowerRight.WithZ(10.99f), EdgeSize);
        BeamObjectToPositionWithSize("WalkbehindLowerLeft", lowerLeft.WithZ(10.99f), EdgeSize);
    }

    private void ShowLateSky(string[] layers)
    {
        if (late)
        {
            ShowSky(layers);
        }
        else
        {
            SetDay();
        }
    }

    private void ShowSky(string[] layers)
    {
        foreach (var layer in layers)
        {
            World.Find(layer)?.Get<Animator>()?.Trigger(nameof(AnimState.Interact));
        }
    }
}
