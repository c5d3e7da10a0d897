/*
 * Pins down the arithmetic of small helpers: turning an object towards a point, moving a point
 * along a direction, and counting seconds between times.
 */
namespace Tavrenly.Game.Tests;

public sealed class HelperTests : TableWorld
{
    private const float FrameSeconds = 0.1f;

    /// <summary>
    /// The turn covers speed times frame time, at most the whole way. Speed 20 gives 2, so the
    /// target is reached at once. Speed 5 gives a half: from 170 towards 190 it stops at 180, not
    /// going back through 0.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 20, 90)]
    [InlineData(0, 0, 5, 20, 180)]
    [InlineData(-120, 5, 0, 20, 90)]
    [InlineData(170, -0.8682409f, 4.924039f, 5, 180)]
    [InlineData(-170, 0.8682409f, 4.924039f, 5, 180)]
    public void An_aimed_object_turns_its_lower_end_the_short_way_round(float from, float x, float y, float speed, float expected)
    {
        var aimed = new Node().Rotated(from);
        // Sets the frame time that the turn is scaled by.
        World.Current.Step(FrameSeconds);

        Helper.LookAtToPosition(new Vector2(x, y), aimed, speed);

        // The remainder ignores full turns, so -180 counts as 180.
        Assert.Equal(0, Math.IEEERemainder(aimed.Rotation - expected, 360), 3);
    }

    /// <summary>
    /// From x = 2, a direction of length 2 moves the point by 3 + (2 - 1) = 4, to 6. A zero
    /// direction leaves it in place.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 2)]
    [InlineData(2, 0, 6, 2)]
    [InlineData(0, 0, 2, 2)]
    public void A_point_along_a_direction_adds_what_the_direction_has_beyond_one(float dx, float dy, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Helper.GetPointDistanceFromObject(3, new Vector2(dx, dy), new Vector2(2, 2)));

    [Theory]
    [InlineData("10:00:00", "09:58:30.7", 89)]
    [InlineData("09:58:30.7", "10:00:00", 89)]
    [InlineData("23:59:30", "1.00:00:00", 30)]
    [InlineData("00:00:00", "1.00:00:00", 86400)]
    public void Whole_seconds_between_two_times_drop_the_fraction_in_either_order(string older, string newer, long seconds)
    {
        var day = new DateTime(2026, 3, 14);
        Assert.Equal(seconds, TimeManager.CaculateTime(day + TimeSpan.Parse(older), day + TimeSpan.Parse(newer)));
        // Rows that end at midnight also check the time left in the day, which must give the same
        // number.
        if (newer == "1.00:00:00")
            Assert.Equal(seconds, TimeManager.TimeLeftPassTheDay(day + TimeSpan.Parse(older)));
    }
}
