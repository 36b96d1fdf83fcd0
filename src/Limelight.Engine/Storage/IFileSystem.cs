namespace Limelight.Engine.Storage;

/// <summary>The files of the data folder, by their names within it. A failure is an I/O or an access exception.</summary>
public interface IFileSystem
{
    /// <summary>Where a file lies, for messages.</summary>
    string PathOf(string name);

    /// <summary>Null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Replaces the content and returns when it is on the disk.</summary>
    void Write(string name, string text);

    void Append(string name, string text);

    /// <summary>Renames in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>In bytes; null when there is no such file.</summary>
    long? SizeOf(string name);
}
