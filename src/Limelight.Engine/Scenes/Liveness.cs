using System.Diagnostics.CodeAnalysis;

namespace Limelight.Engine.Scenes;

/// <summary>Lets code treat a destroyed object as an absent one.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsAlive: true };

    public static T? OrNull<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;
}
