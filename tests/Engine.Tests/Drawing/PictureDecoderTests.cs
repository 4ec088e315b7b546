/*
 * Checks that PictureDecoder turns a valid picture into a sprite and answers null for damaged or
 * foreign data, without hanging.
 */
namespace Roadhold.Engine.Tests;

public sealed class PictureDecoderTests
{
    // Two pixels: opaque red, and blue at half alpha.
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8AAQg0AD3oDfnfpf5cAAAAASUVORK5CYII=");

    [Fact]
    public void APictureBecomesAPremultipliedSprite()
    {
        var sprite = PictureDecoder.Decode("face", Png)!;
        // Alpha is the top byte and red the lowest. Blue at half alpha is scaled from 0xFF to
        // 0x80, the same as its alpha.
        Assert.Equal([0xFF0000FF, 0x80800000], ((PixelPage)sprite.Page).Pixels);
    }

    [Fact]
    public void AnythingElseIsNoSprite() =>
        Assert.All([[], "<html>"u8.ToArray(), Png[..45]], file => Assert.Null(PictureDecoder.Decode("face", file)));

    [Fact]
    public async Task ALengthThatLeadsPastTheEndOrBackwardsIsRefusedInsteadOfHanging()
    {
        byte[] pastTheEnd = [0xFF, 0xD8, 0xFF, 0xFE, 0x7F, 0xFF, 1, 2, 3];
        // Read as a signed number this length is -12, which cancels the 12 bytes of length, type
        // and checksum around a PNG chunk, so a careless reader would stay in place.
        byte[] backwards = [.. Png[..33], 0xFF, 0xFF, 0xFF, 0xF4, .. "tEXt"u8, .. Png[33..]];
        foreach (var file in new[] { pastTheEnd, backwards })
        {
            // The time limit turns an endless loop into a failed test.
            Assert.Null(await Task.Run(() => PictureDecoder.Decode("face", file)).WaitAsync(TimeSpan.FromSeconds(10)));
        }
    }
}
