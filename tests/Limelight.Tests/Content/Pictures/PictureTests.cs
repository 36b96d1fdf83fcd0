/*
 * Paints each sprite of a picture set onto a bitmap of its own size and checks that something
 * shows and that no two results are alike. Reflection finds the sprites in the set's public static
 * fields, so a new field is covered without a change here.
 */
using System.Reflection;
using Limelight.Content.Pictures;
using SkiaSharp;

namespace Limelight.Tests.Content.Pictures;

public class PictureTests
{
    // Drawings are only read when first shown, so a misspelt symbol, colour or path would otherwise wait for a player to find it.
    [Theory]
    [InlineData(typeof(Icons))]
    [InlineData(typeof(ThemeIcons))]
    [InlineData(typeof(Emoji))]
    [InlineData(typeof(Prints))]
    [InlineData(typeof(Portraits))]
    [InlineData(typeof(SongCovers))]
    [InlineData(typeof(Lettering))]
    [InlineData(typeof(Ornaments))]
    public void Every_picture_of_a_set_is_visible_and_unlike_the_others(Type set)
    {
        var seen = new HashSet<string>();
        foreach (var sprite in SpritesOf(set))
        {
            using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            sprite.Paint!(canvas);

            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 200), $"{sprite.Name} is blank");
            // Compares raw pixels, so two sprites with different names but the same drawing fail.
            Assert.True(seen.Add(Convert.ToBase64String(bitmap.Bytes)), $"{sprite.Name} repeats another picture");
        }

        // Without sprites the loop would pass unnoticed.
        Assert.NotEmpty(seen);
    }

    /// <summary>
    /// A field may hold one sprite, a dictionary or another sequence of sprites. Any other type
    /// fails at the cast.
    /// </summary>
    private static IEnumerable<Sprite> SpritesOf(Type set) =>
        set.GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(field => field.GetValue(null) switch
        {
            Sprite one => [one],
            IReadOnlyDictionary<string, Sprite> named => named.Values,
            var list => (IEnumerable<Sprite>)list!,
        });
}
