using System.Collections.Concurrent;

namespace Limelight.Engine.Scenes;

/// <summary>A scene on its way in. It is not done until it has been activated.</summary>
public sealed class SceneLoad
{
    private readonly Task _preparation;
    private SceneObject[]? _builtAhead;

    /// <param name="isHeld">Such a load is shown by a loading bar, so even its objects are made off the frame's path.</param>
    internal SceneLoad(SceneDefinition scene, bool prepare, bool isHeld)
    {
        (Scene, AllowActivation) = (scene, !isHeld);
        _preparation = prepare ? Task.Run(() => Guard.Run(() => Prepare(buildsAhead: isHeld))) : Task.CompletedTask;
    }

    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }
    internal bool IsPrepared => _preparation.IsCompleted;

    internal SceneObject[] Build() => _builtAhead ?? [.. Scene.Build()];

    private void Prepare(bool buildsAhead)
    {
        var jobs = Scene.Preparations();
        if (buildsAhead)
            jobs = jobs.Prepend(() => _builtAhead = Build());

        // Some cores are left to the frame and the renderer, so that a loading bar keeps moving.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), options, job => Guard.Run(job));
    }
}
