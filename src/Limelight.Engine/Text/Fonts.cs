using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Limelight.Engine.Text;

/// <summary>The Inter typefaces, so that text looks the same on every machine.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Load("Regular"));
    private static readonly Lazy<SKTypeface> SemiBoldFace = new(() => Load("SemiBold"));
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("Bold"));

    public static SKTypeface Regular => RegularFace.Value;
    public static SKTypeface SemiBold => SemiBoldFace.Value;
    public static SKTypeface Bold => BoldFace.Value;

    // The font package ships its files as an archive inside an assembly. It is read here as plain data,
    // because loading it would pull in a whole UI framework.
    private static SKTypeface Load(string weight)
    {
        using var package = new PEReader(typeof(Fonts).Assembly.GetManifestResourceStream("Inter.pack")!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);
        var archive = resources.GetReader();

        archive.Offset += sizeof(int); // The archive's length.
        var indexLength = archive.ReadInt32();
        var filesStart = archive.Offset + indexLength;
        archive.Offset += sizeof(int); // The index's version.

        for (var remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, length) = (archive.ReadSerializedString(), archive.ReadInt32(), archive.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;

            using var file = SKData.CreateCopy(resources.GetContent(filesStart + offset, length).AsSpan());
            return SKTypeface.FromData(file);
        }

        throw new InvalidDataException($"The font package holds no Inter {weight}.");
    }
}
