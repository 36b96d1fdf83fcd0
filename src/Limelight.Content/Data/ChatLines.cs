/*
 * Holds the chat lines of four stream rooms and the pictures that can appear in them. Lines are
 * written with a word between colons, and WithEmotes rewrites each such word into a sprite tag
 * while the class is initialised, so readers only see finished text. The word in the tag is the
 * same as the key in Emotes, which is what ties a line to its picture. Nothing checks that a key
 * exists, so a new word in a line needs an entry there as well.
 */
using System.Text.RegularExpressions;
using Limelight.Content.Pictures;

namespace Limelight.Content.Data;

/// <summary>What the viewers of each stream room say. A word between colons stands for one of the <see cref="Emotes"/>.</summary>
public static partial class ChatLines
{
    /// <summary>
    /// Keys are the words used in chat and need not match the icon's own name: "note" stands for
    /// Icons.Music. They must be lower-case letters only, or the pattern below will not find them.
    /// Emoji.Good must hold at least three pictures and Emoji.Bad one, or initialising the class
    /// fails.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Sprite> Emotes = new Dictionary<string, Sprite>
    {
        ["love"] = Emoji.Good[0],
        ["wow"] = Emoji.Good[1],
        ["joy"] = Emoji.Good[2],
        ["tear"] = Emoji.Bad[0],
        ["heart"] = Icons.Heart,
        ["star"] = Icons.Star,
        ["shine"] = Icons.Sparkle,
        ["crown"] = Icons.Crown,
        ["gem"] = Icons.Gem,
        ["fire"] = Icons.Flame,
        ["note"] = Icons.Music,
        ["thumb"] = Icons.Thumb,
        ["shoe"] = Icons.Shoe,
        ["shades"] = Icons.Glasses,
    };

    /// <summary>
    /// A colon in ordinary text is harmless when a space follows it: "Sugar level: maximum" stays
    /// as it is.
    /// </summary>
    public static readonly string[] Bedroom = WithEmotes(
        "Cutest stream ever :love:", "This gave me a cavity :joy:", "My cat is watching too", "Room tour, please!",
        "You look like a cupcake :heart:", "Sugar level: maximum", "Even teddy is a fan", "Adding it all to my list",
        "Pink is a lifestyle :heart:", "Homework can wait", "Sprinkles on top! :shine:", "I squealed. Out loud.",
        "Tea is on me :thumb:", "Grandma says hello!", "How is your room so tidy?", "Marshmallow energy :love:",
        "Teach me that twirl!", "Sweeter than my cocoa", "Best sleepover ever :star:", "I dropped my cookie :tear:",
        "Ten out of ten macarons", ":heart: :heart: :heart:", "Those shoes though :shoe:", "My comfort stream",
        "Too cute, send help :joy:", "Dancing in my slippers", "A walking candy shop!", "First! ...am I first?",
        "The cherry on my day", "Pillow fort approved :thumb:");

    /// <summary>
    /// Each emote in a line is replaced by itself, so the line of three crowns becomes three tags
    /// with the spaces between them kept.
    /// </summary>
    public static readonly string[] Ballroom = WithEmotes(
        "All hail the queen :crown:", "I just curtsied at my phone", "Be home by midnight!", "Hold on to both shoes :shoe:",
        "The chandelier is jealous", "May I have this dance?", "Pure fairy dust :shine:", "My tiara fell off :wow:",
        "Simply majestic, darling", "Waving from my tower", "My dragon loves this", "Worth every jewel :gem:",
        "Who is your godmother?", "Happily ever after :love:", "Pinkies up, everyone", "I came by pumpkin :joy:",
        "The duchess has fainted", "Belle of the ball! :star:", "Paint this for the palace", ":crown: :crown: :crown:",
        "A spell has been cast", "Is the castle for rent?", "Royal seal of approval :thumb:", "Grace level: swan",
        "The stars came to watch", "Tears in my teacup :tear:", "Once upon a WOW", "Fetch me my opera glasses",
        "That waltz! :note:", "Long may she twirl!");

    public static readonly string[] Club = WithEmotes(
        "Turn it UP :note:", "This look is loud :fire:", "My speakers just quit", "Front row, baby! :wow:",
        "Too cool for my screen", "Encore! Encore!", "Air guitar activated", "Sorry, neighbours :joy:",
        "Shades on, too bright :shades:", "Main character alert", "That drop! :fire: :fire:", "World tour when?",
        "My goldfish is headbanging", "You out-glow the neon", "Sign my backpack!", "Boots made for stomping",
        "Volume: eleven", "Missed my bus for this", "Certified legend :star:", ":fire: :fire: :fire:",
        "Tried that move. Ouch :tear:", "The city is yours", "Even the DJ is staring", "Street style royalty :crown:",
        "Battery 2%, staying anyway", "Electric! :shine:", "Poster on my wall, now", "Dad is dancing. Help.",
        "No skips, all hits :thumb:", "Mirror ball who? :love:");

    public static readonly string[] Terrace = WithEmotes(
        "Hello, sunshine! :shine:", "Take me with you :tear:", "I can smell the coconuts", "Sunscreen check! :thumb:",
        "The sun has competition", "Save me a deckchair", "Fresh as lemonade :love:", "It is snowing here. Rude.",
        "Seas the day! :joy:", "Even the crabs are dancing", "In full bloom :heart:", "Postcard perfect",
        "Shell yeah! :wow:", "My ice cream melted :fire:", "Booking a flight now", "A seagull took my chips",
        "Golden hour, golden girl", "Making waves! :note:", "Bees think you're a flower", ":shades: :shades: :shades:",
        "Holiday mode: on", "Mermaids are taking notes", "That view! That outfit!", "Picnic at your place?",
        "Sandcastle queen :crown:", "Tropic like it's hot", "Watching from my hammock", "Endless summer, please",
        "Five starfish :star:", "One in a melon!");

    /// <summary>
    /// Puts the captured word into the tag, so "Cutest stream ever :love:" becomes "Cutest stream
    /// ever &lt;sprite=love&gt;". Lines without an emote come through unchanged, and the order is
    /// kept.
    /// </summary>
    private static string[] WithEmotes(params string[] lines) => [.. lines.Select(line => Emote().Replace(line, "<sprite=$1>"))];

    /// <summary>
    /// Matches consume both colons, so two emotes cannot share one: in ":a:b:" only the first word
    /// is found. The field initialisers above can call this because the generated expression does
    /// not depend on a static field of this class.
    /// </summary>
    [GeneratedRegex(":([a-z]+):")]
    private static partial Regex Emote();
}
