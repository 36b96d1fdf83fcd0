namespace Vexo.Exception;

/// <summary>The error type of the SDK.</summary>
public class BaseException(string message) : System.Exception(message), IExpectedFailure;
