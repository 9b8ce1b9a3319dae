using System.Diagnostics.CodeAnalysis;

namespace Farrowby.Engine.Scenes;

/// <summary>Something in a world that can be destroyed while references to it remain.</summary>
public interface IDestructible
{
    /// <summary>Whether it has been removed from its world; references to it then lead nowhere.</summary>
    bool IsDestroyed { get; }
}

/// <summary>The way to ask whether a kept reference still names something.</summary>
public static class Destructible
{
    /// <summary>Whether the reference names something that has not been destroyed; false for null.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IDestructible? kept) => kept is { IsDestroyed: false };

    /// <summary>The reference itself, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? kept)
        where T : class, IDestructible => kept.IsAlive() ? kept : null;
}
