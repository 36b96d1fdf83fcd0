/*
 * Gives each interface icon a typed name in place of the string id that the sketchbook knows it
 * by. The fields are filled once, when the class is initialised, and everyone who uses an icon
 * then shares the same Sprite. An id is the field's name in lower case, with hyphens between words
 * and before a number. The compiler can't check the ids, so a renamed drawing has to be followed
 * up here by hand.
 */
using Limelight.Content.Pictures.Painting;

namespace Limelight.Content.Pictures;

/// <summary>The square icons of the interface, outlined so that they read on any background.</summary>
public static class Icons
{
    public static readonly Sprite Close = Sketchbook.Sprite("close");
    /// <summary>
    /// Check and Tick are separate drawings with ids of their own, so one can't stand in for the
    /// other unnoticed.
    /// </summary>
    public static readonly Sprite Check = Sketchbook.Sprite("check");
    public static readonly Sprite Tick = Sketchbook.Sprite("tick");
    /// <summary>
    /// Has its own id and doesn't share the drawing of ArrowLeft, so a change to one leaves the
    /// other as it is.
    /// </summary>
    public static readonly Sprite Back = Sketchbook.Sprite("back");
    public static readonly Sprite ArrowLeft = Sketchbook.Sprite("arrow-left");
    public static readonly Sprite ArrowRight = Sketchbook.Sprite("arrow-right");
    public static readonly Sprite ArrowUp = Sketchbook.Sprite("arrow-up");
    public static readonly Sprite ArrowDown = Sketchbook.Sprite("arrow-down");
    public static readonly Sprite Play = Sketchbook.Sprite("play");
    public static readonly Sprite Skip = Sketchbook.Sprite("skip");
    public static readonly Sprite Swap = Sketchbook.Sprite("swap");
    public static readonly Sprite Gear = Sketchbook.Sprite("gear");
    public static readonly Sprite Music = Sketchbook.Sprite("music");
    public static readonly Sprite Speaker = Sketchbook.Sprite("speaker");
    public static readonly Sprite Lock = Sketchbook.Sprite("lock");
    public static readonly Sprite Stopwatch = Sketchbook.Sprite("stopwatch");
    public static readonly Sprite Ad = Sketchbook.Sprite("ad");
    public static readonly Sprite Eye = Sketchbook.Sprite("eye");
    /// <summary>
    /// An example of the naming rule: WifiOff becomes "wifi-off", just as AutoTap becomes
    /// "auto-tap".
    /// </summary>
    public static readonly Sprite WifiOff = Sketchbook.Sprite("wifi-off");
    public static readonly Sprite Camera = Sketchbook.Sprite("camera");
    public static readonly Sprite Live = Sketchbook.Sprite("live");
    public static readonly Sprite Alert = Sketchbook.Sprite("alert");
    public static readonly Sprite Smartphone = Sketchbook.Sprite("smartphone");
    public static readonly Sprite Hand = Sketchbook.Sprite("hand");
    public static readonly Sprite AutoTap = Sketchbook.Sprite("auto-tap");
    public static readonly Sprite Needle = Sketchbook.Sprite("needle");
    public static readonly Sprite Thumb = Sketchbook.Sprite("thumb");
    public static readonly Sprite People = Sketchbook.Sprite("people");

    public static readonly Sprite Coin = Sketchbook.Sprite("coin");
    /// <summary>
    /// Coin, Coins and DoubleCoin are three ids, not one drawing repeated, so a new look for the
    /// coin has to be carried through all of them.
    /// </summary>
    public static readonly Sprite Coins = Sketchbook.Sprite("coins");
    /// <summary>
    /// The id "star" is also drawn straight onto the logo, the app icon, the best cheer and the
    /// curtain's swag, so a change to the drawing shows there too. Ornaments.Star is a different
    /// one, a white silhouette with the id "star-shape".
    /// </summary>
    public static readonly Sprite Star = Sketchbook.Sprite("star");
    public static readonly Sprite StarEmpty = Sketchbook.Sprite("star-empty");
    /// <summary>
    /// Also drawn by id on the logo and beside some of the words in Lettering. Use Ornaments.Heart
    /// where a tint is wanted.
    /// </summary>
    public static readonly Sprite Heart = Sketchbook.Sprite("heart");
    /// <summary>
    /// Shared by id with the logo and with the flourishes in Lettering, while Ornaments.Sparkle has
    /// the id "sparkle-shape".
    /// </summary>
    public static readonly Sprite Sparkle = Sketchbook.Sprite("sparkle");
    public static readonly Sprite Gift = Sketchbook.Sprite("gift");
    public static readonly Sprite GiftOpen = Sketchbook.Sprite("gift-open");
    public static readonly Sprite Calendar = Sketchbook.Sprite("calendar");
    public static readonly Sprite Trophy = Sketchbook.Sprite("trophy");
    public static readonly Sprite Crown = Sketchbook.Sprite("crown");
    /// <summary>
    /// The number in a medal's id is part of a fixed string, so code that goes from a rank to a
    /// medal has to choose the field itself.
    /// </summary>
    public static readonly Sprite Medal1 = Sketchbook.Sprite("medal-1");
    public static readonly Sprite Medal2 = Sketchbook.Sprite("medal-2");
    public static readonly Sprite Medal3 = Sketchbook.Sprite("medal-3");
    public static readonly Sprite Banknote = Sketchbook.Sprite("banknote");
    public static readonly Sprite DoubleCoin = Sketchbook.Sprite("double-coin");
    public static readonly Sprite DoubleStar = Sketchbook.Sprite("double-star");
    public static readonly Sprite Flame = Sketchbook.Sprite("flame");
    public static readonly Sprite Gem = Sketchbook.Sprite("gem");

    public static readonly Sprite Hanger = Sketchbook.Sprite("hanger");
    /// <summary>
    /// The app icon draws this same id as its centrepiece.
    /// </summary>
    public static readonly Sprite Dress = Sketchbook.Sprite("dress");
    public static readonly Sprite Wand = Sketchbook.Sprite("wand");
    public static readonly Sprite Dance = Sketchbook.Sprite("dance");
    public static readonly Sprite Scissors = Sketchbook.Sprite("scissors");
    public static readonly Sprite Lipstick = Sketchbook.Sprite("lipstick");
    public static readonly Sprite Hair = Sketchbook.Sprite("hair");
    public static readonly Sprite Shirt = Sketchbook.Sprite("shirt");
    public static readonly Sprite Pants = Sketchbook.Sprite("pants");
    public static readonly Sprite Skirt = Sketchbook.Sprite("skirt");
    public static readonly Sprite Shoe = Sketchbook.Sprite("shoe");
    public static readonly Sprite Bag = Sketchbook.Sprite("bag");
    public static readonly Sprite Hat = Sketchbook.Sprite("hat");
    public static readonly Sprite Glasses = Sketchbook.Sprite("glasses");
    public static readonly Sprite Wings = Sketchbook.Sprite("wings");
    public static readonly Sprite Necklace = Sketchbook.Sprite("necklace");
}
