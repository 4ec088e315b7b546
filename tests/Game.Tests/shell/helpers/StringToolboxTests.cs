/*
 * Checks the Base64 and zlib text packing of StringToolbox, including its departures from standard
 * Base64, which stored text may rely on.
 */
namespace Roadhold.Tests;

public sealed class StringToolboxTests
{
    private const string Text = "Olá, estrada! 🧟";

    // The same text as packed by another zlib, with standard padding.
    private const string PackedElsewhere = "eNrzzzm8UEchtbikKDElUVHhw/zl8wFO9Ahm";

    /// <summary>
    /// A short group is filled up with zero bits, written as A where standard Base64 has an equals
    /// sign.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("M", "TQAA")]
    [InlineData("Ma", "TWEA")]
    [InlineData("Man", "TWFu")]
    public void AShortGroupIsFilledWithA(string text, string encoded) => Assert.Equal(encoded, StringToolbox.Base64EncodeString(text));

    /// <summary>
    /// The filling comes back as zero bytes. A group that breaks off keeps the last characters of
    /// the group before: TQ after TWFu is read as TQFu, hence 4D016E.
    /// </summary>
    [Theory]
    [InlineData("TQAA", "4D0000")]
    [InlineData("TQ==", "4D")]
    [InlineData("TWFuTQ", "4D616E4D016E")]
    public void TheDecoderIsLenient(string encoded, string hex) =>
        Assert.Equal(hex, Convert.ToHexString(StringToolbox.Base64DecodeByteArray(encoded)));

    [Fact]
    public void PackedTextComesBack()
    {
        Assert.Equal(Text, StringToolbox.Base64ZipDecodeString(PackedElsewhere));
        Assert.Equal("eJwDAAAAAAEA", StringToolbox.Base64ZipEncodeString(""));
        Assert.All(["", Text, new string('z', 100_000)], text =>
            Assert.Equal(text, StringToolbox.Base64ZipDecodeString(StringToolbox.Base64ZipEncodeString(text))));
    }

    [Fact]
    public void TruncatedGarbledOrHugeTextFails()
    {
        // 40 MiB of zeros pack into very little text, so only a limit on the unpacked size can
        // refuse it.
        var bomb = StringToolbox.Base64EncodeByteArray(StringToolbox.Compress(new byte[40 << 20]));
        // In turn: the end cut off, two invalid characters at unchanged length, text that was
        // never packed, and the oversized one.
        Assert.All([PackedElsewhere[..^8], PackedElsewhere.Remove(9, 2).Insert(9, "!!"), "<html>", bomb], text =>
            Assert.Throws<InvalidDataException>(() => StringToolbox.Base64ZipDecodeString(text)));
    }
}
