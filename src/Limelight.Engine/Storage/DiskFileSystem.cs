/*
 * Maps names to paths under one folder, giving null for a missing file on reads and making the
 * directory before writes.
 */
using System.Text;

namespace Limelight.Engine.Storage;

/// <summary>A folder on the disk, made when the first file is written.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public string PathOf(string name) => Path.Combine(folder, name);

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text)
    {
        using var file = File.Create(PathToWrite(name));
        file.Write(Encoding.UTF8.GetBytes(text));
        // Without this the bytes could still sit in the system's cache when DataFolder renames the
        // file over the old one, and a power cut could lose both.
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, string text) => File.AppendAllText(PathToWrite(name), text);

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public long? SizeOf(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : null;

    private string PathToWrite(string name)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        return PathOf(name);
    }
}
