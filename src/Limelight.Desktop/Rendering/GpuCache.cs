using System.Runtime.CompilerServices;

namespace Limelight.Desktop.Rendering;

/// <summary>The graphics card's copies of engine objects. Each lasts as long as its original.</summary>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> _byOriginal = [];
    private readonly List<(WeakReference Original, TCopy Copy)> _all = [];
    private int _nextToCheck;

    public int Count => _all.Count;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (_byOriginal.TryGetValue(original, out var copy))
                return copy;

            _byOriginal.Add(original, copy = upload(original));
            _all.Add((new WeakReference(original), copy));
            return copy;
        }
    }

    public bool Holds(TOriginal original) => _byOriginal.TryGetValue(original, out _);

    /// <summary>Looks at one more copy, and frees it if its original has been collected.</summary>
    public void Tidy()
    {
        if (_all.Count == 0)
            return;

        _nextToCheck = (_nextToCheck + 1) % _all.Count;
        if (_all[_nextToCheck].Original.IsAlive)
            return;

        _all[_nextToCheck].Copy.Dispose();
        _all.RemoveAt(_nextToCheck);
    }
}
