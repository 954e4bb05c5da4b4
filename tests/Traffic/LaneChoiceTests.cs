using FifthWheel.Game.World.Traffic;

namespace FifthWheel.Tests.Traffic;

public sealed class LaneChoiceTests
{
    /// <summary>Half the cars draw the slow lane; of those a car keeps it two times in five, anything heavier two in three.</summary>
    [Theory]
    [InlineData(true, 0.2f)]
    [InlineData(false, 1 / 3f)]
    public void TheSlowLaneKeepsFewerCarsThanLorries(bool isCar, float share)
    {
        Rng.Seed(7);
        int slow = 0;
        const int Draws = 6000;
        for (int draw = 0; draw < Draws; draw++)
            slow += TrafficCar.ChooseOffset([1.875f, -1.875f], isCar) < 0 ? 1 : 0;

        Assert.Equal(share, slow / (float)Draws, 0.02f);
    }

    [Theory]
    [InlineData(1.875f, 1.875f)]
    [InlineData(1.6f, 1.875f)]
    [InlineData(-2.1f, -1.875f)]
    [InlineData(0f, 1.875f)]
    public void OnTheNextLaneACarTakesTheOffsetNearestToItsOwn(float own, float taken) =>
        Assert.Equal(taken, TrafficCar.NearestOffset([1.875f, -1.875f], own));

    [Fact]
    public void ALaneWithoutOffsetsIsDrivenDownItsMiddle() => Assert.Equal(0, TrafficCar.NearestOffset([], 1.2f));
}
