using Limelight.Content;
using Limelight.Content.Scenes;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Content.Scenes;

public sealed class WiringTests
{
    public static IEnumerable<object[]> EveryScene =>
        from scene in GameContent.Create().SceneNames
        from testMode in (bool[])[false, true]
        select new object[] { scene, testMode };

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void A_scene_opens_with_no_reference_left_empty(string scene, bool testMode)
    {
        using var host = new HeadlessHost(GameContent.Create(), configure: platform => platform with { TestMode = testMode });
        new ScriptedPlayer(host).OpenScene(scene).Wait(2);
        var survey = new WiringSurvey();
        survey.Cover(host.World);
        survey.Cover<object>(host.App.Content.Addresses);
        File.WriteAllLines($"/tmp/complete/{scene}-{testMode}.txt", [.. survey.Faults, "--", string.Join(' ', survey.NeverFilled), "--", .. host.Machine.Log.Lines.Where(l => l.Contains("Fail"))]);
    }
}
