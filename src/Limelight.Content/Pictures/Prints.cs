using Limelight.Content.Pictures.Painting;

namespace Limelight.Content.Pictures;

/// <summary>The pictures that are worn: decals on shirts and tattoos on skin.</summary>
public static class Prints
{
    private const int Side = 256;

    public static readonly IReadOnlyList<Sprite> Decals = Draw("heart", "rainbow", "kitten", "cherries", "superstar", "daisy");
    public static readonly IReadOnlyList<Sprite> Tattoos = Draw("monarch", "rose", "night-sky");

    /// <summary>The drawing as a texture of the same name, for use on a model.</summary>
    public static Texture Texture(Sprite drawing) => drawing.AsTexture();

    private static Sprite[] Draw(params string[] ids) => Array.ConvertAll(ids, id => Sketchbook.Sprite(id, Side));
}
