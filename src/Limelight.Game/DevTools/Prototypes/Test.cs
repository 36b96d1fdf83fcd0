/*
 * Independent experiments that share a few public fields as input and output. The countdown relies
 * on OnFirstFrame having stored the label's colours. Test2 writes the json field that Test3 reads
 * back into the second record, so they are run in that order. The CheckText methods compare the
 * same text with the same enum name under different case rules.
 */
using Limelight.Engine.UI;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;

namespace Limelight.Game.DevTools.Prototypes;

/// <summary>A scratch pad of small experiments: a countdown, records as JSON, names and tables.</summary>
public sealed class Test : Component
{
    private const float FaintAlpha = 0.2f;
    private const string TypeName = nameof(ItemType.Headphone);

    public required Label countdownTxt;
    public ABC? first, second;
    public string json = "";
    public string text = "";
    public Dictionary<ItemType, int> map = [];
    public required Transform pos1, pos2;
    public SerializableDictionary<string, Template> newDict = [];
    public string dictStr = "";

    private Color _color, _faintColor;
    private Tween? _beat;

    public static void AAAAA() => Log.Info($"{0.000345}");

    /// <summary>
    /// Shows i, then calls itself with i - 1 when the beat completes. One beat lasts 0.15 + 0.2 +
    /// 0.7 + 0.1 = 1.15 seconds, so a start at 3 runs for about 3.45. Zero or less just stops a
    /// running countdown.
    /// </summary>
    public void TestCountdown(int i)
    {
        // Without this, a restart would leave the older chain alive and two countdowns would write
        // to one label.
        _beat?.Kill();
        if (i <= 0)
            return;

        var digit = countdownTxt.Transform;
        (countdownTxt.Text, countdownTxt.Color, digit.LocalScale) = ($"{i}", _faintColor, Vector3.One);
        _beat = new Sequence()
            .Then(countdownTxt.ColorTo(_color, 0.15f))
            .Then(digit.ScaleTo(0.7f, 0.2f))
            .Then(digit.ScaleTo(0.625f, 0.7f))
            .Then(digit.ScaleTo(0, 0.1f))
            .OnComplete(() => TestCountdown(i - 1));
    }

    /// <summary>
    /// SequenceEqual compares by position, so the same items in another order log False.
    /// </summary>
    public void Test1() => Log.Info(
        first is null || second is null
            ? "Một trong hai đối tượng là null!"
            : $"{first.itemTypes.SequenceEqual(second.itemTypes)}");

    public void Test2()
    {
        if (first is not null)
            Log.Info(json = JsonHandle.ConvertObjectToJson(first));
    }

    public void Test3()
    {
        // The text is read into the existing record, so one must be there already; empty text is
        // skipped.
        if (second is not null && json.Length > 0)
            JsonHandle.ConvertJsonToObject(second, json);
    }

    /// <summary>
    /// Gives 0 when the map has no entry for Glasses.
    /// </summary>
    public int Test4() => map.GetValueOrDefault(ItemType.Glasses);

    public void CheckText() => CompareText(StringComparer.OrdinalIgnoreCase);

    public void CheckText1() => CompareText(StringComparer.InvariantCultureIgnoreCase);

    /// <summary>
    /// The outcome can depend on the culture of the running thread, unlike the other checks.
    /// </summary>
    public void CheckText2() => CompareText(StringComparer.CurrentCultureIgnoreCase);

    public void CheckText3() => Log.Info($"{text.ToLowerInvariant() == TypeName.ToLowerInvariant()}");

    public (Vector3, Vector3) CheckPos() => (pos1.Position, pos2.Position);

    public void TestDict() => newDict.GetValueByKey(dictStr)?.Spawn();

    /// <summary>
    /// Taken before any countdown changes the label, so the full colour is the authored one.
    /// </summary>
    protected override void OnFirstFrame() =>
        (_color, _faintColor) = (countdownTxt.Color, countdownTxt.Color.WithAlpha(FaintAlpha));

    private void CompareText(StringComparer comparer) => Log.Info($"{comparer.Equals(text, TypeName)}");

    /// <summary>A record to compare and to copy.</summary>
    public sealed class ABC
    {
        public List<ItemType> itemTypes = [];
    }
}
