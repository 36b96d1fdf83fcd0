using Limelight.Engine.UI;

namespace Limelight.Game.Catwalk;

/// <summary>The row of stars that shows a vote. It keeps the first choice until it is switched off.</summary>
public sealed class VoteSystem : Component
{
    /// <summary>An empty star and a filled one.</summary>
    public required Sprite spr1, spr2;

    /// <summary>The lowest first.</summary>
    public required List<Button> starBtn;
    public bool canClick = true;

    public void OnClick(Button btn)
    {
        if (!canClick)
            return;
        Fill(starBtn.IndexOf(btn) + 1);
        canClick = false;
    }

    protected override void OnFirstFrame()
    {
        foreach (var star in starBtn)
            star.OnClick.Add(() => OnClick(star));
    }

    protected override void OnDisable()
    {
        Fill(0);
        canClick = true;
    }

    private void Fill(int stars)
    {
        foreach (var (i, star) in starBtn.Index())
            star.Image.Sprite = i < stars ? spr2 : spr1;
    }
}
