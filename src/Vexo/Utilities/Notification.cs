namespace Vexo.Utilities;

/// <summary>A named message for the observers of the <see cref="NotificationCenter"/>.</summary>
public sealed class Notification(Component? aSender, string? aName, object? aData = null)
{
    public Component? sender = aSender;
    public string? name = aName;
    public object? data = aData;
}
