using System.Reflection;
using System.Runtime.CompilerServices;

namespace Limelight.Desktop.Launching;

/// <summary>Has the game's code compiled behind the loading screen, and not in the frame that first runs it.</summary>
public static class EarlyCompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    // The content's code runs on workers anyway.
    private static readonly string[] Assemblies = ["Limelight.Engine", "Limelight.Game", "Vexo", "Limelight.Services"];

    public static void Start() => new Thread(Compile) { IsBackground = true, Name = "Early compiler" }.Start();

    private static void Compile()
    {
        var methods = Assemblies.SelectMany(name => Assembly.Load(name).GetTypes()).SelectMany(type => type.GetMethods(Declared));
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && !method.IsAbstract))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
