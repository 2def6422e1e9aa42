/*
 * Runs ScreenShot in a headless host and checks both of its results: a PNG on disk and a texture
 * in memory. Each is requested first and produced by a later host.Step, so a test steps once
 * before reading ScreenShot.Current, makes the request, then steps again before it looks.
 * FixedClock replaces the component's clock so that the time stamp in the file name is
 * predictable.
 */
using System.Buffers.Binary;
using GymHub.Game.Kit;
using GymHub.Game.Tests.Toolkit;

namespace GymHub.Game.Tests.Kit;

public class ScreenShotTests
{
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
        /// <summary>
        /// Pinning the zone to UTC keeps a conversion to local time from shifting the expected
        /// 03-04-05 on a machine in another zone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    [Fact]
    public void A_headless_screenshot_is_a_png_of_the_screen_size_in_a_new_screenshots_folder()
    {
        using var host = TestScene.Host(s => s.Create("Camera Man").Add<ScreenShot>(), width: 640, height: 360);
        host.Step();
        var shot = ScreenShot.Current!;
        shot.clock = new FixedClock(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero));
        var folder = Path.Combine(host.DataFolder, ScreenShot.Folder);
        Assert.False(Directory.Exists(folder));

        string? written = null;
        shot.SaveScreenShot(p => written = p);
        host.Step();

        Assert.Equal(Path.Combine(folder, "screen_640x360_2024-01-02_03-04-05.png"), written);
        var bytes = File.ReadAllBytes(written!);
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A], bytes[..8]);
        // Eight signature bytes and a four-byte chunk length come first, so the chunk type starts
        // at byte 12, the width at 16 and the height at 20, both big-endian.
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(bytes, 12, 4));
        Assert.Equal(640, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
        Assert.Equal(360, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Taking_a_snapshot_keeps_the_finished_frame_as_a_texture()
    {
        using var host = TestScene.Host(s => s.Create("Camera Man").Add<ScreenShot>(), width: 320, height: 200);
        host.Step();
        var shot = ScreenShot.Current!;
        shot.takeScreenShot();
        Assert.Null(shot.snapshot);
        host.Step();
        Assert.Equal((320, 200), (shot.snapshot!.Width, shot.snapshot.Height));
        shot.clock = new FixedClock(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero));
        // The size in the name comes from the arguments, not from the 320 by 200 screen.
        Assert.Equal(host.DataFolder + "/screenshots/screen_1920x1080_2024-01-02_03-04-05.png", shot.ScreenShotName(1920, 1080));
    }
}
