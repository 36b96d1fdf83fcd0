using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Game.Rewards.Login;

/// <summary>Some gold or an item that a ladder pays, and the card that shows it.</summary>
public sealed class LoginReward : Component
{
    public required LoginRewardType _loginRewardType;

    /// <summary>The name and the price that a claim uses. The price is charged, so a gift has none.</summary>
    public ItemInforSO.ItemInfor? _itemInfor;

    public string _itemName = "";
    public ItemType _itemType;
    public Sprite? _goldSprite;
    public int _goldNumber;
    public required Image _itemImage;
    public required Label _itemText;

    private bool _isCreated;

    /// <summary>Makes the copy that the reward popup shows.</summary>
    public required Template Likeness { get; init; }

    public LoginRewardType LoginRewardType => _loginRewardType;
    public Image ItemImage => _itemImage;
    public ItemInforSO.ItemInfor? ItemInfor => _itemInfor;
    public string ItemName => _itemName;
    public int GoldNumber => _goldNumber;

    /// <summary>Fills the card in the first time, and shows it on every later call.</summary>
    public void CreateUI()
    {
        if (_isCreated)
            Object.SetActive(true);
        else if (_loginRewardType == LoginRewardType.Gold)
            (_itemImage.UiRect.Size, _itemImage.Sprite, _itemText.Text) = (new(100, 75), _goldSprite, $"{_goldNumber}");
        else
        {
            var entry = LoginManager.Instance.ItemInforSO.CLI(_itemType)
                .Find(item => item.itemName.Equals(_itemName, StringComparison.OrdinalIgnoreCase));
            (_itemImage.UiRect.Size, _itemImage.Sprite) = (new(100), entry?.icon);
        }
        _isCreated = true;
    }

    protected override void OnFirstFrame()
    {
        // A card that a cell has shown before its first frame must not hide itself again.
        if (_isCreated)
            return;

        CreateUI();
        Object.SetActive(Transform.Parent?.Object.Tag == ReceivedReward.GroupTag);
    }
}
