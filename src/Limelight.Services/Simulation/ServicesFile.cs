/*
 * Keeps the current ServiceBehaviour in step with a file by comparing its text once a second. Look
 * runs first in the constructor, so Behaviour is already settled when the instance is handed out,
 * and then on a looping pause of the overlay. Changed text is parsed, stored and only then
 * announced through Changed.
 */
using Newtonsoft.Json;

namespace Limelight.Services.Simulation;

/// <summary>Watches the optional file in the data folder that tells the stand-ins how to behave.</summary>
internal sealed class ServicesFile
{
    private const string FileName = "services.json";
    private const float SecondsBetweenLooks = 1;

    private static readonly PerLaunch<ServicesFile> OfThisLaunch = new(() => new());

    private readonly Signal _changed = new();
    private ServiceBehaviour _behaviour = new();
    private string? _text;

    private ServicesFile()
    {
        Look();
        App.Current.Overlay.Post(() => Tween.Pause(SecondsBetweenLooks).Looping().OnLoop(Look));
    }

    public static ServiceBehaviour Behaviour => OfThisLaunch.Value._behaviour;

    public static Signal Changed => OfThisLaunch.Value._changed;

    private static ServiceBehaviour Understand(string? text)
    {
        try
        {
            return text is null ? new() : ServiceBehaviour.Parse(text);
        }
        catch (JsonException error)
        {
            // A bad text replaces the previous behaviour with the defaults; the last good one is
            // not kept.
            Log.Error($"{FileName} cannot be understood, so the defaults hold: {error.Message}");
            return new();
        }
    }

    private void Look()
    {
        var text = App.Current.Data.Peek(FileName);
        // The text is remembered even when it cannot be parsed, so one bad edit logs one error,
        // not one each second.
        if (text == _text)
            return;

        (_text, _behaviour) = (text, Understand(text));
        Delivery.Now(_changed.Raise);
    }
}
