using System.Collections.Concurrent;

namespace Limelight.Engine.Scenes;

/// <summary>A scene on its way in. It is not done until it has been activated.</summary>
public sealed class SceneLoad
{
    private readonly Task _preparation;

    internal SceneLoad(SceneDefinition scene, bool prepare)
    {
        Scene = scene;
        _preparation = prepare ? Task.Run(() => Guard.Run(Prepare)) : Task.CompletedTask;
    }

    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }
    internal bool IsPrepared => _preparation.IsCompleted;

    private void Prepare()
    {
        // Two cores are left to the frame and the renderer, so that a loading bar keeps moving.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 2) };
        var jobs = Partitioner.Create(Scene.Preparations(), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(jobs, options, job => Guard.Run(job));
    }
}
