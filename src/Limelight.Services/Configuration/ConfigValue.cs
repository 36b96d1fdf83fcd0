using System.Text;

namespace Limelight.Services.Configuration;

/// <summary>One configuration value. A form that its text does not have throws a format or an overflow exception.</summary>
public sealed record ConfigValue(string Text, ConfigSource Source)
{
    public double AsDouble() => double.Parse(Text);

    public long AsLong() => long.Parse(Text);

    public bool AsBool() => Text switch
    {
        "1" => true,
        "0" => false,
        _ => bool.Parse(Text),
    };

    public byte[] AsBytes() => Encoding.UTF8.GetBytes(Text);
}
