/*
 * Plays a curtain shut and open again, with a callback timed to each movement. CurtainClose leaves
 * the curtain active; CurtainOpen switches it off later through _curtainRemoval, which the next
 * close cancels.
 */
using Limelight.Engine.Animation;
using Limelight.Engine.UI;

namespace Limelight.Game.Hud;

public sealed partial class UIManager
{
    public required KeyedAnimation curtainSkeleton;
    public required Image curtainBlackPanel;

    private Tween? _curtainRemoval;

    public void CurtainClose(Action? callback = null)
    {
        // A removal left from a recent opening would otherwise switch the curtain off while it
        // closes.
        _curtainRemoval?.Kill();
        curtainSkeleton.Object.SetActive(true);
        curtainSkeleton.Play("close");
        Tween.After(1, callback);
    }

    public void CurtainOpen(Action? callback = null, bool blackPanel = false)
    {
        if (blackPanel)
        {
            curtainBlackPanel.Object.SetActive(true);
            curtainBlackPanel.Color = Color.Black;
            curtainBlackPanel.FadeTo(0, 1.1f).OnComplete(() => curtainBlackPanel.Object.SetActive(false));
        }
        curtainSkeleton.Play("open");
        Tween.After(0.5f, callback);
        _curtainRemoval = Tween.After(1.25f, () => curtainSkeleton.Object.SetActive(false));
    }
}
