/*
 * Pins the text forms in which positions, paints, offsets and id lists are saved. Writing uses a
 * decimal point whatever the region, while reading accepts point or comma.
 */
using FifthWheel.Game.Core;

namespace FifthWheel.Tests.Core;

public sealed class StoredTextTests
{
    [Fact]
    public void NumbersAreWrittenAlikeInEveryRegionAndNeverWithAnExponent()
    {
        using var german = new RegionalFormat(",", ".");

        Assert.Equal("1.5@-20@30000000000", StoredText.Position(new Vector3(1.5f, -20f, 3e10f)));
        // Negative zero and negative channels are written as plain 0, since a minus would look
        // like the dash between channels.
        Assert.Equal("0.00001-0-0", StoredText.Paint(new Color(1e-5f, -0f, -0.2f)));
        Assert.Equal("0:0.25", StoredText.WheelOffset(new Vector2(-1e-20f, 0.25f)));
    }

    [Fact]
    public void TextsOfEitherRegionAreRead()
    {
        Assert.Equal(new Vector3(1.5f, -20.25f, 300f), StoredText.ReadPosition("1,5@-20.25@300"));
        Assert.Equal(new Quaternion(0f, 0.6f, 0f, 0.8f), StoredText.ReadRotation("0@0,6@0@0,8"));
        // The dash separates channels but also belongs to the exponent in 1E-05, so a plain split
        // would give four pieces.
        Assert.Equal(new Color(1e-5f, 0.5f, 1f), StoredText.ReadPaint("1E-05-0,5-1"));
        Assert.Equal(Color.White, StoredText.ReadFactoryColor("255,255,255"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1@2")]
    [InlineData("1@2@3@4")]
    [InlineData("1@x@2@3")]
    [InlineData("1@NaN@3")]
    public void MalformedPositionIsNone(string text) => Assert.Null(StoredText.ReadPosition(text));

    [Fact]
    public void ListsHoldWholePiecesAndNoEmptyOnes()
    {
        // Only the whole entry 7 goes; the 7 in 17 and 27 stays.
        Assert.Equal("17,27", StoredText.WithoutId("17,7,27", 7));
        Assert.Equal("4", StoredText.WithId("", 4));
        Assert.Empty(StoredText.ReadAccessories(""));
        Assert.Equal([("Grills", "A"), ("Spoiler", "B")], StoredText.ReadAccessories("Grills:A,Spoiler:B"));
    }
}
