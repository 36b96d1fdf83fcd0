namespace Limelight.Engine.Text;

/// <summary>How heavy text is.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,

    /// <summary>Bold, fattened by a round pen: the playful voice of the interface.</summary>
    Rounded,
}
