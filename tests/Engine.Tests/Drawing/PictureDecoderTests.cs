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
        Assert.Equal([0xFF0000FF, 0x80800000], ((PixelPage)sprite.Page).Pixels);
    }

    [Fact]
    public void AnythingElseIsNoSprite() =>
        Assert.All([[], "<html>"u8.ToArray(), Png[..45]], file => Assert.Null(PictureDecoder.Decode("face", file)));
}
