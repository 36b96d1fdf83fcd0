using Limelight.Content.Avatars;
using Limelight.Content.Pictures;
using Limelight.Engine.Navigation;
using Limelight.Engine.Physics;
using Limelight.Game.Characters;
using Limelight.Game.Characters.Controls;
using Limelight.Game.Shop;

namespace Limelight.Content.Scenes;

/// <summary>The player and the five shoppers that she competes with.</summary>
public sealed class Cast
{
    // The head bobs as she walks, so the camera keeps its eye on a steady point instead.
    private const float LookHeight = 1.2f;

    /// <summary>They differ in pace and habit, so that they do not all queue for the same station.</summary>
    private static readonly Shopper[] Shoppers =
    [
        new(Speed: 2.2f, ItemsBeforeSkin: 2, Complexions.Honey),
        new(Speed: 2.5f, ItemsBeforeSkin: 6, Complexions.Chestnut),
        new(Speed: 2.0f, ItemsBeforeSkin: 4, Complexions.Ivory),
        new(Speed: 2.7f, ItemsBeforeSkin: 7, Complexions.Caramel),
        new(Speed: 2.35f, ItemsBeforeSkin: 5, Complexions.Cocoa),
    ];

    /// <param name="spots">Where each of them starts, the player first.</param>
    public Cast(Joystick stick, Transform cameraPivot, IReadOnlyList<Transform> spots)
    {
        Player = BuildPlayer(stick, cameraPivot);
        Bots = [.. Shoppers.Select(BuildBot)];
        Root = new SceneObject("Cast").Holding([Player.Object, .. Bots.Select(bot => bot.Object)])
            .With(new NamePlateLayout([.. Bots.Select(bot => bot.canvas!.Object.Require<NamePlate>())]));
        foreach (var (member, spot) in Root.Transform.Children.Zip(spots))
            member.Place(spot.Position, spot.Rotation);
    }

    public SceneObject Root { get; }
    public Player Player { get; }
    public IReadOnlyList<Bot> Bots { get; }

    public static Player BuildPlayer(Joystick stick, Transform cameraPivot)
    {
        var sparkles = EquipSparkles.Build(out var byType);
        var player = new Player
        {
            isPlayer = true,
            rb = new Body(),
            joystick = stick,
            rotationView = cameraPivot,
            moveSpeed = 200,
            defaultLayer = LayerMask.Of(SceneLayers.Walls),
            particleSystems = byType,
        };
        Avatar.Build("Player", player).Tagged(ShopTags.Player).With(player.rb)
            .Holding(sparkles, new SceneObject("Look at").At(0, LookHeight, 0).Keep(out var lookAt));
        player.lookAt = lookAt.Transform;
        return player;
    }

    private static Bot BuildBot(Shopper shopper, int index)
    {
        var bot = new Bot { agent = new NavAgent { Speed = shopper.Speed }, iskin = shopper.ItemsBeforeSkin };
        Avatar.Build($"Bot {index + 1}", bot, namePlate: true).With(bot.agent);
        bot.SetSkinColor(shopper.Skin);
        return bot;
    }

    private sealed record Shopper(float Speed, int ItemsBeforeSkin, Color Skin);
}
