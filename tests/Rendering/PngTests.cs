/*
 * Encodes a small generated picture and decodes it again, whole, damaged or with a falsified
 * header. A file that cannot be used must come back as null and not as an exception, and an
 * oversized one must be turned down before memory is set aside for it.
 */
using System.Buffers.Binary;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Rendering;

public sealed class PngTests
{
    /// <summary>
    /// Alpha varies across the picture as well, so a decoder that lost it or filled in a constant
    /// would fail the comparison.
    /// </summary>
    private static readonly Texture Sample = Texture.Generate("Sample", 40, 30, uv => new Color(uv.X, uv.Y, 0.3f, uv.X));

    [Fact]
    public void APictureSurvivesTheRoundTripWithItsAlpha()
    {
        var read = Png.Decode(Png.Encode(Sample))!;

        Assert.Equal((40, 30), (read.Width, read.Height));
        Assert.Equal(Sample.Pixels, read.Pixels);
    }

    [Fact]
    public void DamagedAndMissingFilesAreRefused()
    {
        byte[] whole = Png.Encode(Sample);

        // Thirty bytes hold the signature and the size but stop inside the header's checksum; half
        // the file breaks off further on.
        Assert.All([[], "not a picture at all, just some words"u8.ToArray(), whole[..30], whole[..(whole.Length / 2)]],
            (byte[] file) => Assert.Null(Png.Decode(file)));
        Assert.Null(Png.Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid() + ".png")));
    }

    /// <summary>
    /// The limit of 8192 is inclusive and holds for width and height alike. It belongs to decoding,
    /// as Encode must still write the longer strips.
    /// </summary>
    [Theory]
    [InlineData(8192, 1, true)]
    [InlineData(8193, 1, false)]
    [InlineData(1, 8193, false)]
    public void TheLongestSideIsLimited(int width, int height, bool accepted) =>
        Assert.Equal(accepted, Png.Decode(Png.Encode(new Texture("Strip", width, height))) is not null);

    [Fact]
    public void AHugeClaimCostsNoMemory()
    {
        byte[] file = Png.Encode(Sample);
        // A PNG keeps its width at byte 16 and its height at byte 20, after an 8-byte signature
        // and the 8 bytes that open the header chunk, both big-endian. The claim of 20,000 ×
        // 20,000 would need 1.6 GB at four bytes a pixel.
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(16), 20_000);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(20), 20_000);
        // Counted for this thread alone, so tests that run beside it do not disturb the figure,
        // and read after Encode to leave its memory out.
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(Png.Decode(file));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 100_000);
    }
}
