using FifthWheel.Game.World.Navigation;

namespace FifthWheel.Tests.World;

public sealed class NameFitTests
{
    // A view 400 wide and 200 high, a name 60 wide and 20 high whose top stands 10 below its pin, 5 kept from each edge.
    private static readonly Vector2 Seen = new(200, 100);

    private static float? Fit(float x, float y) => NameFit.Slide(new Vector2(x, y), Seen, halfWidth: 30, top: -10, height: 20, margin: 5);

    [Theory]
    [InlineData(0, 0, 0)] // in the middle, it stays put
    [InlineData(180, 50, 15)] // a name crossing the right edge slides left, by as much as it would cross
    [InlineData(-190, -40, -25)] // and one crossing the left edge slides right
    [InlineData(165, 0, 0)] // a name just inside does not move
    public void ANameThatWouldCrossASideSlidesInside(float x, float y, float slideLeft)
    {
        Assert.Equal(-slideLeft, Fit(x, y));
    }

    [Theory]
    [InlineData(0, 120)] // the pin is above the view, and its name would be cut at the top
    [InlineData(0, 100)] // the pin stands on the top edge, so its name would hang below nothing
    [InlineData(0, -70)] // the name hangs below the bottom edge
    [InlineData(198, 0)] // the pin stands outside the margin at the side, so a slid name would point at nothing
    [InlineData(-260, 0)]
    public void ANameThatCannotBeShownWholeIsLeftOut(float x, float y)
    {
        Assert.Null(Fit(x, y));
    }

    [Fact]
    public void ANameWiderThanTheViewIsLeftOut()
    {
        Assert.Null(NameFit.Slide(Vector2.Zero, new Vector2(20, 100), halfWidth: 30, top: -10, height: 20, margin: 5));
    }

    [Theory]
    [InlineData(0, 0, 25)] // the marker on the pin: the name's top at -10 steps down to the marker's foot at -35
    [InlineData(40, -20, 45)] // a marker off to one side and below still overlaps the name
    [InlineData(100, 0, 0)] // a marker beside the name leaves it be
    [InlineData(0, 60, 0)] // so does one well above it
    [InlineData(0, -100, 0)] // and one below it
    public void ANameStepsDownFromUnderAMarker(float x, float y, float drop)
    {
        Assert.Equal(drop, NameFit.Drop(Vector2.Zero, new Vector2(x, y), radius: 35, halfWidth: 30, top: -10, height: 20));
    }
}
