/*
 * Passes an accept or a reject to SteamingManager, then hides the popup and raises a_ResumeDance.
 * Answer is the common path of both buttons, and OnEnable rearms it.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Game.Livestream.Offers;

/// <summary>An offer made during a show, which takes one answer each time it is shown.</summary>
public class RandomEventPopup : Component
{
    public required UIType type;
    public Button? acceptButton, rejectButton;

    private bool _isAnswered;

    public void OnAccept() => Answer(SteamingManager.Instance.OnAcceptEvent);

    public void OnReject() => Answer(SteamingManager.Instance.OnRejectEvent);

    protected override void OnEnable() => _isAnswered = false;

    protected override void OnFirstFrame()
    {
        acceptButton?.OnClick.Add(OnAccept);
        rejectButton?.OnClick.Add(OnReject);
    }

    private void Answer(Action answer)
    {
        if (_isAnswered)
            return;
        // Set before the answer is carried out, so another click while the popup is still closing
        // does nothing.
        _isAnswered = true;
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
        answer();
        UIManager.Instance.HideUI(type, UIManager.PanelTime);
        GameAction.a_ResumeDance.Raise();
    }
}
