using FifthWheel.Content.Modelling;

namespace FifthWheel.Tests.Modelling;

public sealed class SectionsTests
{
    [Fact]
    public void ThinningKeepsTheEndsAndTheBendsAndDropsRingsAlongTheStraights()
    {
        // A square tube along z that is straight, then swells over a hump between z = 4 and z = 6, then is straight again.
        static float Swell(float z) => z is > 4 and < 6 ? 0.3f * MathF.Sin((z - 4) * MathF.PI / 2) : 0;
        var rings = Enumerable.Range(0, 101).Select(i => i * 0.1f)
            .Select(z => Outline.Rectangle(1 + Swell(z), 1).Placed(Axis.Z, z)).ToList();

        var kept = Sections.Thinned(rings, 0.004f);

        Assert.Equal(rings[0], kept[0]);
        Assert.Equal(rings[^1], kept[^1]);
        Assert.InRange(kept.Count, 8, 40);
        Assert.Equal(2, kept.Count(ring => ring[0].Z is < 3.85f or > 6.15f));
        // Wherever a ring was dropped, the rings kept either side still put it back within the tolerance.
        foreach (var ring in rings)
        {
            var (before, after) = (kept.Last(k => k[0].Z <= ring[0].Z), kept.First(k => k[0].Z >= ring[0].Z));
            float share = after[0].Z == before[0].Z ? 0 : (ring[0].Z - before[0].Z) / (after[0].Z - before[0].Z);
            Assert.All(ring.Index(), point => Assert.InRange(Vector3.Distance(point.Item, Vector3.Lerp(before[point.Index], after[point.Index], share)), 0, 0.0041f));
        }
    }
}
