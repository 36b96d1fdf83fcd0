using Limelight.Services.Ads;

namespace Vexo.Ads;

/// <summary>Why an ad failed, whichever network it came from.</summary>
public sealed class AdErrorInfo(int code, string message, string loadFailureInfo)
{
    public int Code = code;
    public string Message = message;
    public string AdLoadFailureInfo = loadFailureInfo;

    public AdErrorInfo(AdFailure failure)
        : this(failure.Code, failure.Message, failure.ToString()) { }

    /// <summary>An error of the adapter's own, which has no code.</summary>
    public AdErrorInfo(string message)
        : this(0, message, message) { }
}
