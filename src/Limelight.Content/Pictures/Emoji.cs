/*
 * Groups the reaction faces into two fixed sets of three, so that a caller can choose by mood
 * without knowing any drawing's id.
 */
using Limelight.Content.Pictures.Painting;

namespace Limelight.Content.Pictures;

/// <summary>The faces that the audience reacts with.</summary>
public static class Emoji
{
    public static readonly IReadOnlyList<Sprite> Good =
        [Sketchbook.Sprite("smitten"), Sketchbook.Sprite("starstruck"), Sketchbook.Sprite("joyful")];

    public static readonly IReadOnlyList<Sprite> Bad =
        [Sketchbook.Sprite("tearful"), Sketchbook.Sprite("unimpressed"), Sketchbook.Sprite("wincing")];
}
