namespace Limelight.Desktop.Rendering.Skinning;

/// <summary>
/// Threads that pose the skinned meshes of a frame together with the drawing thread. They start a frame while the software
/// renderer's own threads stand idle, having just finished the last one. One caller at a time.
/// </summary>
internal sealed class SkinningCrew : IDisposable
{
    // Small enough to share the vertices of one figure among a few threads.
    private const int VerticesPerStretch = 1024;

    private readonly List<Stretch> _stretches = [];
    private readonly SemaphoreSlim _go = new(0);
    private readonly CountdownEvent _done = new(0);
    private readonly Thread[] _threads;
    private readonly Action _work;
    private Pose[] _poses = [];
    private int _poseCount;
    private int _nextStretch;
    // Enough for a stage full of dancers, so that a frame seldom has to make room.
    private SkinnedVertex[] _vertices = new SkinnedVertex[1 << 17];
    private Matrix4x4[] _bones = new Matrix4x4[1 << 12];
    private bool _isClosing;

    public SkinningCrew(int helpers)
    {
        _work = Work;
        _threads = new Thread[helpers];
        for (var i = 0; i < helpers; i++)
        {
            _threads[i] = new Thread(Serve) { Name = "Skinning", IsBackground = true };
            _threads[i].Start();
        }
    }

    /// <summary>For every renderer of the program, since threads are no resource of a graphics context.</summary>
    public static SkinningCrew Shared { get; } = new(Math.Clamp(Environment.ProcessorCount / 2, 0, 7));

    /// <summary>The vertices that the latest <see cref="Run"/> posed, each mesh from where <see cref="Add"/> said.</summary>
    public ReadOnlySpan<SkinnedVertex> Vertices => _vertices.AsSpan(0, End);

    private int End => _poseCount == 0 ? 0 : _poses[_poseCount - 1].At + _poses[_poseCount - 1].Mesh.Vertices.Length;

    /// <summary>How many meshes are to be posed.</summary>
    public int Count => _poseCount;

    public void Clear()
    {
        // Lets the meshes of a scene that has gone be collected.
        Array.Clear(_poses, 0, _poseCount);
        _poseCount = 0;
        _stretches.Clear();
    }

    /// <summary>Adds a mesh to pose in the next run, and returns where its vertices will be.</summary>
    public int Add(Mesh mesh, ReadOnlySpan<Matrix4x4> poses)
    {
        var at = End;
        var bonesAt = _poseCount == 0 ? 0 : _poses[_poseCount - 1].BonesAt + _poses[_poseCount - 1].BoneCount;
        Grow(ref _bones, bonesAt + poses.Length);
        poses.CopyTo(_bones.AsSpan(bonesAt));
        Grow(ref _poses, _poseCount + 1);
        _poses[_poseCount++] = new(mesh, bonesAt, poses.Length, at);
        for (var first = 0; first < mesh.Vertices.Length; first += VerticesPerStretch)
            _stretches.Add(new(_poseCount - 1, first, Math.Min(VerticesPerStretch, mesh.Vertices.Length - first)));
        return at;
    }

    /// <summary>Poses everything added since the last clear, and returns when it is done.</summary>
    public void Run()
    {
        Grow(ref _vertices, End);
        _nextStretch = -1;
        var helpers = Math.Min(_threads.Length, _stretches.Count - 1);
        if (helpers > 0)
        {
            _done.Reset(helpers);
            _go.Release(helpers);
        }
        try
        {
            Work();
        }
        finally
        {
            // Even after a fault, no helper may still be at work when the next run begins.
            if (helpers > 0)
                _done.Wait();
        }
    }

    public void Dispose()
    {
        _isClosing = true;
        _go.Release(_threads.Length);
        foreach (var thread in _threads)
            thread.Join();
        _go.Dispose();
        _done.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            _go.Wait();
            if (_isClosing)
                return;
            Guard.Run(_work);
            _done.Signal();
        }
    }

    private void Work()
    {
        for (var next = Interlocked.Increment(ref _nextStretch); next < _stretches.Count; next = Interlocked.Increment(ref _nextStretch))
        {
            var stretch = _stretches[next];
            var pose = _poses[stretch.Pose];
            Skin.Pose(
                pose.Mesh, _bones.AsSpan(pose.BonesAt, pose.BoneCount), stretch.First,
                _vertices.AsSpan(pose.At + stretch.First, stretch.Count));
        }
    }

    private static void Grow<T>(ref T[] array, int size)
    {
        if (array.Length < size)
            Array.Resize(ref array, Math.Max(size, 2 * array.Length));
    }

    private readonly record struct Pose(Mesh Mesh, int BonesAt, int BoneCount, int At);

    private readonly record struct Stretch(int Pose, int First, int Count);
}
