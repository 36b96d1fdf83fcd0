using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using Limelight.Content.Motion;
using Limelight.Content.Pictures;
using Limelight.Game.Characters;
using Limelight.Game.Items;
using Limelight.Game.Livestream.Offers;

namespace Limelight.Content.Scenes;

/// <summary>What a stream needs besides its room: the player's phone, the camera for her photo, and her guest.</summary>
public static class StreamProps
{
    private const float FaceHeight = 1.53f, PortraitDistance = 1.3f, PortraitDepth = 1.7f;

    private static readonly Model Phone = MeshBuilder.Model("Phone", mesh =>
    {
        var phone = mesh.Within(Grips.Phone).At(0, 0.04f, 0.02f).Turned(yaw: 35).Glossy();
        phone.Colored(Palette.Violet).Box(0.085f, 0.17f, 0.016f, 0.008f);
        phone.Outlined(0).Colored(Palette.Sky).At(0, 0, -0.008f).Box(0.07f, 0.148f, 0.003f);
        phone.Outlined(0).Colored(Palette.White).At(0, 0.03f, 0.009f).Scaled(0.024f).Cushion(Contours.Heart, 0.3f);
    });

    public static SceneObject PhoneFor(Character character)
    {
        var hand = character.Object.Tree().First(bone => bone.Name == nameof(Bone.RightHand));
        return new SceneObject("Phone").With(new MeshRenderer { Model = Phone }).Inactive()
            .Under(hand.Transform).At(-Bone.RightHand.RestPosition());
    }

    /// <summary>Sees no further than the back of her head, so that wherever she stands the background is plain.</summary>
    public static Camera PortraitCameraFor(Character character, RenderTexture film, Color background) =>
        new SceneObject("Portrait camera").Under(character.Transform).At(0, FaceHeight, PortraitDistance).Turned(yaw: 180)
            .Add(new Camera { Enabled = false, Target = film, Background = background, FieldOfView = 22, Far = PortraitDepth });

    /// <summary>Dresses by chance for each of her visits, though never in what her host wears.</summary>
    public static SceneObject Guest(Character host)
    {
        var guest = new LivestreamGuess();
        return Avatar.Build("Guest", guest).With(new GuestWardrobe(guest, host));
    }

    private sealed class GuestWardrobe(Character guest, Character host) : Component
    {
        private static readonly ItemType[] Outfit = [ItemType.Dress, ItemType.Shoes, ItemType.Hair];

        protected override void OnEnable()
        {
            var choices = Wardrobe.Wearables.Select(item => item.Design)
                .Where(design => Outfit.Contains(design.Type) && design.ItemName != host.FirstItem(design.Type)?.itemName);
            foreach (var ofType in choices.GroupBy(design => design.Type))
                guest.EquipItem(ofType.Key, Chance.Pick([.. ofType]).ItemName, 0);
            guest.EquipEmotion(Chance.Pick(Avatars.Faces.MakeUp.Looks).ItemName);
        }
    }
}
