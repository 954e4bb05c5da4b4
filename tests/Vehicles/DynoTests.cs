/*
 * Runs each trial in DynoVerb.Trials by name and requires its figures to lie in their bands,
 * naming any that does not.
 */
using FifthWheel.Workbench.Dyno;

namespace FifthWheel.Tests.Vehicles;

public sealed class DynoTests
{
    public static TheoryData<string> Trials => [.. DynoVerb.Trials.Keys];

    [Theory]
    [MemberData(nameof(Trials))]
    public void The_reference_rig_does_as_a_real_one(string trial) =>
        Assert.All(DynoVerb.Trials[trial](), figure =>
            Assert.True(figure.IsInBand, $"{figure.Name} is {figure.Value}, not {figure.Band}"));
}
