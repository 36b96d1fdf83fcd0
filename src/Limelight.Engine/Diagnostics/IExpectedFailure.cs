namespace Limelight.Engine.Diagnostics;

/// <summary>
/// Marks an exception that ends a call on purpose, because of trouble outside. It is logged as an error, not as a bug.
/// </summary>
public interface IExpectedFailure;
