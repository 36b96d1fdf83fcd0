/*
 * Holds the fixed table of make-ups and finds the face that belongs to a material. Each Look
 * builds its Face from its design while the table is set up, and an index from material to face is
 * then made from the finished table, so the order of the static members matters. Showing only
 * reads that index, and gives null for a material that is not in it. Patch is the mesh on the head
 * bone, and Bare is a face outside the table. The marks in the designs are painting delegates,
 * made here but run only when they are given a canvas.
 */
using static Limelight.Content.Avatars.Faces.EyeShape;
using static Limelight.Content.Avatars.Faces.Marks;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Engine.Maths.Color;

namespace Limelight.Content.Avatars.Faces;

/// <summary>The faces that an avatar can wear.</summary>
public static class MakeUp
{
    /// <summary>What every face is shown on.</summary>
    public static RiggedModel Patch { get; } = new("Face", mesh => mesh.OnBone(Bone.Head).FacePatch());

    /// <summary>
    /// Kept out of Looks, so it has no number, themes or icon, and the index behind Showing has no
    /// entry for it. Its wing of 4 is smaller than in the looks that set one, where it runs from 8
    /// to 15.
    /// </summary>
    public static Face Bare { get; } = new("Bare face", new(Doe, Hex(0xe0964c), Mouth.Grin, Hex(0xf8848e))
    {
        Wing = 4, Boldness = -0.6f, Blush = Hex(0xff6f8a, 0.42f),
    });

    /// <summary>
    /// The first theme cycles through Sweet, Royal, Street, Summer, Fantasy and Rock, so each is
    /// the perfect match of three looks. The number makes the Id, 7 giving D07, so renumbering a
    /// look renames its item. Boldness stays within -1 to 1 and Lashes within 0 to 4; a setting
    /// left out keeps the default of FaceDesign. Marks joined with + are painted from left to
    /// right, so the gems of Butterfly Kiss lie over its wash. Outside Paired, the sign of x picks
    /// the side, as for the heart of Cherry Wink at -70.
    /// </summary>
    public static IReadOnlyList<Look> Looks { get; } =
    [
        new(1, "Strawberry Milk", Sweet, Summer, new(Doe, Hex(0xff7fbe), Mouth.Laugh, Hex(0xff7c9e))
        {
            Shadow = Hex(0xff8fb8, 0.6f), Blush = Hex(0xff5f8f, 0.5f), Brows = Hex(0xa85470), Boldness = -0.6f, Twinkle = Heart,
        }),
        new(2, "Ruby Classic", Royal, Street, new(Almond, Hex(0x58b0f0), Mouth.Full, Hex(0xdc2444))
        {
            Shadow = Hex(0xd8a060, 0.6f), Wing = 11, Lashes = 3, Boldness = 0.6f, Marks = BeautySpot(30, 60),
        }),
        new(3, "Fresh Latte", Street, Summer, new(Almond, Hex(0xd09650), Mouth.Smile, Hex(0xd87c72))
        {
            Shadow = Hex(0xb8785c, 0.5f), Blush = Hex(0xf08468, 0.34f), Boldness = 0.3f,
        }),
        new(4, "Sun Kissed", Summer, Street, new(Bright, Hex(0x86d060), Mouth.Grin, Hex(0xff7c66))
        {
            Shadow = Hex(0xffa850, 0.55f), Blush = Hex(0xff7a50, 0.45f), Brows = Hex(0x8a4a2c),
            Marks = Freckles(Hex(0xa85a38, 0.7f)),
        }),
        new(5, "Stardust", Fantasy, Sweet, new(Doe, Hex(0xb08cff), Mouth.Smile, Hex(0xf08cc4))
        {
            Shadow = Hex(0x9a7cff, 0.65f), Brows = Hex(0x6a4c9c), Lashes = 3, Twinkle = Sparkle,
            Marks = Paired(Sticker(Star, Hex(0xffd04a), 76, 35, 9.5f) + Sticker(Sparkle, White, 59, 41, 5)),
        }),
        new(6, "Smoky Encore", Rock, Royal, new(Cat, Hex(0xaab8d8), Mouth.Smirk, Hex(0x8c2050))
        {
            Shadow = Hex(0x30203c, 0.85f), Blush = Hex(0xc0507c, 0.24f), Brows = Hex(0x2c1c2c),
            Wing = 13, Lashes = 3, Boldness = 1,
        }),
        new(7, "Cherry Wink", Sweet, Street, new(Doe, Hex(0xe0784c), Mouth.Laugh, Hex(0xf84c6c))
        {
            Shadow = Hex(0xff9c94, 0.55f), Winks = true, Marks = Sticker(Heart, Hex(0xff4c80), -70, 37, 10),
        }),
        new(8, "Golden Gala", Royal, Fantasy, new(Cat, Hex(0xf0b040), Mouth.Full, Hex(0xc03c54))
        {
            Shadow = Hex(0xf5b830, 0.85f), Wing = 10, Lashes = 4, Boldness = 0.7f, Marks = Gems(Hex(0xffd460)),
        }),
        new(9, "City Liner", Street, Rock, new(Cat, Hex(0x50c0a8), Mouth.Smirk, Hex(0xc8605c))
        {
            Wing = 15, Lashes = 0, Boldness = 0.7f, Blush = Hex(0xe87870, 0.28f), Marks = BeautySpot(-70, 27),
        }),
        new(10, "Lagoon", Summer, Fantasy, new(Bright, Hex(0x38d0e8), Mouth.Laugh, Hex(0xff7480))
        {
            Shadow = Hex(0x30d0d0, 0.7f), Liner = Hex(0x1c3460), Wing = 9,
            Marks = Paired(Stroke("M58 36l-3 7M67 35l-3 7M76 33l-3 7", White, 1.8f)),
        }),
        new(11, "Moon Priestess", Fantasy, Royal, new(Dreamy, Hex(0x80b0ff), Mouth.Rosebud, Hex(0xb878e0))
        {
            Shadow = Hex(0x5c70f0, 0.7f), Blush = Hex(0xb878ff, 0.32f), Brows = Hex(0x585098), Lashes = 4, Boldness = -0.4f,
            Marks = Sticker(Moon, Hex(0xffdc70), 0, -36, 9) + Gems(Hex(0xb8e0ff)),
        }),
        new(12, "High Voltage", Rock, Street, new(Almond, Hex(0x58f0b0), Mouth.Grin, Hex(0xf02c9c))
        {
            Shadow = Hex(0xff30b0, 0.8f), Wing = 12, Boldness = 1, Brows = Hex(0x38204c),
            Marks = Sticker(Bolt, Hex(0x28c8ff), 68, 44, 20),
        }),
        new(13, "Porcelain Doll", Sweet, Royal, new(Doe, Hex(0x70c4ff), Mouth.Rosebud, Hex(0xf25c84))
        {
            Shadow = Hex(0xffb0c8, 0.55f), Blush = Hex(0xff5880, 0.58f), Brows = Hex(0xa87050), Lashes = 4, Boldness = -1,
            Marks = Paired(Stroke("M72 14l4 4M64 18l2.5 5M55 19l1 5", Hex(0x35192c, 0.8f), 1.2f)),
        }),
        new(14, "Rose Duchess", Royal, Sweet, new(Dreamy, Hex(0x48c890), Mouth.Full, Hex(0xe0587c))
        {
            Shadow = Hex(0xc05c88, 0.65f), Wing = 8, Lashes = 3, Boldness = 0.3f,
            Marks = Paired(Sticker(Drop, Hex(0xdff4ff), 83, 22, 6.5f)),
        }),
        new(15, "Game Day", Street, Summer, new(Bright, Hex(0x6c98e8), Mouth.Grin, Hex(0xe87880))
        {
            Winks = true, Lashes = 1, Boldness = 0.6f,
            Marks = Paired(Stroke("M56 31L80 28", Hex(0x4878f0), 4) + Stroke("M57 38L79 35", White, 4)),
        }),
        new(16, "Daisy Chain", Summer, Sweet, new(Doe, Hex(0xc8b040), Mouth.Smile, Hex(0xff8878))
        {
            Shadow = Hex(0xffd850, 0.7f), Blush = Hex(0xff8060, 0.45f), Boldness = -0.5f,
            Marks = Paired(Daisy(75, 36, 10) + Daisy(56, 42, 6)),
        }),
        new(17, "Butterfly Kiss", Fantasy, Summer, new(Bright, Hex(0x60e8c8), Mouth.Smile, Hex(0xff84b4))
        {
            Shadow = Hex(0xff90d8, 0.7f), Liner = Hex(0x48206c), Wing = 10, Twinkle = Sparkle,
            Marks = Paired(Wash("M66-6Q80-42 104-36Q108-10 88 4Q104 18 94 34Q74 36 64 12Z", Hex(0x78c8ff, 0.75f)) + Gems(White)),
        }),
        new(18, "Midnight Riot", Rock, Fantasy, new(Dreamy, Hex(0xf04c68), Mouth.Full, Hex(0x54286c))
        {
            Shadow = Hex(0x6820a8, 0.85f), Blush = Hex(0x9850c0, 0.22f), Brows = Hex(0x241428),
            Wing = 14, Lashes = 4, Boldness = 1,
            Marks = Sticker(Star, Hex(0x2c1838), -68, 37, 11),
        }),
    ];

    /// <summary>
    /// Must stay below Looks: static initialisers run in the order of the text, and further up
    /// Looks would still be null. Two looks with equal materials would make ToDictionary throw, and
    /// the whole class would then fail to initialise. The keys are read once, so a lookup works
    /// only while Face.Awake keeps giving a material equal to the first.
    /// </summary>
    private static readonly Dictionary<Material, Face> FacesByMaterial =
        Looks.ToDictionary(look => look.Material, look => look.Face);

    /// <summary>The face that a material shows, if it is one of the salon's.</summary>
    public static Face? Showing(Material material) => FacesByMaterial.GetValueOrDefault(material);
}
