/*
 * Spins through random themes, settles on the given one and counts down to the start.
 * StartFakeRandomTheme runs through FakeRandomTheme into ShowStartIn, while ShowThemeDance skips
 * the spinning and enters the same countdown through SetTextTheme. LoadThemeName has to come
 * first, since both ways look themes up in themeInfors. The label randomThemeNameTxt carries the
 * chosen name to the end of the countdown.
 */
using Limelight.Engine.UI;
using Limelight.Game.Dance;
using Limelight.Game.Play;

namespace Limelight.Game.Hud;

public sealed partial class UIManager
{
    private const int RouletteFlips = 6;
    private const int FirstCountdownStep = 3;

    /// <summary>The pictures of the start countdown, by the seconds left.</summary>
    public required List<Sprite> cdSprs;
    public required Label themeNameTxt, randomThemeNameTxt;
    public required Image themeIconImg, randomThemeIconImg, countdownImg;
    public Label? gradingThemeNameTxt;

    private List<ThemeSO.ThemeInfor> themeInfors = [];
    private Tween? tScaleTimeImg;

    public void LoadThemeName(IEnumerable<ThemeSO.ThemeInfor> themes) => themeInfors = [.. themes];

    public void SetIconTheme(Sprite icon) => themeIconImg.Sprite = icon;

    public void SetInfor(string name) => randomThemeNameTxt.Text = name;

    public void StartFakeRandomTheme(ThemeSO.ThemeInfor theme) => FakeRandomTheme(theme, theme, RouletteFlips);

    public void ShowStartIn(int i) => ShowCountdownStep(i, () =>
    {
        // The label itself is the store of the chosen name, so it must be read before it is
        // cleared.
        AnnounceTheme(randomThemeNameTxt.Text);
        SetInfor("");
    });

    public void StopStartIn()
    {
        tScaleTimeImg?.Kill();
        countdownImg.Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Announces the song of a dance play where a stream play spins for its theme.</summary>
    public void ShowThemeDance()
    {
        ShowUI(UIType.RandomTheme, 0);
        HideUI(UIType.StartBtn, 0);
        SetTextTheme(FirstCountdownStep);
    }

    public void SetTextTheme(int i)
    {
        var show = DancingManager.Instance;
        AnnounceTheme(show.GetNameTheme());
        SetInfor(show.GetNameTheme());
        themeIconImg.Sprite = randomThemeIconImg.Sprite =
            themeInfors.Find(theme => theme.themeName == show.codeThemeCur)?.themeIcon;
        // Null matters only when i is 0; from a higher step the countdown continues through
        // ShowStartIn, whose last step announces the name again from the label.
        ShowCountdownStep(i, beforeClosing: null);
    }

    private void FakeRandomTheme(ThemeSO.ThemeInfor target, ThemeSO.ThemeInfor shown, int switchCount)
    {
        // Calls with 6 down to 1 flips left show a random theme other than the one on show, and
        // the call with 0 shows the target, 1.5 s after the start.
        var next = switchCount > 0 ? Chance.Pick(themeInfors.FindAll(theme => theme != shown)) : target;
        SetInfor(next.themeName);
        randomThemeIconImg.Sprite = next.themeIcon;
        if (switchCount > 0)
        {
            Tween.After(0.25f, () => FakeRandomTheme(target, next, switchCount - 1));
            return;
        }
        ShowUI(UIType.SwitchThemeBtn, 0);
        ShowStartIn(FirstCountdownStep);
    }

    private void ShowCountdownStep(int step, Action? beforeClosing)
    {
        // The list needs an entry for each step down to 0: a start at 3 uses four pictures and
        // lasts four seconds.
        countdownImg.Sprite = cdSprs[step];
        countdownImg.Transform.LocalScale = Vector3.One;
        tScaleTimeImg = countdownImg.Transform.ScaleTo(0, 1).Eased(Ease.InBack).OnComplete(() =>
        {
            if (step > 0)
            {
                ShowStartIn(step - 1);
                return;
            }
            beforeClosing?.Invoke();
            HideUI([UIType.RandomTheme, UIType.SwitchThemeBtn], 0);
        });
    }

    private void AnnounceTheme(string name)
    {
        themeNameTxt.Text = name;
        gradingThemeNameTxt?.Text = name;
    }
}
