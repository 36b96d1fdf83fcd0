/*
 * SetUpChoices fills the two dropdowns, attaches the handlers and selects the first song. Choosing
 * a song loads its clip into the audio source, looks up its dance and puts the speed back to 1.
 * The results rest in codeAnim, speedAnim and timeDance, which the play and replay methods read
 * when they run.
 */
using System.Globalization;
using Limelight.Engine.UI;
using Limelight.Game.Dance.Songs;

namespace Limelight.Game.DevTools.DancePreview;

// What is to be previewed: the song, the dance, its speed and where the music starts.
public sealed partial class DanceToolController
{
    public required SO_MusicDatas musicData;

    /// <summary>The animation states on offer.</summary>
    public required IReadOnlyList<string> animStates;

    public float speedAnim = 1;
    public string codeAnim = "";
    public float maxSpeed = 2;

    /// <summary>The seconds into the song at which Play starts it.</summary>
    public float timeDance;

    public required Dropdown selecMusic, selecAnim;
    public required InputField inputSpeed, inputTimeDance;
    public required Scrollbar scrollSpeed;
    public required Label textSpeed;

    public void OnMusicChange(int index)
    {
        // The blank entry that Offer appends has no song behind it. With three songs the options
        // run from 0 to 3, and index 3 stops here, as does index 0 when there are no songs.
        if (index >= musicData.musicalDatas.Length)
            return;

        Log.Info(selecMusic.Options[index]);
        var musical = musicData.musicalDatas[index];
        codeAnim = musical.codeAnim ?? "";
        musical.song.LoadSong(clip => audioSource.Clip = clip);
        // The entries carry a number before the state, as in "3: Spin", so the code is searched
        // for inside them rather than compared whole.
        if (selecAnim.Options.FindIndex(entry => entry.Contains(codeAnim)) is >= 0 and var match)
            selecAnim.Value = match;
        OnInputSpeed("1");
    }

    public void OnAnimChange(int index)
    {
        var entry = selecAnim.Options[index];
        // "3: Spin" splits into "3:" and "Spin", and the second part is taken. The blank entry has
        // no parts and leaves codeAnim alone.
        if (entry.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [_, var state, ..])
            return;

        Log.Info(entry);
        Log.Info(state);
        codeAnim = state;
    }

    public void OnInputSpeed(string text)
    {
        // Text that is no number keeps the current speed. With a maxSpeed of 2, "5" becomes 2 and
        // moves the scrollbar to 1.
        SetSpeed(Math.Clamp(NumberIn(text) ?? speedAnim, 0, maxSpeed));
        scrollSpeed.SetSilently(speedAnim / maxSpeed);
    }

    public void OnChangeSpeed(float share) => SetSpeed(maxSpeed * share);

    /// <summary>
    /// TryParse also accepts infinities and NaN, which the finite check turns into null so that
    /// callers keep their old value.
    /// </summary>
    private static float? NumberIn(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    private static float Rounded(float value) => MathF.Round(value, 2, MidpointRounding.ToEven);

    private static string TwoDecimals(float value) => $"{Rounded(value):0.00}";

    private static void Offer(Dropdown dropdown, IEnumerable<string> entries)
    {
        dropdown.ClearOptions();
        dropdown.Options.AddRange([.. entries, ""]);
    }

    private void SetUpChoices()
    {
        selecMusic.OnValueChanged.Add(OnMusicChange);
        selecAnim.OnValueChanged.Add(OnAnimChange);
        inputSpeed.OnEndEdit.Add(OnInputSpeed);
        inputTimeDance.OnEndEdit.Add(text => SetStartTime(NumberIn(text) ?? timeDance));
        scrollSpeed.OnValueChanged.Add(OnChangeSpeed);

        Offer(selecAnim, animStates.Select((state, i) => $"{i + 1}: {state}"));
        Offer(selecMusic, musicData.musicalDatas.Select(musical => $"{musical.id}: {musical.song.nameSong}"));
        OnMusicChange(0);
    }

    /// <summary>
    /// Only stores and displays the speed. The characters take it on from RePlayAnim or when a
    /// pause ends.
    /// </summary>
    private void SetSpeed(float speed)
    {
        speedAnim = speed;
        inputSpeed.Text = textSpeed.Text = TwoDecimals(speed);
    }

    private void SetStartTime(float seconds)
    {
        timeDance = Rounded(seconds);
        inputTimeDance.Text = $"{timeDance}";
    }
}
