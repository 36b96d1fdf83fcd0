using Limelight.Content.Avatars;
using Limelight.Content.Sets.Goods;
using Limelight.Content.Sets.Kit;
using Limelight.Game.Items;

namespace Limelight.Content.Sets.Boutique;

/// <summary>A signed part of the shop, which shows everything in the wardrobe of some categories.</summary>
internal sealed record Department(string Name, Sprite Icon, Color Tint, Fixture Fixture, params ItemType[] Types)
{
    public Texture Sign { get; } = Signs.Board(Name, Icon, Tint);

    /// <summary>Shares the department's items out evenly between so many booths.</summary>
    public Collection[] Divide(int booths)
    {
        Wearable[] items = [.. Types.SelectMany(type => Wardrobe.Wearables.Where(item => item.Design.Type == type))];
        return [.. Enumerable.Range(0, booths)
            .Select(i => items[(items.Length * i / booths)..(items.Length * (i + 1) / booths)])
            .Select(share => new Collection(share, Fixture.Arrange(share.Length)))];
    }

    public WallBooth[] AlongWall(int bays) => [.. Divide(bays).Select(goods => new WallBooth(this, goods))];
}
