namespace Limelight.WindowCheck;

/// <summary>The real program did not do what it should.</summary>
internal sealed class CheckFailedException(string expected) : Exception($"expected that {expected}.");
