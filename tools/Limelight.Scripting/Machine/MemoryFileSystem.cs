/*
 * Keeps each file as one string in a concurrent dictionary under its bare name; the prefix that
 * PathOf adds is not part of the key.
 */
using System.Collections.Concurrent;
using System.Text;
using Limelight.Engine.Storage;

namespace Limelight.Scripting.Machine;

/// <summary>A data folder that lives in memory.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, string> _files = new();

    public IEnumerable<string> Names => _files.Keys;

    public string PathOf(string name) => "data/" + name;

    public string? Read(string name) => _files.GetValueOrDefault(name);

    public void Write(string name, string text) => _files[name] = text;

    public void Append(string name, string text) => _files.AddOrUpdate(name, text, (_, held) => held + text);

    /// <summary>
    /// Replaces any file already at the target; a missing source throws before the target is
    /// touched.
    /// </summary>
    public void Move(string from, string to) =>
        _files[to] = _files.TryRemove(from, out var text) ? text : throw new FileNotFoundException(null, from);

    /// <summary>
    /// Counts UTF-8 bytes, not characters: "é" gives 2, an empty file 0 and a missing one null.
    /// </summary>
    public long? SizeOf(string name) => Read(name) is { } text ? Encoding.UTF8.GetByteCount(text) : null;
}
