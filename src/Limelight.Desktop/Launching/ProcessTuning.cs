using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Limelight.Desktop.Launching;

/// <summary>Readies the process for steady frames in little memory.</summary>
public static partial class ProcessTuning
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private const int TrimThreshold = -1, MappingThreshold = -3, MostArenas = -8;

    // The content's code runs on workers anyway.
    private static readonly string[] RunInFrames = ["Limelight.Engine", "Limelight.Game", "Vexo", "Limelight.Services"];

    public static void Apply()
    {
        if (OperatingSystem.IsLinux())
            CurbAllocator();
        new Thread(CompileAhead) { IsBackground = true, Name = "Compile ahead" }.Start();
    }

    /// <summary>Behind the loading screen, and not in the frame that first runs the code.</summary>
    private static void CompileAhead()
    {
        var methods = RunInFrames.SelectMany(name => Assembly.Load(name).GetTypes()).SelectMany(type => type.GetMethods(Declared));
        foreach (var method in methods.Where(method => !method.ContainsGenericParameters && !method.IsAbstract))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>Left alone, the C library keeps for each thread the memory of the largest pictures that it ever painted.</summary>
    private static void CurbAllocator()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out _))
            return;

        SetAllocatorOption(MostArenas, 2);
        SetAllocatorOption(MappingThreshold, 1 << 20);
        SetAllocatorOption(TrimThreshold, 16 << 20);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);
}
