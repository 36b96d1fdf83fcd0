using System.Globalization;
using Limelight.Engine.UI;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Shop.Lists;

/// <summary>Turns a price red while the player cannot pay it.</summary>
public sealed class BuyItemByGoldBtn : Component
{
    public Image? buttonImg;

    /// <summary>Holds the price, in digits only.</summary>
    public required Label priceTxt;
    public bool benoughGold = true;

    private Color defaulTextColor;

    public void UpdateUI()
    {
        benoughGold = UserDataService.GetGold() >= int.Parse(priceTxt.Text, CultureInfo.InvariantCulture);
        priceTxt.Color = benoughGold ? defaulTextColor : Color.Red;
    }

    // The colour is taken before the first event can turn it red.
    protected override void OnWake()
    {
        defaulTextColor = priceTxt.Color;
        EventBus.Listen<GamePlayEvent>(OnPlayEvent);
    }

    protected override void OnFirstFrame() => UpdateUI();

    protected override void OnDestroy() => EventBus.StopListening<GamePlayEvent>(OnPlayEvent);

    private void OnPlayEvent(GamePlayEvent e)
    {
        if (e.EventType == GamePlayEventType.UpdateResourceUI)
            UpdateUI();
    }
}
