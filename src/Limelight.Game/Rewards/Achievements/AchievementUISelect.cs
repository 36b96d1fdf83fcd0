/*
 * Holds what one achievement row displays and the outfit that it stands for. AchievementUICreate
 * fills in the theme, model and items, and AchievementSystem reads them back and switches the dot,
 * the gained mark and the background.
 */
using Limelight.Engine.UI;
using Limelight.Game.Items;

namespace Limelight.Game.Rewards.Achievements;

/// <summary>One theme's row in the achievement list, with the preset that it earns.</summary>
public sealed class AchievementUISelect : Component
{
    /// <summary>The row's background.</summary>
    public required Image _image;

    public required Label _themeName;
    public required Button _button;
    public required SceneObject _notification, _gained;

    private Sprite? _modelSprite;
    private List<ItemInfor> _items = [];
    private int _modelId;

    /// <summary>
    /// The label's text doubles as the key by which progress is looked up, so showing a translated
    /// or reformatted name would cut the row off from its record.
    /// </summary>
    public string ThemeName => _themeName.Text;
    public Sprite? ModelSprite => _modelSprite;
    public List<ItemInfor> Items => _items;
    public int ModelId => _modelId;
    public Button Button => _button;

    public void SetSprite(Sprite sprite) => _image.Sprite = sprite;

    public void SetThemeName(string themeName) => _themeName.Text = themeName;

    public void SetModel(int modelId, Sprite sprite) => (_modelId, _modelSprite) = (modelId, sprite);

    /// <summary>
    /// Keeps the list it is given and not a copy, so later changes to that list show here too.
    /// </summary>
    public void SetItems(List<ItemInfor> items) => _items = items;

    public void SetNotification(bool show) => _notification.SetActive(show);

    public void SetGained(bool show) => _gained.SetActive(show);

    public void SelectAchievementUI(Sprite sprite) => SetSprite(sprite);

    public void UnSelectAchievementUI(Sprite sprite) => SetSprite(sprite);
}
