/*
 * Covers the small helpers for durations, dates, stored settings, byte streams and scene searches.
 * The date tests fix the clock or the culture first, because the results depend on both; the
 * others compare plain inputs with outputs.
 */
using System.Globalization;

namespace Redoubt.Game.Tests.Framework;

public class UtilityTests
{
    /// <summary>
    /// The second format has no hours, so they spill into the minutes: 3725 s is 1 h 2 min 5 s, or
    /// 62:05. Two digits are a minimum, as 100 hours and 6000 minutes show.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00", "00:00")]
    [InlineData(600, "00:10:00", "10:00")]
    [InlineData(3725, "01:02:05", "62:05")]
    [InlineData(360_000, "100:00:00", "6000:00")]
    public void Durations_have_two_digits_a_part(int seconds, string withHours, string withoutHours) =>
        Assert.Equal((withHours, withoutHours), (DateTimeUtil.FormatSecond(seconds), Tools.NumToTime(seconds)));

    [Fact]
    public void Days_begin_at_local_midnight() =>
        Isolated.Run(() =>
        {
            using var app = new TestApp(options => options with { WallClock = new EightHoursEast() });
            // Local midnight on the first of March is 16:00 UTC on 28 February, eight hours
            // earlier. The clock stands two hours past it, hence the 2 * 3600 after the round trip
            // through a local date.
            var midnight = DateTimeUtil.DateTimeToTimeStamp(new DateTime(2027, 2, 28, 16, 0, 0, DateTimeKind.Utc));

            Assert.Equal(midnight, DateTimeUtil.TodayZero);
            Assert.Equal(midnight, DateTimeUtil.GetTimeStampZeroTimeStamp(DateTimeUtil.Now));
            Assert.Equal(
                midnight + 2 * 3600,
                DateTimeUtil.DateTimeToTimeStamp(DateTimeUtil.TimeStampToDateTime(DateTimeUtil.Now))
            );
        });

    [Fact]
    public void Stored_dates_ignore_the_locale_and_an_unreadable_one_counts_as_now() =>
        Isolated.Run(() =>
        {
            using var app = new TestApp();
            var dotted = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // In a custom date format ":" stands for the culture's separator. Code that used the
            // current culture would write 09.00.00 and fail the comparison below.
            dotted.DateTimeFormat.TimeSeparator = ".";
            CultureInfo.CurrentCulture = dotted;
            App.Store.SetText("StartDateTime", "2026-02-03 04:05:06");
            App.Store.SetText("Within24HoursDateTime", "yesterday");

            DailyEvent.Init();

            Assert.Equal(new DateTime(2026, 2, 3, 4, 5, 6), DailyEvent.StartDateTime);
            // The unreadable text is overwritten with the app's current time, in the same layout
            // as a valid date.
            Assert.Equal("2027-03-01 09:00:00", App.Store.GetText("Within24HoursDateTime"));
        });

    [Fact]
    public void A_byte_stream_gives_back_what_was_written()
    {
        using var written = new MemoryStreamHelper();
        written.WriteNumber((short)-2);
        written.WriteBool(true);
        written.WriteText("砦");
        written.WriteNumber(0.5);
        // One character more than ushort.MaxValue. The refusal must leave the four values written
        // before it readable.
        Assert.Throws<InvalidOperationException>(() => written.WriteText(new string('x', 65536)));

        using var read = new MemoryStreamHelper(written.ToArray());
        // The stream is read back in the order and with the types used for writing.
        Assert.Equal(
            (-2, true, "砦", 0.5),
            (read.ReadNumber<short>(), read.ReadBool(), read.ReadText(), read.ReadNumber<double>())
        );
    }

    [Fact]
    public void A_name_is_found_in_the_first_branch_that_holds_it_before_a_later_child() =>
        Isolated.Run(() =>
        {
            using var app = new TestApp();
            SceneObject inArm = new("Bip001 Head"),
                beside = new("Bip001 Head");
            // The search goes down a branch before moving to the next child: the head three levels
            // below the figure wins over the one directly under it. It also tests the starting
            // object itself.
            var figure = App.Stage.Add(
                new SceneObject("Figure").With(new SceneObject("Arm").With(new SceneObject("Hand").With(inArm)), beside)
            );

            Assert.Same(inArm, figure.FindAllChild("Bip001 Head"));
            Assert.Same(figure, figure.FindAllChild("Figure"));
            Assert.Null(figure.FindAllChild("Tail"));
        });

    // 02:00 on the first of March, where it is still February in UTC.
    private sealed class EightHoursEast : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone { get; } =
            TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null);

        public override DateTimeOffset GetUtcNow() => new(2027, 2, 28, 18, 0, 0, TimeSpan.Zero);
    }
}
