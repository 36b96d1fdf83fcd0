namespace Limelight.Engine.Text;

/// <summary>A stretch of rich text inside a link tag.</summary>
/// <param name="Index">Its place among the text's links.</param>
public sealed record TextLink(string Id, string Text, int Index);
