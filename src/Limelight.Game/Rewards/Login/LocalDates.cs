using System.Globalization;

namespace Limelight.Game.Rewards.Login;

/// <summary>Times on the user's wall clock, and the round-trip form in which they are saved.</summary>
public static class LocalDates
{
    public static DateTime Now => Time.WallClock.DateTime;
    public static DateTime Today => Now.Date;

    private static TimeZoneInfo Zone => App.Current.Platform.Clock.LocalTimeZone;

    public static string Write(DateTime local) => new DateTimeOffset(local, Zone.GetUtcOffset(local)).ToString("o");

    /// <summary>Null for a text that is no date, or one so late that no day can follow it.</summary>
    public static DateTime? Read(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var moment) && moment.Year < DateTime.MaxValue.Year
            ? TimeZoneInfo.ConvertTime(moment, Zone).DateTime
            : null;
}
