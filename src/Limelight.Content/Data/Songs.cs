using Limelight.Content.Pictures;
using Limelight.Content.Sound;
using Limelight.Engine.Loading;
using Limelight.Game.Dance.Songs;

namespace Limelight.Content.Data;

/// <summary>The song catalogue: its import text, and the music, cover and delay that the text does not hold.</summary>
public static class Songs
{
    /// <summary>The entrance and the introductions. Each song starts so that its chorus comes in with the first step.</summary>
    public const float SecondsToFirstStep = 14;

    // The id, the track's number, title, artist, price, badge, dance and theme.
    private const string Sheet = """
        1,01,Sprinkle Parade,Mimi Marzipan,FREE,HOT,SprinkleParade,Candy Pop
        2,02,Mirrorball Mile,The Velvet Sequins,FREE,NONE,MirrorballMile,Red Carpet
        3,03,Ultraviolet Avenue,Nova Kilowatt,AD,NEW,UltravioletAvenue,Neon Night
        4,04,Papaya Sundown,Coco Marimar,FREE,NONE,PapayaSundown,Beach Day
        5,05,Lipgloss Riot,Static Kittens,AD,HOT,LipglossRiot,Rock Star
        6,06,Strut Theory,DJ Stiletta,AD,NONE,StrutTheory,City Chic
        7,07,Tiara Two-Step,Duchess Dot,FREE,NONE,TiaraTwoStep,Royal Ball
        8,08,Sneaker Royalty,Kiki Laces,AD,NONE,SneakerRoyalty,Campus Day
        9,09,Comet Confetti,Luna Pixelle,AD,NEW,CometConfetti,Starlight

        """;

    public static void Register(ContentCatalog catalog)
    {
        catalog.AddAsset(SO_MusicDatas.ImportText, () => Sheet);
        foreach (var (track, cover) in Soundtrack.Songs.Zip(SongCovers.All))
        {
            catalog.AddAsset(ClipAddress(track), () => track.Clip);
            catalog.AddAsset(CoverAddress(track), () => cover);
        }
    }

    public static SO_MusicDatas Create()
    {
        var catalogue = new SO_MusicDatas { musicalDatas = [.. Soundtrack.Songs.Select(Unnamed)] };
        catalogue.UpdateMusicCSV();
        return catalogue;
    }

    private static Musical Unnamed(Track track, int index) => new()
    {
        id = index + 1,
        song = new()
        {
            delay = SecondsToFirstStep - track.HookTime,
            clip = new(ClipAddress(track)),
            sprite = new(CoverAddress(track)),
        },
    };

    private static string ClipAddress(Track track) => $"Songs/{track.Title}";

    private static string CoverAddress(Track track) => $"Song covers/{track.Title}";
}
