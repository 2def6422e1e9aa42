/*
 * Checks two static helpers of the dress-up game without starting a scene: WornItem.Resolve, which
 * picks the picture index a layer wears, and PhotoName, which builds a photo's file name and the
 * caption on the snapshot card.
 */
using GymHub.Game.DressUp;

namespace GymHub.Game.Tests.DressUp;

public class DressUpRulesTests
{
    /// <summary>
    /// An index fits when it is -1 or lies from 0 to count - 1. With 7 pictures, 7 and -5 both fall
    /// back to the default, and the default must pass the same test.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 7, 0)]   // nothing stored: the default
    [InlineData(null, -1, 7, -1)] // a default of nothing
    [InlineData(3, 0, 7, 3)]
    [InlineData(-1, 0, 7, -1)]    // taken off
    [InlineData(7, 0, 7, 0)]      // one past the end
    [InlineData(-5, 2, 7, 2)]
    [InlineData(9, -1, 7, -1)]
    [InlineData(null, 9, 7, -1)]  // a default outside the pictures wears nothing
    public void The_worn_item_is_the_stored_one_when_it_fits_else_the_default(int? stored, int defaultItem, int count, int worn) =>
        Assert.Equal(worn, WornItem.Resolve(stored, defaultItem, count));

    /// <summary>
    /// Hours run from 12 through 1 to 11, so 15 becomes 03 while both 0 and 12 become 12. Day,
    /// month and two-digit year follow the time.
    /// </summary>
    [Theory]
    [InlineData(15, 4, 5, "Starlet_03-04-05_24-12-26.jpeg")]
    [InlineData(0, 30, 0, "Starlet_12-30-00_24-12-26.jpeg")]
    [InlineData(12, 0, 59, "Starlet_12-00-59_24-12-26.jpeg")]
    public void Photo_names_read_the_twelve_hour_clock_and_the_day(int hour, int minute, int second, string name) =>
        Assert.Equal(name, PhotoName.For("Starlet", new DateTime(2026, 12, 24, hour, minute, second)));

    /// <summary>
    /// The home folder shrinks to ~ only where it matches whole folder names, and an empty home
    /// shortens nothing.
    /// </summary>
    [Theory]
    [InlineData("/home/ann/.local/share/gymhub/Starlet_1.jpeg", "/home/ann", "Saved in ~/.local/share/gymhub\nas Starlet_1.jpeg")]
    [InlineData("/home/annie/Starlet_1.jpeg", "/home/ann", "Saved in /home/annie\nas Starlet_1.jpeg")]
    [InlineData("/tmp/g/Starlet_1.jpeg", "", "Saved in /tmp/g\nas Starlet_1.jpeg")]
    public void The_card_names_the_photo_folder_from_the_home_folder(string path, string home, string text) =>
        Assert.Equal(text, PhotoName.Where(path, home));
}
