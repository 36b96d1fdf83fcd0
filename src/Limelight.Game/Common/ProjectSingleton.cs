using System.Diagnostics.CodeAnalysis;

namespace Limelight.Game.Common;

/// <summary>A plain object of which there is one, made on first use.</summary>
public abstract class ProjectSingleton<T>
    where T : class, new()
{
    private static readonly PerLaunch<T> instance = new(() => new T());

    /// <summary>Setting it to nothing puts a fresh one in its place.</summary>
    [AllowNull]
    public static T Instance
    {
        get => instance.Value;
        set => instance.Value = value ?? new T();
    }
}
