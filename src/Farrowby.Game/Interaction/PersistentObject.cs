namespace Farrowby.Game.Interaction;

/// <summary>The way to the object that carries the game-wide components, which a new or a loaded game replaces.</summary>
public static class PersistentObject
{
    private static readonly RunLocal<SceneObject?> Known = new();

    /// <summary>Null before the start scene, and between the end of one game and the start of the next.</summary>
    public static SceneObject? Current => Known.Value = Known.Value.IfAlive() ?? World.Current.FindTagged(Tags.Persistent);

    public static T? Find<T>()
        where T : Component => Current?.Get<T>();

    /// <summary>For code that only runs inside a room, where the start scene has always supplied the object.</summary>
    public static T Get<T>()
        where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The persistent object carries no {typeof(T).Name}.");
}
