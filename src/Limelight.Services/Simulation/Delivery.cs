namespace Limelight.Services.Simulation;

/// <summary>
/// How the stand-ins answer. Their delays pass on the overlay's clock, which outlives scenes and runs on beneath an ad, so
/// the same frames always bring the same answers.
/// </summary>
internal static class Delivery
{
    /// <summary>Calls into the game on the main thread after a delay. Any thread may ask.</summary>
    public static void After(float seconds, Action answer) =>
        App.Current.Overlay.Post(() => Tween.After(seconds, () => Now(answer)));

    /// <summary>Calls into the game from the overlay.</summary>
    public static void Now(Action answer)
    {
        using var scope = App.Current.Game.Enter();
        Guard.Run(answer);
    }

    /// <summary>
    /// A task that a worker thread completes after a delay. The frame waits for it, so that no race decides a run.
    /// </summary>
    public static Task OnWorker(float seconds, Action work)
    {
        var completion = new TaskCompletionSource();
        After(seconds, () =>
        {
            var worker = new Thread(() =>
            {
                Guard.Run(work);
                completion.SetResult();
            });
            worker.Start();
            worker.Join();
        });
        return completion.Task;
    }
}
