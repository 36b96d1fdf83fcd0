/*
 * Shows a bubble with a drawn gift and sends it across by FloatEffect; a click raises onClick with
 * the gift, while Stop takes the bubble away unclaimed.
 */
using Limelight.Engine.UI;
using Limelight.Game.Dance;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Game.Livestream.Offers;

/// <summary>A present that drifts across the stream until it is popped or gone.</summary>
public sealed class GiftBubble : Component
{
    public SceneObject? _popEffect;
    public required FloatEffect _effect;
    public required Button _btn;
    public readonly Signal<GiftType> onClick = [];

    private GiftType _type;

    public GiftType Type => _type;

    public void Show()
    {
        var isBeforeTheDance = GamePlayManager.Instance.gameMod == GameMod.dancing && !DancingManager.Instance.IsDancing;
        if (isBeforeTheDance || ShowPause.IsOn)
            return;
        Object.SetActive(true);
        _effect.Show();
        // ADD_LIVE_TIME serves as the bound of the draw, so the order of GiftType matters here.
        _type = (GiftType)Chance.Index((int)GiftType.ADD_LIVE_TIME);
    }

    public void Stop()
    {
        _effect.Stop();
        Object.SetActive(false);
    }

    public void OnClicked()
    {
        // Raised before hiding, so handlers still find the bubble active.
        onClick.Raise(_type);
        if (_popEffect is not null)
        {
            UIManager.Instance.effectSystem.SpawnEffect(_popEffect, Canvas.WorldToScreen(Transform.Position));
            _popEffect.SetActive(true);
        }

        // The flight is not reset here; the next one puts the object back at its start.
        Object.SetActive(false);
    }

    protected override void OnWake() => _btn.OnClick.Add(OnClicked);
}
