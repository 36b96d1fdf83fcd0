/*
 * Covers two utilities on a HeadlessHost: the start of a singleton service, read back from the
 * machine's log, and the loading of settings from a file over an object that already has values.
 */
using Limelight.Scripting;
using Vexo.Utilities;
using Vexo.Utilities.Singleton;

namespace Limelight.Tests.Vexo.Utilities;

public sealed class ServiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, "init succeed")]
    [InlineData(false, "init failed")]
    public void A_service_is_made_on_first_use_and_starts_once_despite_a_duplicate(bool succeeds, string outcome)
    {
        var service = Weather.Instance;
        // Set before any frame is stepped, since Start reads it to choose the outcome.
        service.Succeeds = succeeds;
        service.AddOnInitFinishedListener(() => Log.Info("listener"));
        // The duplicate keeps Succeeds at false, so if its Start ran to the end in the first case,
        // "init failed" would join the expected lines.
        var duplicate = _host.Add(new Weather());
        _host.Step(2);

        Assert.Equal(
            ["Weather is starting...", "Weather " + outcome, "Weather was finished", "listener"], _host.Machine.Log.Lines);
        Assert.Equal((ManagerStatus.Finished, succeeds), (service.GetManagerStatus(), service.IsInitialized()));
        Assert.False(duplicate.IsAlive);
        Assert.Same(service, Weather.Instance);
    }

    /// <summary>
    /// In the first case 7 and 8 replace 1, 2, 3 and the absent name stays "calm". In the second
    /// the name is valid but the levels are not a list, so "wild" must not be applied either.
    /// </summary>
    [Theory]
    [InlineData("""{"levels":[7,8]}""", "calm", new[] { 7, 8 })]
    [InlineData("""{"name":"wild","levels":"none"}""", "calm", new[] { 1, 2, 3 })]
    public void A_settings_file_replaces_lists_whole_and_is_never_half_applied(string text, string name, int[] levels)
    {
        var settings = new Settings();
        _host.Machine.Files.Write("Settings.json", text);
        JsonUtils.LoadFromPersistentData(settings, "Settings.json");
        Assert.Equal(name, settings.name);
        Assert.Equal(levels, settings.levels);
    }

    private sealed class Settings
    {
        public string name = "calm";
        public List<int> levels = [1, 2, 3];
    }

    private sealed class Weather : SingletonServiceManager<Weather>
    {
        public bool Succeeds { get; set; }

        protected override IEnumerator<Wait> Start()
        {
            // Lets the base's start finish before the outcome is reported.
            yield return Wait.For(base.Start());
            if (Succeeds)
                OnInitSucceedHandler();
            else
                OnInitFailedHandler();
        }
    }
}
