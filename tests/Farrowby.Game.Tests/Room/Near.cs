namespace Farrowby.Game.Tests.Room;

/// <summary>Assertions about points, which are never exact after a tween.</summary>
internal static class Near
{
    public static void At(float x, float y, SceneObject actual, float within = 0.02f) => At(x, y, actual.Position, within);

    public static void At(float x, float y, Vector3 actual, float within = 0.02f) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), actual.XY()) <= within, $"Expected <{x}, {y}> but found {actual}.");
}
