using System.Runtime.CompilerServices;

namespace Limelight.Desktop.Rendering;

/// <summary>The graphics card's copies of engine objects. None lasts longer than its original.</summary>
/// <param name="isQuickToUpload">Such a copy is not kept while it is out of use.</param>
internal sealed class GpuCache<TOriginal, TCopy>(Func<TOriginal, TCopy> upload, Predicate<TOriginal>? isQuickToUpload = null)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private const int MostIdleFrames = 240;
    private const int ChecksPerFrame = 8;

    private readonly ConditionalWeakTable<TOriginal, Entry> _byOriginal = [];
    private readonly List<Entry> _all = [];
    private int _nextToCheck;
    private long _frame;

    public int Count => _all.Count;

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!_byOriginal.TryGetValue(original, out var entry))
            {
                _byOriginal.Add(original, entry = new(new(original), upload(original)));
                _all.Add(entry);
            }
            entry.LastUse = _frame;
            return entry.Copy;
        }
    }

    public bool Holds(TOriginal original) => _byOriginal.TryGetValue(original, out _);

    /// <summary>Ends a frame by looking at a few more copies, and freeing those that are no longer wanted.</summary>
    public void Tidy()
    {
        _frame++;
        for (var check = 0; check < ChecksPerFrame && _all.Count > 0; check++)
        {
            var entry = _all[_nextToCheck = (_nextToCheck + 1) % _all.Count];
            if (entry.Original.TryGetTarget(out var original))
            {
                if (_frame - entry.LastUse < MostIdleFrames || isQuickToUpload?.Invoke(original) != true)
                    continue;
                _byOriginal.Remove(original);
            }
            entry.Copy.Dispose();
            _all.RemoveAt(_nextToCheck);
        }
    }

    private sealed class Entry(WeakReference<TOriginal> original, TCopy copy)
    {
        public WeakReference<TOriginal> Original => original;
        public TCopy Copy => copy;
        public long LastUse { get; set; }
    }
}
